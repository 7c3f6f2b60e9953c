using sarkol;

namespace Grelmoth.Workbench.Shots;

/// <summary>Carries the language that was asked for into the game that a shot starts.</summary>
internal static class GameLanguage
{
    /// <summary>Call it before the game starts: the language is set as soon as there is an archive to hold it.</summary>
    public static void UseLanguageInGame(this Studio studio)
    {
        studio.Session.Stepped += SetOnceLoaded;

        void SetOnceLoaded()
        {
            if (Archive.Instance.IsLoaded())
            {
                studio.Session.Stepped -= SetOnceLoaded;
                Archive.Instance.languageID = studio.Options.Language ?? "";
            }
        }
    }
}

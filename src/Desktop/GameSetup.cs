using System.Globalization;
using System.Reflection;

namespace Grelmoth.Desktop;

/// <summary>What every host of the game shares: the window, the workbench and the tests.</summary>
public static class GameSetup
{
    /// <summary>The scene that the game begins with.</summary>
    public const string StartScene = "Start";

    /// <summary>The options for a run on the shipped content; a host adds what is its own.</summary>
    public static RuntimeOptions Options()
    {
        Assembly game = Assembly.Load("Grelmoth.Game");
        return new RuntimeOptions
        {
            ContentDirectory = ContentFolder.Find() ?? throw new LaunchException("the content folder is missing."),
            Assemblies = [game],
            Version = game.GetName().Version!.ToString(3),
        };
    }

    /// <summary>The English name of a culture's language, with Chinese told apart by its script.</summary>
    public static string LanguageOf(CultureInfo culture)
    {
        while (culture.Parent.Name.Length > 0 && culture.Name is not ("zh-Hans" or "zh-Hant"))
        {
            culture = culture.Parent;
        }

        return culture.Name switch
        {
            "" => "English",
            "zh" or "zh-Hans" => "ChineseSimplified",
            "zh-Hant" => "ChineseTraditional",
            _ => culture.EnglishName,
        };
    }
}

using dravik;
using Grelmoth.Workbench.Sessions;
using sarkol;
using SkiaSharp;

namespace Grelmoth.Workbench.Shots;

/// <summary>A strip of each story of some levels, which between them have every kind of story, hero, gun type and place.</summary>
internal sealed class StoryShots : IShotList
{
    private const int FramesPerStory = 8;
    private const int FrameWidth = 240;

    private static readonly Casting[] Castings =
    [
        new(Level: 1, Hero: 1, Gun: 101),
        new(Level: 5, Hero: 1, Gun: 102),
        new(Level: 7, Hero: 1, Gun: 103),
        new(Level: 10, Hero: 2, Gun: 104),
        new(Level: 14, Hero: 2, Gun: 105),
        new(Level: 15, Hero: 3, Gun: 106),
        new(Level: 28, Hero: 3, Gun: 109),
        new(Level: 40, Hero: 4, Gun: 110),
    ];

    public IEnumerable<Shot> List() =>
        Castings.Select(casting => new Shot($"Stories/Level{casting.Level}", studio => Take(studio, casting), StartsGame: true));

    private static void Take(Studio studio, Casting casting)
    {
        Session session = studio.Session;
        session.Stepped += () => Dress(casting.Hero, studio.Options.Language);
        session.StartUndisturbed(casting.Level);
        Shortcuts.GiveGun(casting.Gun);
        session.RunFor(2);
        studio.Save($"Stories/Level{casting.Level}-home");

        session.Tap(UISystem.startui, "Down/Mode/StartBtn");
        while (session.SkipToStory() is { } story)
        {
            studio.Save($"Stories/Level{casting.Level}-{story.Node.Name}", Strip(studio, story));
        }

        session.RunFor(2);
        studio.Save($"Stories/Level{casting.Level}-result");
    }

    // The heroes are built from the archive as soon as it has loaded, so this has to catch that frame.
    private static void Dress(int hero, string? language)
    {
        Archive archive = Archive.Instance;
        if (archive.IsLoaded())
        {
            archive.languageID = language ?? "";
            if (archive.GetSkinData(hero) is null)
            {
                archive.BuySkin(hero);
                archive.EquipSkin(hero);
            }
        }
    }

    private static SKBitmap Strip(Studio studio, Timeline story)
    {
        List<SKBitmap> frames = [];
        for (int frame = 0; frame < FramesPerStory; frame++)
        {
            float time = story.Duration * (frame + 0.5f) / FramesPerStory;
            studio.Session.RunUntil(() => story.Time >= time || !story.IsPlaying);
            frames.Add(studio.Capture(FrameWidth));
        }

        studio.Session.RunUntil(() => !story.IsPlaying);
        return Studio.Sheet(frames, FramesPerStory);
    }

    private sealed record Casting(int Level, int Hero, int Gun);
}

/*
 * Plays one scripted level per casting, from the home screen to the result, and saves pictures on
 * the way: the home screen, a strip for each story, a hostage under attack where there is one, and
 * the result. Take drives the session step by step, and the pictures show whatever state the clock
 * has reached, so the order of its calls matters. Dress hangs on the session's steps and has to be
 * attached before the game starts.
 */
using dravik;
using Grelmoth.Workbench.Sessions;
using sarkol;
using SkiaSharp;

namespace Grelmoth.Workbench.Shots;

/// <summary>Strips of stories, which between them show every plot, hero, gun type, hostage and place.</summary>
internal sealed class StoryShots : IShotList
{
    private const int FramesPerStory = 8;
    private const int FrameWidth = 240;
    private const int NoHostage = 99;
    private const float SecondsToReachHostage = 12;

    private static readonly Casting[] Castings =
    [
        new("Sunport", Hero: 1, Gun: 101, [new(1, 1001), new(2, 2102), new(3, 3005, 4005)]),
        new("Dunes", Hero: 2, Gun: 105, [new(1, 1014, Hostage: 3), new(2, 2002, Hostage: NoHostage), new(3, 3020, 4020)]),
        new("Frosthold", Hero: 3, Gun: 106, [new(1, 1022, Hostage: 1), new(3, 2013, 2004, NoHostage)]),
        new("Keep", Hero: 4, Gun: 110, [new(1, 1040), new(2, 2002), new(3, 3040, 4040)]),
    ];

    public IEnumerable<Shot> List() =>
        Castings.Select(casting => new Shot($"Stories/{casting.Scene}", studio => Take(studio, casting), StartsGame: true));

    private static void Take(Studio studio, Casting casting)
    {
        Session session = studio.Session;
        session.Stepped += () => Dress(casting.Hero, studio.Options.Language);
        session.StartUndisturbed(level: 2);
        StorySteps.ScriptLevel(casting.Scene, casting.Waves);
        Shortcuts.GiveGun(casting.Gun);
        session.RunFor(2);
        studio.Save($"Stories/{casting.Scene}-home");

        session.Tap(UISystem.startui, "Down/Mode/StartBtn");
        while (session.SkipToStory() is { } story)
        {
            studio.Save($"Stories/{casting.Scene}-{story.Node.Name}", Strip(studio, story));
            // Looked up again after each story, since the current level may have a hostage or not.
            // Once the level is over there is no attack left to picture.
            if (Game.instance.cur_level.hostage is { } hostage && !Game.instance.isLevelOver)
            {
                PictureUnderAttack(studio, hostage);
            }
        }

        session.RunFor(2);
        studio.Save($"Stories/{casting.Scene}-result");
    }

    // The heroes are built from the archive as soon as it has loaded, so this has to catch that frame.
    private static void Dress(int hero, string? language)
    {
        // Runs after every step, so it has to be harmless when repeated: the null check below buys
        // the skin only while the hero has none.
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

    private static void PictureUnderAttack(Studio studio, Hostage hostage)
    {
        studio.Session.RunFor(SecondsToReachHostage);
        hostage.ShowDialog();
        studio.Session.RunFor(1);
        studio.Save($"Stories/{hostage.config.Model}");
    }

    private static SKBitmap Strip(Studio studio, Timeline story)
    {
        List<SKBitmap> frames = [];
        for (int frame = 0; frame < FramesPerStory; frame++)
        {
            // Aims at the middle of each eighth: a story of 16 seconds is pictured at 1, 3, 5 and
            // so on up to 15 seconds.
            float time = story.Duration * (frame + 0.5f) / FramesPerStory;
            // Stops as well when the story ends early. The remaining frames then show the stage as
            // it stands, and the strip keeps its eight pictures.
            studio.Session.RunUntil(() => story.Time >= time || !story.IsPlaying);
            frames.Add(studio.Capture(FrameWidth));
        }

        // The last frame falls before the end, so the rest is played out here and the caller
        // carries on after the story.
        studio.Session.RunUntil(() => !story.IsPlaying);
        return Studio.Sheet(frames, FramesPerStory);
    }

    private sealed record Casting(string Scene, int Hero, int Gun, ScriptedWave[] Waves);
}

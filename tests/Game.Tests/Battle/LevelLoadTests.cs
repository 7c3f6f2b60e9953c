using System.Globalization;
using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.MonsterIds;
using static Grelmoth.Game.Tests.Now;
using static Grelmoth.Game.Tests.ScriptedLevel;

namespace Grelmoth.Game.Tests;

/// <summary>What the loading screen of a level loads, so that nothing is read or meshed in the middle of a wave.</summary>
public class LevelLoadTests
{
    [Fact]
    public void A_level_loads_what_its_monsters_bring_along_in_one_bundle_a_wave_model() => Scenario.Run(static session =>
    {
        var level = new ScriptedLevel(session);
        Births(level.AddWave(3)).Monsters = [Jockey, BroodMother, Barrel];

        // The jockey's mount also comes on its own, and keeps its own bundle.
        Births(level.AddWave(1)).Monsters = [Boar];

        List<List<string>> bundles = LevelResourceAnalyzer.AnalyzeLevel(level.Row.ID)
            .ConvertAll(bundle => bundle.ConvertAll(asset => $"{asset.ab}/{asset.prefab}"));

        Assert.Equal(
            ["Monsters/Barrel", "Monsters/BroodMother", "Monsters/Jockey", "Monsters/Boar"],
            bundles.Select(bundle => bundle[0]));
        Assert.Contains("Effects/Blasts/Barrel", bundles[0]);

        // The brood mother throws eggs and hatches gnashers and goblins.
        HashSet<string> hatched = ["Monsters/Weapons/Egg", "Monsters/Gnasher", "Monsters/Goblin"];
        Assert.Superset(hatched, bundles[1].ToHashSet());
        Assert.Equal(["Monsters/Jockey"], bundles[2]);
        Assert.Equal(bundles.Sum(bundle => bundle.Count), bundles.SelectMany(bundle => bundle).Distinct().Count());
    });

    // Each in a fresh program, so that the battle meets everything for the first time: the first with a new player's
    // guide; the seventh with a hostage; the tenth with a boss, barrels standing from the start and a speaker who has
    // not yet been seen.
    [Theory]
    [InlineData("1")]
    [InlineData("7")]
    [InlineData("10")]
    public void A_battle_reads_no_file_after_its_loading_screen(string level) => Scenario.Run(level, static session =>
    {
        if (Scenario.Argument == "1")
        {
            session.StartAtHome();
        }
        else
        {
            session.StartAtLevel(int.Parse(Scenario.Argument, CultureInfo.InvariantCulture));
        }

        List<string> readInBattle = [];
        AssetLibrary.FileRead += fileName =>
        {
            if (Battle.isRunning)
            {
                readInBattle.Add(fileName);
            }
        };

        var bot = new Bot(session, BotProfile.Expert) { Spends = false };
        bot.StartBattle();
        Hero.SetMaxHp(1_000_000);
        bot.Fight();
        Assert.Empty(readInBattle);
    });

    // A loading screen that took a frame more would move every later timer of the battle; each bundle takes one.
    [Fact]
    public void A_preload_takes_one_frame_a_bundle_of_assets() => Scenario.Run(static session =>
    {
        string[] names = ["A", "B", "C", "D", "E"];
        var content = new TestContent(session);
        foreach (string name in names)
        {
            content.With($"Test/{name}.xml", "<Node/>");
        }

        content.Start();
        var preloader = new ResourcePreloader(new ResourceLoader());
        List<ABAsset>[] bundles =
            [[new("Test", "A"), new("Test", "B")], [new("Test", "C")], [], [new("Test", "D"), new("Test", "E")]];
        preloader.Preload(bundles);
        int frames = 0;
        while (!preloader.isDone)
        {
            session.Step();
            preloader.Tick();
            frames++;
        }

        Assert.Equal((3, 3), (frames, preloader.loadedCount));
    });
}

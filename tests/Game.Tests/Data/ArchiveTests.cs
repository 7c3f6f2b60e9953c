/*
 * Tests what becomes of the player's archive between one run of the game and the next: saved
 * values under another culture, partly valid JSON and damaged files. Each delegate given to
 * Scenario.Run or Launch plays one run, and the runs share the data folder. The delegates capture
 * nothing, so expected values reach them through Scenario.Argument. Load prepares the logger, the
 * configuration and the gun table, then loads the archive.
 */
using System.Globalization;
using System.Text.Json;
using dravik;
using sarkol;

namespace Grelmoth.Game.Tests;

public class ArchiveTests
{
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void Progress_survives_a_restart_under_another_culture(string culture) => Scenario.Run(
        culture,
        static _ =>
        {
            // Both cultures write 0.125 with a decimal comma. The second launch does not set the
            // culture, so the saved number must be written and read the same way everywhere.
            CultureInfo.CurrentCulture = new CultureInfo(Scenario.Argument);
            Archive archive = Load();
            archive.sensitivity = 0.125f;
            archive.ModDiamond(80);
            // 80 gained and 50 spent leave 30, and only the negative change counts towards
            // diamondSpendTotal, which becomes 50.
            archive.ModDiamond(-50);
            archive.challenges.Add(new ArchiveChallenge { id = 4, isUnlcoked = true, levelIds = [7, 9] });
            archive.Save();
        },
        static _ =>
        {
            var transcript = new Transcript();
            Archive archive = Load(transcript);
            Assert.Contains(transcript, line => line.Contains("load part", StringComparison.Ordinal));
            Assert.DoesNotContain(transcript, line => line.Contains("sensitivity", StringComparison.Ordinal));
            Assert.Equal((0.125f, 30, 50), (archive.sensitivity, archive.diamond, archive.diamondSpendTotal));
            Assert.Equal([7, 9], archive.GetChallengeData(4)!.levelIds);
            // Gun 4 costs 50 and gun 3 has type 9, so the last free gun that may be the starter is
            // 2.
            Assert.Equal(2, Assert.Single(archive.ownGuns).id);
            Assert.Equal(GlobalConfig.ROLE_DEFAULT_SKIN_ID, Assert.Single(archive.own_skins_).id);
            Assert.Equal(ArchiveRecovery.None, archive.Recovery);
            Assert.Null(archive.GetCommonRandomData(-1));
        });

    [Fact]
    public void Loading_sets_the_fields_named_or_none_at_all() => Scenario.Run(static _ =>
    {
        Archive archive = Archive.Instance;
        archive.Load("""{"level": 4, "unknown": 1, "skills": null}""");
        // The level 9 comes before the faulty gun id, yet the level stays 4 below: a load that
        // throws changes nothing.
        Assert.ThrowsAny<JsonException>(() => archive.Load("""{"level": 9, "ownGuns": [{"id": "x"}]}"""));

        Assert.Equal((4, true, 0), (archive.level, archive.isAudioOn, archive.skills.Count));
    });

    [Theory]
    [InlineData("file", ArchiveRecovery.LastGoodCopy, 5)]
    [InlineData("value", ArchiveRecovery.LastGoodCopy, 5)]
    [InlineData("both copies", ArchiveRecovery.NewArchive, 1)]
    public void A_damaged_archive_is_kept_aside_and_the_game_goes_on(string damage, ArchiveRecovery recovery, int level)
    {
        using var scenario = new Scenario();
        scenario.Launch(static _ =>
        {
            Archive archive = Load();
            // Saves level 5, then level 6. A recovered level of 5 therefore shows that the last
            // good copy is the save before the latest one.
            for (archive.level = 5; archive.level <= 6; archive.level++)
            {
                archive.Save();
            }
        });
        string key = EncryptedPrefs.GetHash("sarkol_archive");
        string pattern = damage == "both copies" ? "*.json" : "preferences.json";
        // The "file" case breaks the JSON itself; the other cases leave valid JSON with a bad
        // entry under the archive's hashed key.
        string garbage = damage == "file" ? "{ cut sho" : $$"""{"{{key}}": "AAAAAAAAAAAAAAAAAAAAAA=="}""";
        foreach (string file in Directory.GetFiles(scenario.DataDirectory, pattern))
        {
            File.WriteAllText(file, garbage);
        }

        scenario.Launch(LoadAndExpect, $"{recovery} {level}");
        // LoadAndExpect saved in the launch before, so this one finds a healthy archive at the
        // same level and reports no recovery.
        scenario.Launch(LoadAndExpect, $"{ArchiveRecovery.None} {level}");

        Assert.Contains(Directory.GetFiles(scenario.DataDirectory, "*damaged*"), file => File.ReadAllText(file) == garbage);
    }

    private static void LoadAndExpect(Workbench.Sessions.Session session)
    {
        Archive archive = Load();
        Assert.Equal(Scenario.Argument, $"{archive.Recovery} {archive.level}");
        archive.Save();
    }

    private static Archive Load(ILogger? logger = null)
    {
        LogSystem.logger = logger ?? new EngineLogger();
        new Node("Main").Add<DynamicConfig>();
        ConfigManager.ParseConfig();

        // Of the free guns the last is the starter, and never the Gatling.
        ConfigManager.gun_configs.Clear();
        // Replaces the gun rows after ParseConfig, which fills the tables, and before the archive
        // loads, because a new archive takes its starter gun from them.
        ConfigManager.gun_configs.LoadString("ID\tTypeID\tUnlockGold\n\t\t\n1\t1\t0\n2\t1\t0\n3\t9\t0\n4\t2\t50");
        Archive.Instance.Load();
        return Archive.Instance;
    }
}

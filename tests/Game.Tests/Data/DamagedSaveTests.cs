/*
 * Starts the game on save data that is unreadable, foreign, outdated or impossible to write, and
 * checks the message shown, the copy kept aside and that play can go on. The launches of one test
 * share a data folder, so what one run saves or sets aside is examined by the next. The messages
 * are looked up by text key, so the asserts hold in whichever language is active.
 */
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Game.Tests.Data;

/// <summary>Whatever it finds in the data folder, the game starts, says what happened and destroys nothing.</summary>
public class DamagedSaveTests
{
    /// <summary>
    /// Serves both as an id that no table should contain and as a level beyond the maximum.
    /// </summary>
    private const int Gone = 9999;

    private static Archive Saved => Archive.Instance;

    /// <summary>
    /// The last two texts are valid JSON without any entry of the game, one with a plain value and
    /// one with a nested object. They must be kept as carefully as broken ones.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"8c1f\": \"U2Fs")]
    [InlineData("\0\u0001\u00ff garbage")]
    [InlineData("{ \"theme\": \"dark\" }")]
    [InlineData("{ \"window\": { \"width\": 800 } }")]
    public void An_empty_truncated_garbled_or_foreign_file_is_kept(string text)
    {
        using var scenario = new Scenario();
        File.WriteAllText(Path.Combine(scenario.DataDirectory, "preferences.json"), text);
        scenario.Launch(static session =>
        {
            session.StartAtHome();
            AssertShown("ARCHIVE_RESET");
            session.Quit();
        });
        Assert.Equal(text, File.ReadAllText(Path.Combine(scenario.DataDirectory, "preferences.damaged-1.json")));
    }

    [Fact]
    public void An_archive_that_names_what_no_longer_exists_keeps_the_rest() => Scenario.Run(
        static session =>
        {
            session.StartUndisturbed(14);
            Saved.ModGoldCoin(777, isSet: true);
            Saved.level = Saved.vipLevel = Saved.trialID = Saved.cur_skin_id_ = Gone;
            Saved.ownGuns[0].level = Gone;
            // One unknown gun is owned, active and equipped at once, so the repair has to deal
            // with all three references to it.
            Saved.ownGuns.Add(Saved.activeGun = Saved.equipGuns[0] = new ArchiveGun { id = Gone, level = 3 });
            Saved.own_skins_.Add(new ArchiveSkin { id = Gone, level = 1 });
            Saved.skills.Add(new ArchiveSkill { id = Gone, level = 1 });
            Saved.tasks.Add(new ArchiveTask { id = Gone });
            Saved.mainTasks.Add(new ArchiveTask { id = Gone });
            Saved.challenges[0].levelIds[0] = Gone;
            session.Quit();
            // Copied after Quit, so that it holds the changes above. The next launch compares the
            // file set aside with this copy.
            File.Copy(DataFile("preferences.json"), DataFile("as-saved"));
        },
        static session =>
        {
            session.StartAtHome();
            AssertShown("ARCHIVE_REPAIRED");
            // The level of 9999 is cut to the maximum while the valid gold of 777 is kept.
            Assert.Equal((777, GlobalConfig.MAX_LEVEL), (Saved.goldCoin, Saved.level));
            Assert.Equal(File.ReadAllText(DataFile("as-saved")), File.ReadAllText(DataFile("preferences.damaged-1.json")));
            // Entering a battle shows that the repaired guns and skins can be used. Quitting then
            // leaves a repaired save, so the third launch reports no recovery.
            new Bot(session, BotProfile.Idle) { Spends = false }.StartBattle();
            session.Quit();
        },
        static session =>
        {
            session.StartAtHome();
            Assert.Equal(dravik.ArchiveRecovery.None, Saved.Recovery);
        });

    [Theory]
    [InlineData("full")]
    [InlineData("unwritable")]
    public void A_disk_that_takes_no_save_is_reported_and_the_game_goes_on(string disk) => Scenario.Run(disk, static session =>
    {
        session.StartAtHome();

        // The temporary file leads to a device that is always full, or is a folder, which fails the write for any user,
        // also for one who may write anywhere.
        string temporary = DataFile("preferences.json.tmp");
        // The link needs a system that has /dev/full, such as Linux. It must exist before the save
        // below.
        if (Scenario.Argument == "full")
        {
            File.CreateSymbolicLink(temporary, "/dev/full");
        }
        else
        {
            Directory.CreateDirectory(temporary);
        }

        Saved.ModGoldCoin(1);
        Saved.Save();
        AssertShown("ARCHIVE_NOT_SAVED");
        // Winning a whole level after the failed save shows that the failure does not stop play.
        Assert.True(new Bot(session, BotProfile.Expert).PlayLevel().IsWon);
        Scenario.ExpectError(session, "could not be saved");
    });

    /// <summary>
    /// For use inside a launch, where App.DataDirectory is set; outside one, the tests ask the
    /// scenario for its folder.
    /// </summary>
    private static string DataFile(string name) => Path.Combine(App.DataDirectory!, name);

    private static void AssertShown(string textKey) =>
        Assert.Contains(UISystem.messageui.Root.GetAllInChildren<Label>(), label => label.Text == Texts.Get(textKey));
}

/*
 * Builds short levels out of wave rows, enters them and watches waveNum and the count of living
 * monsters. Rows are set up before Enter, then kills, timers, stories and warnings compete to
 * bring the next wave. The checks look for waves that come twice, too early or not at all, and for
 * timers that outlive their level.
 */
using dravik;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.Now;
using static Grelmoth.Game.Tests.ScriptedLevel;

namespace Grelmoth.Game.Tests;

public class WaveTests
{
    private const int ShortStory = 2005;

    [Fact]
    public void Kills_and_a_timer_that_all_ask_for_the_next_wave_move_the_cycle_on_once() => Scenario.Run(static session =>
    {
        var level = new ScriptedLevel(session);
        // The second kill, the timer and the death of the last monster can each ask for the next
        // wave.
        MonsterWaveConfig first = level.AddWave(3);
        (first.DieToNextWave, first.TimeToNextWave, first.EndStoryID) = (2, 2, ShortStory);
        level.AddWave(2).WarningType = (int)EnumWarningType.BossWarning;
        level.AddWave(1);
        Func<int> stories = Arena.Count(EventID.STORY_BEGIN);

        level.Enter();
        level.Kill(3);
        session.RunUntil(() => Battle.waveNum == 2);
        // Leaves time for late requests; one that still counted would bring wave 3 and change the
        // numbers below.
        session.RunFor(5);

        Assert.Equal((2, 1, 2), (Battle.waveNum, stories(), Monsters.GetAliveMonsterCount()));
    });

    [Fact]
    public void A_wave_whose_last_birth_is_skipped_still_makes_way_for_the_next() => Scenario.Run(static session =>
    {
        var level = new ScriptedLevel(session);
        // No spawn position has this id, so the first wave never gets a monster whose death could
        // end it. The one found alive below belongs to the second.
        Births(level.AddWave(1)).Coordinates = [9999];
        level.AddWave(1);

        level.Enter();
        session.RunUntil(() => Monsters.GetAliveMonsterCount() == 1);

        Assert.Equal(2, Battle.waveNum);
        Assert.False(Flow.isLevelOver);
        Scenario.ExpectError(session, "not find monster spawn pos by id 9999");
    });

    [Fact]
    public void A_wave_that_falls_due_outside_the_battle_comes_when_it_is_resumed() => Scenario.Run(static session =>
    {
        var level = new ScriptedLevel(session);
        level.AddWave(1).WarningType = (int)EnumWarningType.MoreMonstersWarning;
        level.Enter();

        Flow.isBattle = false;
        // The wave falls due once the banner has closed, and must be held back because the battle
        // is off.
        session.RunUntil(() => !UISystem.warningui.is_open);
        session.RunFor(1);
        Assert.Empty(Battle.Monsters);

        Flow.isBattle = true;
        session.RunFor(1);
        Assert.Single(Battle.Monsters);
    });

    [Fact]
    public void A_wave_with_a_warning_of_no_known_kind_comes_at_once_without_a_banner() => Scenario.Run(static session =>
    {
        var level = new ScriptedLevel(session);
        level.AddWave(1).WarningType = 99;
        level.Enter();

        // No time is run after Enter, so a wave that waited for a banner would be missing.
        Assert.Single(Battle.Monsters);
        Assert.False(UISystem.warningui.is_open);
    });

    [Fact]
    public void No_timer_of_a_level_that_was_left_reaches_into_the_next_try() => Scenario.Run(static session =>
    {
        var level = new ScriptedLevel(session);
        MonsterWaveConfig first = level.AddWave(1);
        first.TimeToNextWave = 12;
        MonsterWaveConfig second = level.AddWave(1);
        second.WarningType = (int)EnumWarningType.BossWarning;
        level.AddWave(1);
        level.Enter();
        level.Kill(1);
        level.Leave();

        // The second try has no timer of its own, so a move to wave 2 within its 20 seconds could
        // only come from the 12 set before.
        first.TimeToNextWave = 0;
        level.Enter();
        // Keeps the player alive for the whole wait beside a living monster.
        Hero.SetMaxHp(1_000_000);
        session.RunFor(20);

        Assert.Equal((1, 1), (Battle.waveNum, Monsters.GetAliveMonsterCount()));
    });

    [Fact]
    public void A_hostage_comes_from_its_scheduled_row_and_outlasts_a_closing_story() => Scenario.Run(static session =>
    {
        var level = new ScriptedLevel(session);
        HostageBornConfig row = ConfigManager.hostage_born_config.GetDatas().Values.First();
        (row.ActionTime, row.Health, row.Coordinates) = (3000, 1_000_000, 141);
        MonsterWaveConfig first = level.AddWave(1);
        (first.Hostage, first.TimeToNextWave) = (row.ID, 1);
        level.AddWave(1).EndStoryID = ShortStory;
        level.AddWave(1);

        level.Enter();
        session.RunUntil(() => Battle.hostage is not null);
        Hostage hostage = Battle.hostage!;
        // One monster from each of the first two waves.
        level.Kill(2);
        session.RunUntil(() => Battle.waveNum == 3);

        Assert.Same(hostage, Battle.hostage);
        // Half of 1,000,000 leaves the hostage alive, yet the hit must still be accepted.
        Assert.True(hostage.OnDamage(row.Health / 2) && hostage.isAlive);
    });
}

using dravik;
using sarkol;

namespace Grelmoth.Workbench.Sessions;

/// <summary>Shortcuts through a level's fighting to its stories.</summary>
public static class StorySteps
{
    private const float MostSeconds = 180;

    /// <summary>The timeline of every story of the loaded scene; its node is named after the story's id.</summary>
    public static IEnumerable<Timeline> Stories =>
        Stage.Find("Timelines/FixNum")?.Children.Select(child => child.Require<Timeline>()) ?? [];

    public static Timeline? PlayingStory => Stories.FirstOrDefault(story => story.IsPlaying);

    /// <summary>Rewrites the level that the player stands before as these waves, each with the births of the game's first.</summary>
    public static void ScriptLevel(string scene, params ScriptedWave[] waves)
    {
        LevelConfig level = ConfigManager.level_config.Require(Archive.Instance.level);
        MonsterWaveConfig[] rows = [.. ConfigManager.monster_wave_config.GetDatas().Values.Take(waves.Length)];
        level.SceneName = scene;
        level.TotalMonsterCount = 1;
        level.MonsterWaveIDs = [.. rows.Select(row => row.ID)];
        foreach ((MonsterWaveConfig row, ScriptedWave wave) in rows.Zip(waves))
        {
            row.BornIDs = rows[0].BornIDs;
            wave.WriteTo(row);
        }
    }

    /// <summary>Strikes down every monster until a story plays; none when the result screen comes first.</summary>
    public static Timeline? SkipToStory(this Session session)
    {
        session.RunUntil(
            () =>
            {
                if (PlayingStory is not null || UISystem.scoreui.is_open)
                {
                    return true;
                }

                Game.instance.cur_level.monster_manager_.KillCurMonsters(EnumBodyPartType.BODY);
                return false;
            },
            MostSeconds,
            "a story or the result");
        return PlayingStory;
    }
}

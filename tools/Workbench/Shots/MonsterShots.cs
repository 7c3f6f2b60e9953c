/*
 * Stages monsters in an otherwise empty battle and pictures them. TakeCrowd places a fixed group,
 * almost motionless, and saves one picture, optionally after freezing it. TakeEach goes through
 * the monster table and has Encounter film one monster at a time, from its appearance through its
 * approach and attack to its death, clearing the level after each. The session is shared, so what
 * one encounter leaves behind would appear in the next.
 */
using dravik;
using Grelmoth.Workbench.Sessions;
using sarkol;
using SkiaSharp;

namespace Grelmoth.Workbench.Shots;

/// <summary>The monsters as the player meets them: a crowd, and each kind's birth, approach, attack and death.</summary>
internal sealed class MonsterShots : IShotList
{
    private const int LevelWithoutMarks = 4;
    private const int MomentsPerRow = 8;
    private const int MomentWidth = 240;
    private const float BirthDistance = 15;
    private const float MostApproachSeconds = 20;

    /// <summary>
    /// Places are relative, with negative Right values to the left: the first monster stands 8
    /// ahead and 0.3 to the left.
    /// </summary>
    private static readonly (int Id, float Ahead, float Right, float Up)[] Crowd =
    [
        (101, 8, -0.3f, 0), (102, 9.5f, -1.9f, 0), (103, 9, 1.8f, 0), (301, 13, -2.9f, 0), (401, 13, 3.5f, 0),
        (105, 13, -1.2f, 0), (201, 14, 1.2f, 0), (104, 19, 0, 0), (202, 23, -3.4f, 0), (701, 22, 3.4f, 0),
    ];

    // Those that ride or fly, hovering where they would stop on their way in.
    private static readonly (int Id, float Ahead, float Right, float Up)[] Flock =
    [
        (602, 8, 1.6f, 1.2f), (502, 11, -2.2f, 1.8f), (801, 13, 0.8f, 0), (503, 16, 3.2f, 2.6f), (902, 21, -2.4f, 3.4f),
    ];

    private static Level Level => Game.instance.cur_level;

    public IEnumerable<Shot> List() =>
    [
        new("Encounters/Crowd", studio => TakeCrowd(studio, "Encounters/Crowd", Crowd), StartsGame: true),
        new("Encounters/Flock", studio => TakeCrowd(studio, "Encounters/Flock", Flock), StartsGame: true),
        new("Encounters/Frozen", studio => TakeCrowd(studio, "Encounters/Frozen", [.. Crowd, .. Flock], frozen: true), StartsGame: true),
        new("Encounters/Each", TakeEach, StartsGame: true),
    ];

    private static void TakeCrowd(Studio studio, string name, (int Id, float Ahead, float Right, float Up)[] crowd, bool frozen = false)
    {
        studio.UseLanguageInGame();
        studio.Session.StartEmptyBattle(LevelWithoutMarks);
        foreach ((int id, float ahead, float right, float up) in crowd)
        {
            // Nearly stops the monster, so that it still stands about where it was placed when the
            // picture is taken three seconds later.
            Shortcuts.Spawn(id, ahead, right, up).moveSpeed = 0.01f;
        }

        studio.Session.RunFor(3);
        if (frozen)
        {
            Level.Monsters.ForEach(monster => monster.Frozen(10));
            studio.Session.RunFor(0.5f);
        }

        studio.Save(name);
    }

    private static void TakeEach(Studio studio)
    {
        studio.UseLanguageInGame();
        studio.Session.StartEmptyBattle(LevelWithoutMarks);
        // Keeps the first row for each model, since the pictures are named after the model and a
        // second row would save under the same name.
        foreach (MonsterConfig row in ConfigManager.monster_config.GetDatas().Values.DistinctBy(row => row.Model))
        {
            if ((EnumMonsterAIType)row.AIType is not (EnumMonsterAIType.MOUNT or EnumMonsterAIType.SHIELD))
            {
                studio.Save($"Encounters/{row.Model}", Studio.Sheet(Encounter(studio, row), MomentsPerRow));
                Level.KillAllMonster();
            }
        }
    }

    /// <summary>
    /// Films 5, 8 and 3 moments, 16 in all, which fill two rows of eight.
    /// </summary>
    private static List<SKBitmap> Encounter(Studio studio, MonsterConfig row)
    {
        List<SKBitmap> moments = [];
        Monster monster = Shortcuts.SpawnWhereItComes(row, BirthDistance, up: 4);
        Film(count: 5, secondsApart: 0.35f);

        float deadline = Clock.Time + MostApproachSeconds;
        // The wait also ends when the monster has no animator or no current state, and after 20
        // seconds at the latest, so one that never attacks cannot hold up the rest.
        studio.Session.RunUntil(() => monster.anim?.CurrentState is null or "Attack" or "Summon" || Clock.Time > deadline);
        // Eight pictures cover about 1.3 seconds, or about 2.9 for a monster that has a remotePos.
        Film(count: 8, secondsApart: monster.remotePos is null ? 0.16f : 0.36f);

        Level.monster_manager_.KillCurMonsters(EnumBodyPartType.BODY);
        Film(count: 3, secondsApart: 0.35f);
        return moments;

        void Film(int count, float secondsApart)
        {
            for (int i = 0; i < count; i++)
            {
                studio.Session.RunFor(secondsApart);
                moments.Add(studio.Capture(MomentWidth).Captioned(monster.view.state));
            }
        }
    }
}

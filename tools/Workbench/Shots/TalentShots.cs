using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Shots;

/// <summary>Each talent at work in a real battle, on the first gun of the table that has it.</summary>
internal sealed class TalentShots : IShotList
{
    private const int Level = 4;

    // A talent that has not shown itself by then is pictured as it stands, so that the picture tells.
    private const float MostSeconds = 90;
    private const int Toughness = 3;

    private static readonly (string Name, EnumTalentType Type, Func<GunBase, bool> IsInPlay)[] Talents =
    [
        ("ThrowGun", EnumTalentType.THROW_GUN, _ => InFlight("ThrowGunTemplate")),
        ("ChainLightning", EnumTalentType.LIGHTNING_CHAIN, _ => PoolManager.pool_root?.GetInChildren<Arc>() != null),
        ("Burst", EnumTalentType.ATTRIBUTE_BUFF, gun => gun.burstStateAction.isActivate),
        ("Frozen", EnumTalentType.FROZEN, _ => Game.instance.cur_level.monster_manager_.monsters.Any(m => m.IsFrozen())),
        ("SuperBullets", EnumTalentType.EX_BULLET, gun => gun.superBulletAction.isActivate),
        ("GrenadeMode", EnumTalentType.GRENADE_BULLET, _ => IsShellInFlight()),
    ];

    public IEnumerable<Shot> List() =>
        Talents.Select(talent => new Shot($"Battle/Talents/{talent.Name}", studio => Take(studio, talent), StartsGame: true));

    private static void Take(Studio studio, (string Name, EnumTalentType Type, Func<GunBase, bool> IsInPlay) talent)
    {
        Session session = studio.Session;
        session.StartUndisturbed(Level);

        // Tougher than the campaign makes them, so that shots land on the living and the talents have time to show.
        LevelConfig level = ConfigManager.level_config.Require(Level);
        level.MonsterHealth = level.MonsterHealth.ConvertAll(health => health * Toughness);
        var bot = new Bot(session, BotProfile.Expert) { Spends = false };
        bot.StartBattle();
        Game.instance.role.IsInvincible(TimeSpan.SecondsPerHour);

        GunConfig gun = FirstGunWith(talent.Type);
        Shortcuts.GiveGun(gun.ID);

        // The bot would take up the Gatling, which has no talents.
        GunSystem.instance.isGatlinUnlocked = false;
        session.RunFor(1);
        GunBase inHand = Game.instance.role.activeGun;
        float deadline = Clock.Time + MostSeconds;
        bot.FightUntil(() => talent.IsInPlay(inHand) || UISystem.scoreui.is_open || Clock.Time > deadline);
        session.RunFor(0.1f);
        studio.Save($"Battle/Talents/{talent.Name}");
    }

    private static GunConfig FirstGunWith(EnumTalentType type) => ConfigManager.gun_configs.GetDatas().Values.First(gun =>
        gun.TalentsList.Any(id => ConfigManager.talent_configs.Require(id).TalentType == (int)type));

    private static bool InFlight(string prefab) => PoolManager.pool_root?.Find($"{prefab}(Clone)") != null;

    // The bot carries no grenades, so whatever flies is a shell.
    private static bool IsShellInFlight() =>
        PoolManager.pool_root?.Children.Any(node => node.Active && node.Get<ParapolaLauncher>() != null) == true;
}

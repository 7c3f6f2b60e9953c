/*
 * Plays a real battle with the expert bot and saves pictures of the weapons in it. Both shots
 * begin with StartBattle, which hands back the studio's session with the battle three seconds old.
 * One then puts each gun in hand and pictures it once; the other films firing, reloading and a
 * grenade as strips laid out on sheets. The waits between steps decide what each picture catches,
 * so their order matters.
 */
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;
using SkiaSharp;

namespace Grelmoth.Workbench.Shots;

/// <summary>The guns in a real battle: each in hand, and the arms at work.</summary>
internal sealed class GunShots : IShotList
{
    private const int Level = 4;
    private const int FirstGun = 101;
    private const int GunCount = 12;
    private const int StripWidth = 270;

    private static Role Role => Game.instance.role;

    public IEnumerable<Shot> List() =>
    [
        new("Battle/Guns", TakeEachGun, StartsGame: true),
        new("Battle/Arms", TakeArmsAtWork, StartsGame: true),
    ];

    private static void TakeEachGun(Studio studio)
    {
        Session session = StartBattle(studio);
        // The range runs from 101 to 112, since the second argument is a count and not an end.
        foreach (int id in Enumerable.Range(FirstGun, GunCount))
        {
            Shortcuts.GiveGun(id);
            session.RunFor(0.6f);
            studio.Save($"Battle/Guns/{Role.activeGun.config.GunName}");
        }

        // Through its button, so that the battle screen shows what it would.
        UISystem.battleui.OpenGatlin();
        session.Tap(UISystem.battleui, "Left/GatlinBtn");
        session.RunFor(0.8f);
        studio.Save("Battle/Guns/Gatling");
    }

    private static void TakeArmsAtWork(Studio studio)
    {
        const int Moments = 7;
        Session session = StartBattle(studio);
        foreach (int id in Enumerable.Range(FirstGun, 3))
        {
            if (Role.activeGun.config.ID != id)
            {
                Shortcuts.GiveGun(id);
            }

            GunBase gun = Role.activeGun;
            // Stops once the magazine is less than full, so the strip that follows starts at the
            // first shot.
            new Bot(session, BotProfile.Expert).FightUntil(() => gun.cur_bullets < gun.attributes.ammo.value);
            // Strip is lazy, so it is spread into an array here to film the firing before Reload;
            // left unspread, it would film after it.
            SKBitmap[] shot = [.. Strip(gun.levelConfig.ActFireTime)];
            Role.Reload();
            studio.Save($"Battle/Arms/{gun.config.GunName}", Studio.Sheet([.. shot, .. Strip(gun.levelConfig.ReloadTime)], Moments));
            session.RunFor(0.5f);
        }

        SecondSystem.instance.AddItems((int)EnumSecType.Grenade, 1);
        SecondSystem.instance.UseSecItems((int)EnumSecType.Grenade);
        studio.Save("Battle/Arms/Grenade", Studio.Sheet([.. Strip(0.9f), .. Strip(1.6f)], Moments));

        IEnumerable<SKBitmap> Strip(float seconds)
        {
            for (int moment = 0; moment < Moments; moment++)
            {
                // Time passes before each capture: over 1.4 seconds the seven pictures fall at
                // 0.2, 0.4 and so on to 1.4.
                session.RunFor(seconds / Moments);
                yield return studio.Capture(StripWidth);
            }
        }
    }

    private static Session StartBattle(Studio studio)
    {
        Session session = studio.Session;
        session.StartUndisturbed(Level);
        new Bot(session, BotProfile.Expert) { Spends = false }.StartBattle();
        Role.IsInvincible(TimeSpan.SecondsPerHour);
        session.RunFor(3);
        return session;
    }
}

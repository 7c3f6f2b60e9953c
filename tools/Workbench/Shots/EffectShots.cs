/*
 * Makes one contact sheet for each effect prefab found under the effects folder. Take picks the
 * first setting whose prefix fits the path, instantiates the prefab and puts it on a canvas if it
 * is a RectNode, otherwise into a world with a backdrop and a camera. Film then steps the session
 * to each listed frame and captures it, and the captures become one strip. The setting decides
 * position, direction, flight, framing and timing for effects in the world, but only the timing
 * for those on a canvas.
 */
using SkiaSharp;

namespace Grelmoth.Workbench.Shots;

/// <summary>Each effect as a strip of moments, placed and framed roughly as the game shows it.</summary>
internal sealed class EffectShots : IShotList
{
    public const string Folder = "Effects/";

    private const string Backdrop = "Effects/Parts/Backdrop";
    /// <summary>
    /// Width of a captured frame and also the side of the square cut from it.
    /// </summary>
    private const int FrameWidth = 280;
    /// <summary>
    /// In metres per second, so half a metre a frame. From Muzzle to Chest is about 10.7 m, which a
    /// bullet covers in some 21 frames, just before the last frame of Quick.
    /// </summary>
    private const float BulletSpeed = 30;

    private static readonly Vector3 Eye = new(0, 2.9f, 12);
    /// <summary>
    /// Works out at (-0.15, 2.6, 11): slightly below the camera and one metre in front of it.
    /// </summary>
    private static readonly Vector3 Muzzle = Eye + new Vector3(-0.15f, -0.3f, -1);
    private static readonly Vector3 Chest = new(0, 1, 0.45f);
    private static readonly Vector3 Head = new(0, 2.1f, 0);

    /// <summary>The frames, counted from the start, that are pictured.</summary>
    private static readonly int[] Quick = [0, 2, 4, 8, 14, 22];
    /// <summary>
    /// Both lists must ascend, because Film steps by the difference between neighbours. Slow ends
    /// after one second, Quick after about a third of one.
    /// </summary>
    private static readonly int[] Slow = [2, 8, 16, 28, 42, 60];

    /// <summary>The first whose prefix an effect's name begins with applies.</summary>
    private static readonly Setting[] Settings =
    [
        new("Muzzles/", Muzzle, Directions.Back, 0.6f, Quick),
        new("Tracers/", Muzzle, (Chest - Muzzle).Normalized(), 0.7f, Quick, BulletSpeed),
        new("Ballistic", Muzzle, (Chest - Muzzle).Normalized(), 0.7f, Quick, BulletSpeed),
        new("Talents/ChainLightning", Head, Directions.Forward, 7, Quick),
        new("Talents/", Muzzle, Directions.Back, 0.6f, Slow),
        new("Gun_", Muzzle, Directions.Back, 0.6f, Slow),
        new("Shell", Muzzle, Directions.Back, 0.4f, Quick),
        new("Hits/HeadShot", Head, Directions.Forward, 4.5f, Slow),
        new("Hits/", Chest, Directions.Forward, 3.5f, Quick),
        new("Blasts/Revive", Vector3.Zero, Directions.Forward, 12, Slow),
        new("Blasts/Pop", Head + Directions.Up, Directions.Forward, 4.5f, Slow),
        new("Blasts/", Vector3.Zero, Directions.Forward, 8, Slow),
        new("eff_chaoxueposui", Vector3.Zero, Directions.Forward, 12, Slow),
        new("eff_chushen", Vector3.UnitZ * 2, Directions.Forward, 2.5f, Slow),
        new("Monsters/Stun", Head, Directions.Forward, 3.5f, Slow),
        new("Monsters/Fuse", Head, Directions.Forward, 3.5f, Slow),
        new("Monsters/Orb", Head, Directions.Forward, 3.5f, Slow),
        new("Monsters/SmokeTrail", Head, Directions.Forward, 3.5f, Slow),
        new("Monsters/ShieldBreak", Chest, Directions.Forward, 4.5f, Quick),
        new("Monsters/Swipe", Chest, Directions.Forward, 3.5f, Quick),
        new("", Vector3.Zero, Directions.Forward, 5.5f, Slow),
    ];

    /// <summary>
    /// The backdrop lies in the same folder but is scenery for the other effects, so it gets no
    /// sheet.
    /// </summary>
    public IEnumerable<Shot> List() => Exhibits.WithRoot("Node", "Rect", "Include")
        .Where(path => path.StartsWith(Folder, StringComparison.Ordinal) && path != Backdrop)
        .Select(path => new Shot(path, studio => Take(studio, path)));

    private static void Take(Studio studio, string path)
    {
        // Row order matters: "Hits/HeadShot" has to stand before "Hits/", which would match it
        // too. The last row's empty prefix fits every listed path, so First always finds one.
        Setting setting = Settings.First(candidate => path.StartsWith(Folder + candidate.Prefix, StringComparison.Ordinal));
        Node effect = AssetLibrary.Require<Prefab>(path).Instantiate();
        if (effect is RectNode)
        {
            PlaceOnCanvas(effect);
        }
        else
        {
            PlaceInWorld(effect, setting);
        }

        studio.Save(path, Studio.Sheet(Film(studio, setting.Frames), setting.Frames.Length));
    }

    private static void PlaceOnCanvas(Node effect)
    {
        var canvas = new RectNode("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<Image>().Color = Palette.Parse("panel");
        // Keeps the effect's local pose, so its layout counts from the canvas and not from where
        // it stood before.
        effect.SetParent(canvas, keepWorldPose: false);
    }

    private static void PlaceInWorld(Node effect, Setting setting)
    {
        AssetLibrary.Require<Prefab>(Backdrop).Instantiate();
        effect.Position = setting.Position;
        effect.Forward = setting.Forward;
        // A body would otherwise fall or fly by its own physics. Rows without a speed give zero
        // velocity, which starts the effect at rest in its place.
        if (effect.Get<RigidBody>() is { } body)
        {
            body.UseGravity = false;
            body.Velocity = setting.Forward * setting.Speed;
        }

        // An arc needs two ends to span. These lie 5 m apart across the head, within the 7 m that
        // the chain lightning row frames.
        if (effect.Get<Arc>() is { } arc)
        {
            arc.From = new Node("From") { Position = Head + new Vector3(-2.5f, 0, 1) };
            arc.To = new Node("To") { Position = Head + new Vector3(2.5f, 0.5f, -1) };
        }

        Aim(setting);
    }

    private static void Aim(Setting setting)
    {
        // Effects on the ground rise from it, so the camera aims a fifth of the width higher: 1.6
        // m for a blast 8 m wide. Flying ones are raised too; the rest are centred.
        bool reachesUpwards = setting.Position.Y == 0 || setting.Speed > 0;
        Vector3 middle = setting.Position + Directions.Up * (reachesUpwards ? setting.Width / 5 : 0);
        var camera = new Node("Camera") { Position = Eye }.Add<Camera>();
        camera.Node.LookAt(middle);
        // Width spans the picture from side to side, while the field of view is taken from the
        // height. On a 1080 by 1920 screen, a width of 8 gives a half height of 7.1 m, and at 12.1
        // m distance an angle of about 61 degrees.
        float halfHeight = setting.Width / 2 * Screen.Height / Screen.Width;
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan2(halfHeight, Vector3.Distance(Eye, middle)));
    }

    private static List<SKBitmap> Film(Studio studio, int[] frames)
    {
        List<SKBitmap> pictures = [];
        int shown = 0;
        foreach (int frame in frames)
        {
            // Frames count from the start, so only the difference is run: Quick steps 0, 2, 2, 4,
            // 6 and 8. Its first picture shows the effect before any step.
            studio.Session.Step(frame - shown);
            shown = frame;
            using SKBitmap screen = studio.Capture(FrameWidth);
            var square = new SKBitmap();
            // Cuts the middle square: a capture 498 high loses 109 rows at the top. The subset
            // shares the capture's pixels, which Skia counts by reference, so they outlive the
            // disposal of screen.
            screen.ExtractSubset(square, SKRectI.Create(0, (screen.Height - FrameWidth) / 2, FrameWidth, FrameWidth));
            pictures.Add(square);
        }

        return pictures;
    }

    /// <summary>Where an effect is put and how fast it flies, how many metres the picture spans, and when it is taken.</summary>
    private sealed record Setting(string Prefix, Vector3 Position, Vector3 Forward, float Width, int[] Frames, float Speed = 0);
}

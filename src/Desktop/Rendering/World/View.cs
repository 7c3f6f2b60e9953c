using Grelmoth.Engine.Shapes.Meshing;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>A model in view, with the ball that holds it and its level of detail.</summary>
internal readonly record struct SeenModel(Model Model, Vector3 Center, float Radius, float Distance, int Level);

/// <summary>What is drawn in one range of depths: the world, or the first-person arms before it.</summary>
internal sealed class Tier
{
    /// <summary>Nearest first.</summary>
    public List<SeenModel> Solid { get; } = [];

    /// <summary>Nearest first.</summary>
    public List<SeenModel> Blended { get; } = [];

    public List<QuadSource> Effects { get; } = [];

    public bool IsEmpty => Solid.Count + Blended.Count + Effects.Count == 0;

    public void Clear()
    {
        Solid.Clear();
        Blended.Clear();
        Effects.Clear();
    }

    public void Sort()
    {
        Solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        Blended.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }
}

/// <summary>All that one picture shows, culled and sorted. One instance is filled anew for each picture.</summary>
internal sealed class View
{
    /// <summary>The share of a scene's fog that stays when the camera's fog is off; without any, streets look flat.</summary>
    private const float Haze = 0.7f;

    /// <summary>
    /// A model keeps its finest level down to this share of the view's height, and loses one with each halving.
    /// </summary>
    private const float FinestDownTo = 0.3f;

    /// <summary>Limbs swing out of the bind pose's bounds.</summary>
    private const float PoseMargin = 1.25f;

    private static readonly Atmosphere Daylight = new();
    private static readonly Vector3 OverLeftShoulder = new(-0.42f, 0.66f, -0.62f);

    private Matrix4x4 worldToView;
    private Vector2 spread;

    public Perspective Point { get; private set; }

    public Look Look { get; private set; }

    /// <summary>Whether it shows things cut out: with no sky, and lit from the viewer's side.</summary>
    public bool IsCutOut { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = Daylight;

    public Vector3 ToSun => IsCutOut ? Point.Rotation.Rotate(OverLeftShoulder) : Atmosphere.SunDirection.Normalized();

    public float FogDensity { get; private set; }

    public List<Scenery> Scenery { get; } = [];

    /// <summary>Changes when the scenery or its light does.</summary>
    public int SceneryKey { get; private set; }

    public bool HasBackdrop { get; private set; }

    public Tier World { get; } = new();

    public Tier FirstPerson { get; } = new();

    /// <summary>Fills it with what a camera sees.</summary>
    public void Gather(Camera camera, float aspect)
    {
        bool isOverlay = camera.OverlayOrder != null;
        Look look = isOverlay ? Look.Current with { Supersampling = Look.Best.Supersampling } : Look.Current;
        Begin(camera.Perspective with { Aspect = aspect }, look, isCutOut: isOverlay);
        IReadOnlyList<Drawable> all = Drawable.Running;
        for (int i = 0; i < all.Count && !IsCutOut; i++)
        {
            AddSetting(all[i], camera);
        }

        for (int i = 0; i < all.Count; i++)
        {
            if (camera.Sees(all[i].Node))
            {
                Add(all[i]);
            }
        }

        FogDensity = IsCutOut ? 0 : Atmosphere.FogDensity * (camera.Node.Get<Fog>() is { Enabled: true } ? 1 : Haze);
        World.Sort();
        FirstPerson.Sort();
    }

    /// <summary>Fills it with just these models, running or not, cut out and at their best.</summary>
    public void Gather(Perspective point, IEnumerable<Model> models)
    {
        Begin(point, Look.Best, isCutOut: true);
        foreach (Model model in models)
        {
            Add(model);
        }

        World.Sort();
    }

    /// <summary>Whether any of a ball may be in view.</summary>
    public bool Shows(Vector3 center, float radius)
    {
        Vector3 local = Vector3.Transform(center, worldToView);
        Vector2 beyond = Vector2.Abs(local.AsVector2()) - (spread * local.Z);
        return Vector2.LessThanAll(beyond, radius * Vector2.SquareRoot(Vector2.One + (spread * spread)));
    }

    /// <summary>Whether any of a box may be in view.</summary>
    public bool Shows(Bounds box, in Matrix4x4 toWorld)
    {
        Matrix4x4 toView = toWorld * worldToView;
        var leastBeyond = new Vector4(float.MaxValue);
        for (int i = 0; i < 8; i++)
        {
            Vector3 corner = Vector3.Transform(box.Corner(i), toView);
            Vector2 edge = spread * corner.Z;
            var beyond = new Vector4(corner.X - edge.X, -corner.X - edge.X, corner.Y - edge.Y, -corner.Y - edge.Y);
            leastBeyond = Vector4.Min(leastBeyond, beyond);
        }

        return Vector4.LessThanAll(leastBeyond, Vector4.Zero);
    }

    private void Begin(Perspective point, Look look, bool isCutOut)
    {
        (Point, Look, IsCutOut) = (point, look, isCutOut);
        (worldToView, spread) = (point.WorldToView, point.Spread);
        (Atmosphere, FogDensity, SceneryKey, HasBackdrop) = (Daylight, 0, look.GetHashCode(), false);
        Scenery.Clear();
        World.Clear();
        FirstPerson.Clear();
    }

    private void AddSetting(Drawable drawable, Camera camera)
    {
        if (drawable is Atmosphere atmosphere)
        {
            Atmosphere = atmosphere;
            SceneryKey = HashCode.Combine(SceneryKey, atmosphere, atmosphere.SunDirection);
        }
        else if (drawable is Scenery { Shapes.Bounds.IsEmpty: false } scenery && camera.Sees(scenery.Node) && MayDraw(scenery.Shapes))
        {
            Scenery.Add(scenery);
            SceneryKey = HashCode.Combine(SceneryKey, scenery.Shapes, scenery.Node.WorldMatrix);
            HasBackdrop |= scenery.Backdrop;
        }
    }

    private void Add(Drawable drawable)
    {
        if (drawable is Model { IsMerged: false, Shapes.Bounds.IsEmpty: false } model && MayDraw(model.Shapes))
        {
            AddModel(model);
        }
        else if (drawable is QuadSource { Node: not RectNode } source)
        {
            TierOf(source.Node).Effects.Add(source);
        }
    }

    // Behind a loading screen an unfinished mesh is left out rather than waited for.
    private static bool MayDraw(ShapeSet shapes)
    {
        if (!LoadingCover.IsUp || shapes.IsMeshed)
        {
            return true;
        }

        LoadingCover.LeaveOut();
        return false;
    }

    private void AddModel(Model model)
    {
        (Vector3 center, float radius) = model.WorldBall();
        if (!Shows(center, radius * PoseMargin))
        {
            return;
        }

        Tier tier = TierOf(model.Node);
        float distance = Vector3.Distance(center, Point.Position);
        int level = LevelOf(radius * 0.75f / (MathF.Max(distance, radius) * spread.Y), tier);
        (model.IsBlended ? tier.Blended : tier.Solid).Add(new SeenModel(model, center, radius, distance, level));
    }

    // A backdrop or a cut-out leaves time for every triangle of the few models before it.
    private int LevelOf(float shareOfHeight, Tier tier)
    {
        if (tier == FirstPerson)
        {
            return HasBackdrop ? 0 : Look.FirstPersonLevel;
        }

        float detail = HasBackdrop || IsCutOut ? 1 : Look.Detail;
        return (int)Math.Clamp(MathF.Ceiling(MathF.Log2(FinestDownTo / (shareOfHeight * detail))), 0, Mesh.LevelCount - 1);
    }

    private Tier TierOf(Node node) => !IsCutOut && node.GetInParent<FirstPerson>() != null ? FirstPerson : World;
}

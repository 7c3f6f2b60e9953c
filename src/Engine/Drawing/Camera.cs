namespace Grelmoth.Engine.Drawing;

/// <summary>Shows the world from its node, looking along the node's forward axis.</summary>
public sealed class Camera : Component, IContentReader
{
    /// <summary>The field of view that the game is staged for.</summary>
    public const float DefaultFieldOfView = 58;

    private const string MainTag = "MainCamera";

    private static readonly List<Camera> running = [];

    /// <summary>The running cameras, in the order in which they were switched on.</summary>
    public static IReadOnlyList<Camera> Running => running;

    /// <summary>The running camera tagged "MainCamera", or else the first that shows the world.</summary>
    public static Camera? Main => running.Find(camera => camera.Node.Tag == MainTag) ?? running.Find(camera => camera.ShowsWorld);

    /// <summary>The vertical field of view, in degrees.</summary>
    public float FieldOfView { get; set; } = DefaultFieldOfView;

    /// <summary>Nothing nearer than this is drawn.</summary>
    public float Near { get; set; } = 0.1f;

    /// <summary>Nothing farther than this is drawn.</summary>
    public float Far { get; set; } = 1000;

    /// <summary>A bit for each layer that it draws.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>When set, it draws no sky and its picture lies among the canvases at this order.</summary>
    public int? OverlayOrder { get; set; }

    /// <summary>Whether it draws the picture behind all canvases.</summary>
    public bool ShowsWorld => OverlayOrder == null && LayerMask != 0;

    /// <summary>Where it stands and what it sees right now, on the game's screen.</summary>
    public Perspective Perspective =>
        new(Node.Position, Node.Rotation, FieldOfView, (float)Screen.Width / Screen.Height, Near, Far);

    /// <summary>Whether it draws a node's layer.</summary>
    public bool Sees(Node node) => (LayerMask & (1 << node.Layer)) != 0;

    /// <summary>A point's place on the screen, 0 to 1 from the bottom left, with its depth in z (negative behind).</summary>
    public Vector3 WorldToViewport(Vector3 point) => Perspective.Project(point);

    /// <summary>A point's place on the screen in pixels, with its depth in z (negative behind).</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * ScreenScale;

    /// <summary>The ray from the near plane through a place on the screen.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        Vector3 step = Perspective.StepThrough(point / new Vector2(Screen.Width, Screen.Height));
        return new Ray(Node.Position + (step * Near), step.Normalized());
    }

    private static Vector3 ScreenScale => new(Screen.Width, Screen.Height, 1);

    bool IContentReader.ReadAttribute(ContentElement element, string name)
    {
        if (name is not ("layers" or "hides"))
        {
            return false;
        }

        try
        {
            int named = LayerNames.Mask(element.Require<string[]>(name));
            LayerMask = name == "layers" ? named : ~named;
            return true;
        }
        catch (FormatException exception)
        {
            throw element.Error($"expected {exception.Message}");
        }
    }

    internal static void Reset() => running.Clear();

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}

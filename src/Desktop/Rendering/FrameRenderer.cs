using Grelmoth.Desktop.Rendering.UI;
using Grelmoth.Desktop.Rendering.World;
using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering;

/// <summary>Draws one frame: the world, then the canvases and the cameras that lie among them.</summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Color Bars = Color.FromHex("#0E0B1F");

    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly UiRenderer ui;
    private readonly List<Camera> overlays = [];
    private Scene? newestScene;
    private int fullCollections;

    public FrameRenderer(GL gl)
    {
        // A software rasteriser keeps buffers and textures in the C library's heap.
        NativeHeap.KeepLargeApart();
        this.gl = gl;
        world = new WorldRenderer(gl);
        ui = new UiRenderer(gl) { Source = new ModelPortraits(world) };
    }

    /// <summary>
    /// Whether a large picture seen for the first time outside a loading screen is left out for a frame or two while it
    /// is rasterised on another thread, instead of holding up the frame. Off for pictures that must be complete at once.
    /// </summary>
    public bool PaintsInBackground
    {
        get => ui.PaintsInBackground;
        set => ui.PaintsInBackground = value;
    }

    /// <summary>How many triangles of meshes the last camera drew.</summary>
    public int Triangles => world.Triangles;

    /// <summary>Draws into a framebuffer, with bars wherever the viewport does not reach.</summary>
    public void Draw(uint framebuffer, Viewport viewport)
    {
        LoadingCover.BeginFrame();
        ui.Prepare(viewport.Scale);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(Bars.R, Bars.G, Bars.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        if (Camera.Main is { ShowsWorld: true } main && !LeavesWorldOut())
        {
            world.Draw(main, framebuffer, viewport);
        }

        foreach (Camera overlay in OverlaysInOrder())
        {
            ui.Draw(viewport, belowOrder: overlay.OverlayOrder!.Value);
            world.Draw(overlay, framebuffer, viewport);
        }

        ui.Draw(viewport);
        GiveBackAfterCollection();
    }

    public void Dispose()
    {
        ui.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// A scene loaded behind a loading screen has used up its frame, and its first drawing is the dearest of all, so that
    /// waits for the next frame; nobody sees the world meanwhile, and the screen stays up until it has been drawn.
    /// </summary>
    private bool LeavesWorldOut()
    {
        Scene newest = Stage.Scenes[^1];
        bool isNew = newest != newestScene;
        newestScene = newest;
        if (isNew && LoadingCover.IsUp)
        {
            LoadingCover.LeaveOut();
        }

        return isNew && LoadingCover.IsUp;
    }

    /// <summary>
    /// A full collection is the game letting go of much at once (a level's loading screen asks for one), and the world
    /// has just freed the buffers of the meshes that went with it; their memory goes back to the system now.
    /// </summary>
    private void GiveBackAfterCollection()
    {
        int collections = GC.CollectionCount(GC.MaxGeneration);
        if (collections != fullCollections)
        {
            fullCollections = collections;
            NativeHeap.Trim();
        }
    }

    private List<Camera> OverlaysInOrder()
    {
        overlays.Clear();
        for (int i = 0; i < Camera.Running.Count; i++)
        {
            if (Camera.Running[i].OverlayOrder is not null)
            {
                overlays.Add(Camera.Running[i]);
            }
        }

        overlays.Sort(static (a, b) => Nullable.Compare(a.OverlayOrder, b.OverlayOrder));
        return overlays;
    }
}

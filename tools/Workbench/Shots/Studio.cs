using Grelmoth.Desktop;
using Grelmoth.Desktop.Rendering;
using Grelmoth.Desktop.Windowing;
using Grelmoth.Workbench.Sessions;
using SkiaSharp;

namespace Grelmoth.Workbench.Shots;

/// <summary>The real renderer on a hidden window, and a folder for its pictures.</summary>
public sealed class Studio(GameWindow window, StudioOptions options) : IDisposable
{
    private FrameRenderer? renderer;

    public StudioOptions Options { get; } = options;

    /// <summary>The run that is being pictured, on a manual clock. The stage starts empty.</summary>
    public Session Session { get; private set; } = null!;

    public int PictureCount { get; private set; }

    /// <summary>How many triangles of meshes the last picture took.</summary>
    public int Triangles => renderer!.Triangles;

    /// <summary>Pictures side by side, in rows of so many.</summary>
    public static SKBitmap Sheet(IReadOnlyList<SKBitmap> pictures, int columns)
    {
        int width = pictures.Max(picture => picture.Width);
        int height = pictures.Max(picture => picture.Height);
        int rows = (pictures.Count + columns - 1) / columns;
        var sheet = new SKBitmap(width * Math.Min(columns, pictures.Count), height * rows);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        for (int i = 0; i < pictures.Count; i++)
        {
            using SKImage image = SKImage.FromBitmap(pictures[i]);
            canvas.DrawImage(image, i % columns * width, i / columns * height, SKSamplingOptions.Default);
        }

        return sheet;
    }

    /// <summary>Starts the engine afresh with an empty stage.</summary>
    public void Reset()
    {
        renderer?.Dispose();
        Session = new Session(GameSetup.Options() with
        {
            HasWindow = true,
            CacheDirectory = Path.Combine(Path.GetTempPath(), "grelmoth-workbench-cache"),
            QualityLevel = Options.Quality,
        });
        Session.Stepped += WaitForMeshes;
        renderer = new FrameRenderer(window.Gl);
    }

    /// <summary>Draws the stage as it is now, at the studio's size or at another width.</summary>
    public SKBitmap Capture(int? width = null) => Capture(Viewport.Fit(width ?? Options.Width, int.MaxValue) with { Y = 0 });

    /// <summary>Draws the stage at any size. Cameras widen their view to fill it; canvases would be stretched.</summary>
    public SKBitmap Capture(Viewport viewport)
    {
        using var target = new PictureTarget(window.Gl, viewport.Width, viewport.Height);
        renderer!.Draw(target.Framebuffer, viewport);
        return target.Read();
    }

    /// <summary>Captures the stage and saves it.</summary>
    public void Save(string name) => Save(name, Capture());

    /// <summary>Saves a picture as a PNG and prints its path; slashes in the name become dashes.</summary>
    public void Save(string name, SKBitmap picture)
    {
        string path = Path.Combine(Directory.CreateDirectory(Options.Directory).FullName, $"{name.Replace('/', '-')}.png");
        using (picture)
        using (FileStream file = File.Create(path))
        {
            picture.Encode(file, SKEncodedImageFormat.Png, 100);
        }

        PictureCount++;
        Console.Error.WriteLine(path);
    }

    public void Dispose() => renderer?.Dispose();

    // Meshing takes real time while the manual clock races ahead, so a loading screen that waits for the meshes would
    // use up a shot's whole patience. Each step waits for them instead, which leaves the game's timing as a player sees it.
    private static void WaitForMeshes()
    {
        while (MeshLibrary.IsBusy)
        {
            Thread.Sleep(1);
        }
    }
}

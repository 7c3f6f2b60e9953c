using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.UI;

/// <summary>Keeps sprites and glyphs rasterised at the sizes at which they are shown.</summary>
internal sealed class PictureAtlas(GL gl) : IDisposable
{
    /// <summary>How many pages may fill before the atlas starts afresh.</summary>
    private const int PagesKept = 4;

    /// <summary>How many pages are made ahead behind a loading screen: what a battle takes, with room to spare.</summary>
    private const int PagesMadeAhead = 3;
    private const int LongestSide = 1536;
    private const int LevelsPerDoubling = 2;

    /// <summary>Small pictures get 1.4 to 2 texels a pixel, which keeps them crisp at any position without mipmaps.</summary>
    private const float SmallOversampling = 1.41f;
    private const float LargeOversampling = 0.9f;
    private const float SmallPixels = 280;

    /// <summary>Pictures of this many pixels or more take longer than a frame to rasterise on a software rasteriser.</summary>
    private const int LargePixels = 256 * 256;

    /// <summary>How long a frame may spend making pictures while a loading screen hides them; the rest wait for later frames.</summary>
    private static readonly TimeSpan CoveredMaking = TimeSpan.FromMilliseconds(50);

    /// <summary>How long a frame on show may spend making pictures before the rest are made in the background.</summary>
    private static readonly TimeSpan ShownMaking = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<(IPicture Picture, int Level), AtlasEntry> entries = [];
    private readonly List<AtlasPage> pages = [];

    /// <summary>
    /// Pages made ahead or emptied, for the atlas to grow into. Making a page clears 16 MB, most of a frame on a software
    /// rasteriser, so the pages are made while a loading screen hides that, and are used again rather than made anew.
    /// </summary>
    private readonly Stack<AtlasPage> spares = [];
    private readonly BackgroundPainter background = new();
    private int pageLimit = PagesKept;
    private bool justCleared;
    private TimeSpan madeThisFrame;

    public ISpriteSource? Source { get; set; }

    /// <summary>
    /// Whether a sprite met with no loading screen up is rasterised on another thread and left out until it is ready,
    /// rather than holding up the frame: the largest take longer than a frame on a software rasteriser.
    /// </summary>
    public bool PaintsInBackground { get; set; }

    public AtlasPage FirstPage => pages.Count > 0 ? pages[0] : AddPage();

    /// <summary>Starts afresh when too much has piled up. Entries stay valid until the next call.</summary>
    public void BeginFrame()
    {
        // What a single frame needs must always fit, or every frame would rasterise it again.
        pageLimit = justCleared ? Math.Max(PagesKept, pages.Count + 1) : pageLimit;
        justCleared = pages.Count > pageLimit;
        madeThisFrame = TimeSpan.Zero;
        if (justCleared)
        {
            Clear();
        }

        MakeSpareBehindCover();
        TakePaintings();
    }

    /// <summary>The picture at the size at which it is shown; false when it is left out of this frame.</summary>
    public bool TryFind(IPicture picture, float pixelsPerUnit, out AtlasEntry entry)
    {
        float side = Math.Max(picture.Size.X, picture.Size.Y);
        float wanted = pixelsPerUnit * (side * pixelsPerUnit < SmallPixels ? SmallOversampling : LargeOversampling);
        int level = (int)MathF.Ceiling(LevelsPerDoubling * MathF.Log2(Math.Clamp(wanted, 1 / side, LongestSide / side)));
        if (entries.TryGetValue((picture, level), out entry))
        {
            return true;
        }

        if (LoadingCover.IsUp && (madeThisFrame > CoveredMaking || picture is ModelSprite { IsMeshed: false }))
        {
            LoadingCover.LeaveOut();
            return false;
        }

        float density = Math.Min(MathF.Pow(2, (float)level / LevelsPerDoubling), LongestSide / side);
        (int width, int height) = PixelsOf(picture.Size * density);
        if (IsLeftToBackground(picture, width, height))
        {
            background.Ask(picture, level, width, height);
            return false;
        }

        if (IsPhotographLeftForLater(picture))
        {
            return false;
        }

        long start = Stopwatch.GetTimestamp();
        entries[(picture, level)] = entry = Add(picture, width, height);
        madeThisFrame += Stopwatch.GetElapsedTime(start);
        return true;
    }

    public void Dispose()
    {
        background.Dispose();
        Clear();
        while (spares.TryPop(out AtlasPage? page))
        {
            page.Dispose();
        }
    }

    /// <summary>
    /// Large sprites always go to the background; small ones are made at once, so that a screen does not come together
    /// piece by piece, until they have taken a frame's share.
    /// </summary>
    private bool IsLeftToBackground(IPicture picture, int width, int height) =>
        PaintsInBackground && !LoadingCover.IsUp && picture is Sprite and not ModelSprite
        && (width * height >= LargePixels || madeThisFrame > ShownMaking);

    /// <summary>
    /// A picture of a model is taken on this thread, so on show it waits for its meshes, which are made meanwhile, and
    /// for a frame with time to spare: a screen of gun icons on a new install would otherwise take them all in one frame.
    /// </summary>
    private bool IsPhotographLeftForLater(IPicture picture) =>
        PaintsInBackground && !LoadingCover.IsUp && picture is ModelSprite portrait
        && (madeThisFrame > ShownMaking || !portrait.IsMeshed);

    private static (int Width, int Height) PixelsOf(Vector2 size) =>
        (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    private void Clear()
    {
        foreach (AtlasPage page in pages)
        {
            page.Reset();
            spares.Push(page);
        }

        pages.Clear();
        entries.Clear();
    }

    /// <summary>
    /// One page a frame. Each takes 16 MB whether filled or not, so the last page that may be kept is only made when it
    /// is needed, in the frame that needs it.
    /// </summary>
    private void MakeSpareBehindCover()
    {
        if (LoadingCover.IsUp && pages.Count + spares.Count < PagesMadeAhead)
        {
            spares.Push(new AtlasPage(gl));
        }
    }

    /// <summary>Uploads the pictures that the background has finished since the last frame.</summary>
    private void TakePaintings()
    {
        while (background.TryTake(out Painting? painting))
        {
            if (painting.Fault is { } fault)
            {
                Log.Exception(fault);
            }

            // A loading screen may have made the same picture meanwhile.
            if (!entries.ContainsKey((painting.Picture, painting.Level)))
            {
                entries[(painting.Picture, painting.Level)] = Place(painting.Pixels, painting.Width, painting.Height);
            }

            painting.Free();
        }
    }

    private unsafe AtlasEntry Add(IPicture picture, int width, int height)
    {
        // Pictures appear in the middle of a battle too, and a fresh array for each large one would soon ask the
        // collector for a full collection, so their pixels pass through memory of their own.
        int length = width * height * 4;
        void* pixels = NativeMemory.Alloc((nuint)length);
        try
        {
            var span = new Span<byte>(pixels, length);
            if (picture is not Sprite sprite || Source?.Render(sprite, width, height, span) != true)
            {
                Rasteriser.Paint(picture, width, height, span);
            }

            return Place(span, width, height);
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }

    private AtlasEntry Place(ReadOnlySpan<byte> pixels, int width, int height)
    {
        foreach (AtlasPage page in pages)
        {
            if (page.TryAdd(pixels, width, height) is { } entry)
            {
                return entry;
            }
        }

        return AddPage().TryAdd(pixels, width, height)!.Value;
    }

    private AtlasPage AddPage()
    {
        pages.Add(spares.TryPop(out AtlasPage? spare) ? spare : new AtlasPage(gl));
        return pages[^1];
    }
}

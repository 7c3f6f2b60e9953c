using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Grelmoth.Desktop.Rendering.UI;

/// <summary>
/// Rasterises pictures on another thread, one after another, into memory of their own, so that a large picture met for
/// the first time in the middle of a battle costs the frame nothing. The caller uploads what is finished.
/// </summary>
internal sealed class BackgroundPainter : IDisposable
{
    private readonly HashSet<(IPicture Picture, int Level)> asked = [];
    private readonly ConcurrentQueue<Painting> finished = new();
    private Task last = Task.CompletedTask;

    /// <summary>Starts rasterising a picture at a size, unless it is under way already.</summary>
    public void Ask(IPicture picture, int level, int width, int height)
    {
        if (asked.Add((picture, level)))
        {
            var painting = new Painting(picture, level, width, height);
            last = last.ContinueWith(_ => PaintInto(painting), TaskScheduler.Default);
        }
    }

    /// <summary>A picture that is ready, whose pixels the caller frees with <see cref="Painting.Free"/>.</summary>
    public bool TryTake([NotNullWhen(true)] out Painting? painting)
    {
        if (!finished.TryDequeue(out painting))
        {
            return false;
        }

        asked.Remove((painting.Picture, painting.Level));
        return true;
    }

    /// <summary>Waits until nothing is being painted, so that the caller may paint on its own thread.</summary>
    public void Finish() => last.Wait();

    public void Dispose()
    {
        Finish();
        while (TryTake(out Painting? painting))
        {
            painting.Free();
        }
    }

    private void PaintInto(Painting painting)
    {
        try
        {
            Rasteriser.Paint(painting.Picture, painting.Width, painting.Height, painting.Pixels);
        }
        catch (Exception exception)
        {
            // An empty picture is drawn rather than a failing one tried in every frame.
            painting.Pixels.Clear();
            painting.Fault = exception;
        }

        finished.Enqueue(painting);
    }
}

/*
 * Plays the trip as two path tweens in turn, keeping the current one in leg_ so that Stop and
 * SetPaused act on whichever leg is running.
 */
namespace sarkol;

/// <summary>Carries the gift bag along a wave to the far side of the screen and, after a rest, back again.</summary>
public class GiftBagFlight
{
    private const float LegSeconds = 20;

    private readonly Node bag_;
    private readonly Vector3[] go_path_;
    private readonly Vector3[] back_path_;
    private Tween? leg_;

    public GiftBagFlight(Node bag, Vector3 start, Vector3 end)
    {
        bag_ = bag;
        // Only the width counts, so the way out never runs towards smaller X: from -300 to 300 a
        // third is 200, and the stops are -100, 100 and 300.
        var third = MathF.Abs(end.X - start.X) / 3;
        var rise = MathF.Abs(end.Y - start.Y);
        Vector3 At(int thirds, float y) => new(start.X + (third * thirds), y, 0);

        go_path_ = [At(1, start.Y + rise), At(2, start.Y), At(3, start.Y + rise)];
        back_path_ = [At(2, rise - end.Y), At(1, end.Y), At(0, rise - end.Y)];
    }

    public void Start(float restSeconds, Action onBack)
    {
        Stop();
        // The return leg ends on this point, so each flight starts where a full one comes to rest.
        bag_.LocalPosition = back_path_[^1];
        Fly(go_path_, 0, () => Fly(back_path_, restSeconds, onBack));
    }

    public void Stop()
    {
        leg_?.Kill();
        leg_ = null;
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused)
        {
            leg_?.Pause();
        }
        else
        {
            leg_?.Resume();
        }
    }

    private void Fly(Vector3[] path, float delay, Action onArrival) =>
        leg_ = bag_.TweenLocalPath(path, LegSeconds).WithEase(Ease.InOutSine).WithDelay(delay).OnComplete(onArrival);
}

/*
 * Drives timers, the clock and routines with fixed frames and checks what has run by when. RunFor
 * turns seconds into steps of a sixtieth, while one direct Runtime.Step plays a very long frame.
 */
namespace Grelmoth.Engine.Tests.Timing;

public class TimingTests : EngineTest
{
    [Fact]
    public void A_pause_stops_game_timers_but_not_real_ones_and_a_long_frame_is_clamped()
    {
        var fired = new List<string>();
        Timers.After(0.5f, () => fired.Add("game"));
        Timers.After(0.5f, () => fired.Add("real"), realTime: true);
        Clock.Scale = 0f;
        RunFor(1f);
        Assert.Equal(["real"], fired);

        Clock.Scale = 1f;
        Runtime.Step(30f);
        // Game time stood still during the pause, so it holds only the clamped frame. Real time
        // takes it whole: 1 + 30 = 31.
        Assert.Equal(Clock.LongestFrame, Clock.Time);
        Assert.Equal(31f, Clock.RealTime, 0.01f);
    }

    [Fact]
    public void A_timer_of_no_time_fires_later_and_a_looped_one_until_it_is_cancelled()
    {
        int count = 0;
        Timers.After(0f, () => count += 100);
        TimerHandle looped = Timers.After(0.25f, () => count++, looped: true);
        Assert.Equal(0, count);

        RunFor(1.1f);
        looped.Cancel();
        RunFor(1f);
        // The 100 is the single timer, fired once; the 4 are the loops at 0.25, 0.5, 0.75 and 1
        // second.
        Assert.Equal(104, count);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_ends_with_its_node()
    {
        int step = 0;
        IEnumerable<Wait> Steps()
        {
            step = 1;
            yield return Wait.Seconds(0.5f);
            step = 2;
            yield return Wait.Seconds(0.5f);
            step = 3;
        }

        Owner owner = new Node("Owner").Add<Owner>();
        owner.StartRoutine(Steps());
        Assert.Equal(1, step);
        RunFor(0.6f);
        // The second wait has about 0.4 seconds left, so step 3 would come if the routine outlived
        // the switching off.
        owner.Node.Active = false;
        RunFor(1f);
        Assert.Equal(2, step);
    }

    private sealed class Owner : Component;
}

/*
 * Tests the building blocks under the game one by one: events, states, pools, attributes, number
 * formats, action sequences, bit arrays, file moves, clock times and the frame rate adapter. Tests
 * that need the log, the clock or saved preferences run inside a Scenario; the others create the
 * object and drive it directly. Many collect the calls they see in a list, so that the order is
 * checked as well as the result. Shell and RunSlowly at the end serve the pool and frame rate
 * tests.
 */
using System.Globalization;
using dravik;

namespace Grelmoth.Game.Tests;

public class CoreTests
{
    [Fact]
    public void A_failing_handler_ends_only_that_publish_and_types_do_not_mix() => Scenario.Run(static session =>
    {
        LogSystem.logger = new EngineLogger();
        var bus = new SEventSystem();
        var register = new SEventRegister(bus);
        List<string> calls = [];
        register.Subscribe<float>("hit", damage => calls.Add($"first {damage}"));
        // Throws for 2 but not for 1. The first publish therefore stops after "first 2", and the
        // later one reaches all three handlers. The braces in the message must reach the log
        // unchanged.
        register.Subscribe<float>("hit", damage => calls.Add(damage > 1 ? throw new InvalidOperationException("{x}") : "second"));
        register.Subscribe<float>("hit", _ => calls.Add("third"));
        // A handler without an argument cannot join handlers that take a float; it is refused with
        // a logged error, not an exception.
        register.Subscribe("hit", () => calls.Add("refused"));
        Scenario.ExpectError(session, "can't combine two deferent delegate!");

        bus.Publish("hit", 2f);
        Scenario.ExpectError(session, "SEventSystem.Publish event hit err: {x}");
        // A value of the wrong type reaches no handler and is logged. The int 1 below does reach
        // the float handlers.
        bus.Publish("hit", "no number");
        Scenario.ExpectError(session, "SEventSystem.Publish event hit");
        bus.Publish("hit", 1);

        // With the float handlers gone, the same name can take handlers without an argument.
        register.Clear();
        // The handler adds another one during the publish, which must not run in that same
        // publish.
        bus.Subscribe("hit", () => bus.Subscribe("hit", () => calls.Add("too late for this publish")));
        bus.Publish("hit");
        Assert.Equal(["first 2", "first 1", "second", "third"], calls);

        LogSystem.Error("a lone { is no placeholder");
        Scenario.ExpectError(session, "[Error]:a lone { is");
    });

    [Fact]
    public void A_state_exits_while_current_and_the_next_enters_as_current()
    {
        var fsm = new StateMachine();
        List<string> calls = [];
        // The id is read when the state exits, so "exit in a" shows that the current state changes
        // only after the exit. State b shows that it has changed before the enter.
        fsm.AddState(new InnerState("a", null, _ => calls.Add("tick"), () => calls.Add($"exit in {fsm.curStateID}")));
        fsm.AddState(new InnerState("b", () => calls.Add($"enter in {fsm.curStateID}"), null, null));
        fsm.AddTransition("a", new EventTransition(fsm, "b", "go"));

        fsm.Goto("a");
        fsm.Tick(1);
        fsm.OnEvent("go");
        // State b has no tick action, so "tick" appears only once in the list.
        fsm.Tick(1);

        Assert.Equal(["tick", "exit in a", "enter in b"], calls);
    }

    [Fact]
    public void An_object_pool_takes_back_finished_items_up_to_its_capacity()
    {
        var pool = new ObjectPool<Shell>(cap: 2);
        Shell[] shells = [pool.GetOrCreate(), pool.GetOrCreate(), pool.GetOrCreate()];
        // Each shell finishes during its own tick, while the pool is going through its active
        // items.
        Array.ForEach(shells, shell => shell.OnTick = () => shell.isUsing = false);
        pool.Tick(1);

        Assert.Equal((2, 0), (pool.count, pool.activeCount));
        // Two of the three fit. The first is destroyed, and the third is the next to be handed
        // out.
        Assert.Equal([1, 0, 0], shells.Select(shell => shell.Destroyed));
        // This shell is already back in the pool, and giving it back twice is refused.
        Assert.Throws<InvalidOperationException>(() => pool.Recycle(shells[1]));
        Assert.Same(shells[2], pool.GetOrCreate());
    }

    [Fact]
    public void An_item_may_clear_its_own_pool_while_it_is_ticked()
    {
        var pool = new ObjectPool<Shell>();
        Shell[] shells = [pool.GetOrCreate(), pool.GetOrCreate(), pool.GetOrCreate()];
        // The clear happens in the middle of the pool's tick. Each shell must be destroyed exactly
        // once, neither skipped nor hit twice.
        shells[2].OnTick = pool.Clear;

        pool.Tick(1);

        Assert.All(shells, shell => Assert.Equal(1, shell.Destroyed));
        Assert.Equal(0, pool.count);
    }

    /// <summary>
    /// Adding first gives (100 + 20) * 1.25 = 150, percent first gives 100 * 1.25 + 20 = 145. -7 *
    /// 1.1 = -7.7 is cut towards zero to -7. In single precision 100 * 0.9 is 90, while carrying
    /// 0.9f into double precision would give 89.
    /// </summary>
    [Theory]
    [InlineData(EnumModifySequence.ADD_FIRST, 100, 20, 0.25f, 150)]
    [InlineData(EnumModifySequence.PERCENT_FIRST, 100, 20, 0.25f, 145)]
    [InlineData(EnumModifySequence.ADD_FIRST, -7, 0, 0.1f, -7)]
    [InlineData(EnumModifySequence.ADD_FIRST, 100, 0, -0.1f, 90)]
    public void Attributes_drop_the_fraction_in_single_precision(
        EnumModifySequence order, int start, int flat, float percent, int expected)
    {
        var attribute = new IntAttribute(start, order);
        attribute.AddValue(flat);
        attribute.AddPercent(percent);
        IntAttribute bonus = attribute.Clone();
        // Adding a copy and taking it off again must leave the value as it was.
        attribute.Add(bonus);
        attribute.Sub(bonus);

        Assert.Equal(expected, attribute.value);
    }

    /// <summary>
    /// Shortening begins at 1000: 999.6 lies below and is merely rounded, and a negative amount
    /// only gets separators. 9999 is 9.999 thousand, which rounds to 10K.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5,000")]
    [InlineData(999.6, "1,000")]
    [InlineData(1234, "1.23K")]
    [InlineData(9999, "10K")]
    [InlineData(12300, "12.30K")]
    [InlineData(150000, "150K")]
    [InlineData(2500000, "2.5M")]
    public void Amounts_are_shortened(double amount, string expected)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(expected, FormatNumber.SysConvert(amount));
    }

    [Fact]
    public void A_sequence_waits_for_its_interval_and_for_joined_actions()
    {
        var sequence = new ActionSequence();
        Action? finish = null;
        bool isReached = false;
        sequence.AppendInterval(1);
        // Joined to the interval, so the step ends only when the second has passed and done has
        // been called. The action must have started by the time finish is used.
        sequence.Join(done => finish = done);
        sequence.AppendCallback(() => isReached = true);
        sequence.Start();

        sequence.Tick(2);
        Assert.False(isReached);
        finish!();
        // No time is needed any more: once the joined action is done, a tick of 0 moves on to the
        // callback.
        sequence.Tick(0);
        Assert.True(isReached);
    }

    [Fact]
    public void Bits_are_big_endian_and_survive_slicing()
    {
        Assert.Equal("00000005", new BoolArray(5).ToHexString());
        Assert.Equal("fffe", new BoolArray(new short[] { -2 }).ToHexString());
        // Ten set bits make one full byte and the rest 11, which is filled up on the right to
        // 1100, or c.
        Assert.Equal("ff c", new BoolArray(10, true).ToHexString(" "));
        BoolArray bits = BoolArray.FromHexString("A3");
        // A3 is 10100011, and from index 3 on that leaves 00011.
        Assert.Equal("00011", bits.GetBits(3).ToString());
        // The shift appends two zeros and lets the array grow to ten bits; none drop out on the
        // left.
        Assert.Equal("0101110000", (~bits << 2).ToString());
        // Three bits at index 6 reach one past the eight there are, so the array grows to nine.
        // Dup keeps bits itself unchanged for the next assert.
        Assert.Equal("101000001", bits.Dup().SetBits([false, false, true], 6, allowExtend: true).ToString());
        Assert.Equal(bits, BoolArray.Concatenate([.. bits.SplitEvery(3)]).Reverse().Reverse());
    }

    [Fact]
    public void A_directory_moves_by_relative_paths_and_never_into_itself()
    {
        DirectoryInfo root = Directory.CreateTempSubdirectory();
        string source = Path.Combine(root.FullName, "save");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(source, "deep")).FullName, "a.txt"), "abc");

        Assert.Throws<ArgumentException>(() => MD5Util.MoveDirFile(source, Path.Combine(source, "inner"), overwrite: true));
        // A slash at the end must not hide that source and target are the same folder.
        Assert.Throws<ArgumentException>(() => MD5Util.MoveDirFile(source, source + "/", overwrite: true));
        // "save2" begins with the text "save" but lies beside it, so comparing the paths as mere
        // text would wrongly refuse this move.
        MD5Util.MoveDirFile(source + "/", source + "2", overwrite: false);

        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5Util.MD5file(Path.Combine(source + "2", "deep", "a.txt")));
        // The source folder itself stays behind, empty.
        Assert.Empty(Directory.GetFileSystemEntries(source));
        root.Delete(recursive: true);
    }

    [Fact]
    public void Daily_times_follow_the_local_zone() => Scenario.Run(static session =>
    {
        // 13.5 hours ahead, it is 01:30 on the next local day, so both the date and the hour
        // differ from UTC. 05:00 is then 3.5 hours away.
        session.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(13.5), "", ""));

        Assert.Equal((20270127, 1), (TimeUtil.NowTimeToInt(), TimeUtil.NowHour()));
        Assert.Equal("(UTC+13.50)", TimeUtil.GetTimeDifference());
        Assert.Equal("03 : 30 : 00", TimeUtil.GetLeftTimes(5, 0, 0));
        // 01:45 is only 15 minutes away, but the target counts from the next day, which makes 24
        // hours and 15 minutes.
        Assert.Equal(new TimeSpan(24, 15, 0), TimeUtil.TimeSpanToTarget(1, 45, 0));
        Assert.Equal(TimeUtil.UTCNow() - 1800, TimeUtil.GetLastTime(1, 0, 0));
    });

    [Fact]
    public void A_slow_device_is_measured_once_and_pauses_do_not_count() => Scenario.Run(
        static _ =>
        {
            var adapter = new FpsAdapter();
            adapter.Set(2, 0, 18, 0);
            adapter.AnalyzeStart(10);
            adapter.AnalyzePause();
            // Longer than the 10 seconds of analysis, but paused, so the quality must not drop.
            RunSlowly(adapter, seconds: 20);
            Assert.Equal(2, Quality.Level);

            adapter.AnalyzeResume();
            // A second resume must do no harm.
            adapter.AnalyzeResume();
            // Just over 10 seconds of frames of 0.1 s each: 10 frames per second are measured and
            // the quality falls to 0.
            RunSlowly(adapter, seconds: 11);
            Assert.Equal(10, adapter.recorder.fps, tolerance: 0.1);
            Assert.Equal(0, Quality.Level);
            // Saved so that the adapter of the next launch finds the result and does not measure
            // again.
            Preferences.Save();
        },
        static _ => Assert.Equal((true, 0), (new FpsAdapter().isAdapted, Quality.Level)));

    private static void RunSlowly(FpsAdapter adapter, int seconds)
    {
        for (int frame = 0; frame < seconds * 10; frame++)
        {
            // Time must advance before the adapter ticks. Ten frames of 0.1 s make one second, so
            // 20 seconds take 200 frames.
            Runtime.Step(0.1f);
            adapter.Tick();
        }
    }

    /// <summary>
    /// A pool item that runs an action of the test's choice in its tick and counts how often it is
    /// destroyed.
    /// </summary>
    private sealed class Shell : PoolObject
    {
        public Action? OnTick { get; set; }

        public int Destroyed { get; private set; }

        public override void Tick(float dt) => OnTick?.Invoke();

        public override void OnDestroy() => Destroyed++;
    }
}

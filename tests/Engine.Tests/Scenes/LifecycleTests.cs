/*
 * Checks when component callbacks run, what a clone copies, what searches find and how scene loads
 * queue. Two private components serve as instruments: one writes down its callbacks as words,
 * which a test takes and compares as one string, and the other holds members of many kinds for
 * cloning. Frames advance only when a test steps, so an assertion before a step shows what happens
 * at once, and one after it what waits for the frame.
 */
namespace Grelmoth.Engine.Tests.Scenes;

public class LifecycleTests : EngineTest
{
    [Fact]
    public void Callbacks_wait_for_an_active_hierarchy_and_come_in_order()
    {
        var parent = new Node("Parent") { Active = false };
        Probe probe = new Node("Child", parent).Add<Probe>();
        Assert.Equal("", probe.Take());

        parent.Active = true;
        // Creation and enabling come at once with the activation, without a step. The start waits
        // for the first frame and comes just before the first update.
        Assert.Equal("created enabled", probe.Take());
        Step(2);
        Assert.Equal("start update update", probe.Take());

        // Switching off and on again within one frame still gives both callbacks, but no second
        // start.
        parent.Active = false;
        parent.Active = true;
        Step();
        Assert.Equal("disabled enabled update", probe.Take());
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_takes_descendants_and_is_harmless_twice()
    {
        var parent = new Node("Parent");
        Probe probe = new Node("Child", parent).Add<Probe>();
        parent.Destroy();
        parent.Destroy();
        // Still there after two calls: the destruction is carried out at the end of the next step.
        Assert.True(probe.Exists());

        Step();
        // The list had not been taken before, so it holds the whole life. The doomed component
        // still gets its start and update in that frame, and the second call adds no second set of
        // final callbacks.
        Assert.Equal("created enabled start update disabled destroyed", probe.Take());
        Assert.False(parent.Exists() || probe.Exists() || probe.Node.Exists());
        Assert.Empty(Stage.ActiveScene.Roots);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        // The failing component is added first, so that the other one's update shows that the
        // frame went on after the exception.
        new Node("First").Add<Probe>().Throws = true;
        Probe second = new Node("Second").Add<Probe>();
        Step();
        Assert.EndsWith("update", second.Take());
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_clone_repoints_inner_references_and_keeps_only_the_layouts_listeners()
    {
        Node original = Build("""
            <Node>
              <Probe friend="#Tip" others="Tip, ."><Fired target="Tip" call="SetActive" argument="false"/></Probe>
              <Node name="Tip"/>
            </Node>
            """);
        // Sits on the original alone. If cloning copied it, invoking the copy's signal below would
        // fail the test.
        original.Require<Probe>().Fired.Add(() => Assert.Fail("A listener from code was cloned."));

        Node copy = original.Clone();
        Probe probe = copy.Require<Probe>();
        // Removing all listeners spares the one that the layout declared: the signal still
        // switches off the copy's Tip, while the original's stays active.
        probe.Fired.RemoveAll();
        probe.Fired.Invoke();

        Assert.Equal("Fixture(Clone)", original.Name);
        // Compares the reference as it was during the creation callback, so it must have been
        // turned to the copy's own child before that callback ran.
        Assert.Same(copy.Child("Tip"), probe.FriendWhenCreated);
        Assert.Equal([copy.Child("Tip"), copy], probe.Others);
        Assert.Equal((true, false), (original.Child("Tip").Active, copy.Child("Tip").Active));
    }

    [Fact]
    public void A_clone_copies_values_of_every_kind_of_member_and_calls_a_setter_only_for_a_change()
    {
        var original = new Node("Original");
        Sample sample = original.Add<Sample>();
        (sample.Speed, sample.Tint, sample.Offset, sample.Label) = (2.5f, new Color(1, 0, 0), new Vector3(1, 2, 3), "tag");
        (sample.Mode, sample.Limit, sample.Steps, ((Base)sample).Steps) = (LoopMode.Yoyo, 4, 7, 0.5f);
        sample.SetHidden(true);
        // Changes the level and puts it back. The setter has now run twice on the original, but
        // the value equals that of a new component, so cloning has no reason to call it: the copy
        // must count 0.
        sample.Level = 3;
        sample.Level = Sample.StartLevel;

        var copy = original.Clone().Require<Sample>();
        (float speed, Color tint, Vector3 offset, string label) = (copy.Speed, copy.Tint, copy.Offset, copy.Label);
        Assert.Equal((2.5f, new Color(1, 0, 0), new Vector3(1, 2, 3), "tag"), (speed, tint, offset, label));
        // The two fields named Steps hold 7 and 0.5, so a clone that confused the hidden one with
        // its namesake would show.
        Assert.Equal((LoopMode.Yoyo, (int?)4, 7, 0.5f, true), (copy.Mode, copy.Limit, copy.Steps, ((Base)copy).Steps, copy.Hidden));
        Assert.Equal(0, copy.LevelSets);
    }

    [Fact]
    public async Task Cloning_code_compiled_ahead_on_another_thread_copies_as_before()
    {
        var original = new Node("Original");
        Sample sample = original.Add<Sample>();
        (sample.Speed, sample.Mode) = (1.5f, LoopMode.Yoyo);
        sample.Weights.AddRange([0.25f, 0.75f]);

        // Awaited, so the compiled code is complete before the clone is made. Both assemblies are
        // passed because the component under test lives in one and the node in the other.
        await Task.Run(() => CloneCode.Compile([typeof(Sample).Assembly, typeof(Node).Assembly]));

        var copy = original.Clone().Require<Sample>();
        Assert.Equal((1.5f, LoopMode.Yoyo), (copy.Speed, copy.Mode));
        Assert.Equal([0.25f, 0.75f], copy.Weights);
        // The list has no setter, so its elements are copied into a list of the clone's own. A
        // shared list would let a change to one component alter the other.
        Assert.NotSame(sample.Weights, copy.Weights);
    }

    [Fact]
    public void A_child_search_sees_inactive_nodes_and_a_stage_search_does_not()
    {
        Node root = Build("""<Node><Node name="A"><Node name="B" active="false"/><Node name="C"/></Node></Node>""");
        // A slash at the end is accepted, and B is found though inactive. A missing step in the
        // middle of a path gives null instead of an error.
        Assert.NotNull(root.Find("A/B/"));
        Assert.Null(root.Find("A/X/B"));
        Assert.Null(Stage.Find("A/B"));
        // A is a child of the built node and not a root, so a stage search may begin its path
        // below the top of a scene.
        Assert.Same(root.Find("A/C"), Stage.Find("A/C"));
    }

    [Fact]
    public void An_unload_and_a_load_of_one_scene_take_turns_and_spare_what_moved_out()
    {
        WriteContent("Scenes/Yard.xml", """<Scene><Node name="Tree"/><Node name="Cart"/></Scene>""");
        var keeper = new Node("Keeper");
        Operation first = Stage.LoadAsync("Yard");
        Assert.False(first.IsDone);
        Step();
        (Node tree, Node cart) = (Stage.Find("Tree")!, Stage.Find("Cart")!);
        // Moves Cart out of the scene before the unload, which is why it must survive while Tree
        // does not.
        cart.SetParent(keeper);

        Stage.UnloadAsync("Yard");
        Operation second = Stage.LoadAsync("Yard");
        // One step was enough for the single load above; the unload and the load after it are
        // given two. The old Tree must then be gone and another of that name found.
        Step(2);

        Assert.True(second.IsDone && cart.Exists() && Stage.Find("Tree").Exists());
        Assert.False(tree.Exists());
    }

    private class Base : Component
    {
        public float Steps;
    }

    private sealed class Sample : Base
    {
        public const int StartLevel = 1;

        [Authored]
        private bool hidden;
        /// <summary>
        /// Starts at the same constant to which the cloning test returns the level, so that value
        /// counts as unchanged.
        /// </summary>
        private int level = StartLevel;

        public float Speed;
        public Color Tint;
        public string Label = "";
        public LoopMode Mode;
        public int? Limit;

        // Hides the base class's member of the same name; a clone copies both.
        public new int Steps;

        public Vector3 Offset { get; set; }

        public List<float> Weights { get; } = [];

        /// <summary>
        /// Its setter is private, and the clone test expects 0 on the copy although the original
        /// has counted 2: the count itself is not copied.
        /// </summary>
        public int LevelSets { get; private set; }

        public int Level
        {
            get => level;
            set
            {
                level = value;
                LevelSets++;
            }
        }

        /// <summary>
        /// Gives the tests sight of the private field, whose attribute makes it part of what a
        /// clone copies.
        /// </summary>
        public bool Hidden => hidden;

        public void SetHidden(bool value) => hidden = value;
    }

    private sealed class Probe : Component
    {
        private readonly List<string> calls = [];

        public Node? Friend { get; set; }

        /// <summary>
        /// Keeps what the creation callback saw, since Friend could also be set later and would
        /// then prove nothing about the order.
        /// </summary>
        public Node? FriendWhenCreated { get; private set; }

        public List<Node> Others { get; } = [];

        public Signal Fired { get; } = new();

        public bool Throws { get; set; }

        /// <summary>
        /// Empties the list as it reads it, so a test sees just the calls since the last take. No
        /// calls give an empty string.
        /// </summary>
        public string Take()
        {
            string taken = string.Join(' ', calls);
            calls.Clear();
            return taken;
        }

        protected override void OnCreated()
        {
            FriendWhenCreated = Friend;
            calls.Add("created");
        }

        protected override void OnEnabled() => calls.Add("enabled");

        protected override void OnStart() => calls.Add("start");

        /// <summary>
        /// The exception is thrown while the argument is worked out, before Add runs, so a failing
        /// update leaves no word in the list.
        /// </summary>
        protected override void OnUpdate() => calls.Add(Throws ? throw new InvalidOperationException() : "update");

        protected override void OnDisabled() => calls.Add("disabled");

        protected override void OnDestroyed() => calls.Add("destroyed");
    }
}

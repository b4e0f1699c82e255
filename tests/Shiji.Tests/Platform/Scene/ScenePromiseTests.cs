/*
 * Pins down the order and timing of what the scene calls: component callbacks, step-end work,
 * routines and drawing. Most tests hang a Probe on a node, drive the scene with Scene.Step or Run,
 * and compare the Calls it recorded. A Probe's Updating hook lets a test act from inside a frame,
 * and faults thrown there are read back from Logged. Witness does the same for drawing, adding its
 * name to a shared list when it is painted.
 */
namespace Shiji.Tests;

public sealed class ScenePromiseTests : EmptyScene
{
    [Fact]
    public void A_component_awakes_on_first_activation_and_starts_before_any_update()
    {
        var probe = new Probe();
        var node = Scene.World.Add(new Node().Hidden().Having(probe));
        Run(0.02f);
        Assert.Empty(probe.Calls);

        node.Active = true;
        Assert.Equal(["awake"], probe.Calls);
        // One step gives one fixed update, one update and one late update. Hiding and showing the
        // node afterwards must not repeat awake or start, and the second Destroy must not repeat
        // destroy.
        Scene.Step(0.021f);
        node.Active = false;
        node.Active = true;
        node.Destroy();
        node.Destroy();
        Run(0.1f);

        Assert.Equal(["awake", "start", "fixed", "update", "late", "destroy"], probe.Calls);
        Assert.False(probe.IsAlive);
    }

    [Fact]
    public void A_callback_may_make_destroy_and_throw_without_stopping_the_frame()
    {
        Probe born = new(),
            victim = new(),
            bystander = new();
        var culprit = new Probe();
        // The culprit is added first, so it destroys the victim before the victim's turn in the
        // same frame. It also destroys itself, so it throws once and exactly one entry is logged
        // although two frames run.
        culprit.Updating = () =>
        {
            victim.Node.Destroy();
            culprit.Node.Destroy();
            Scene.World.Add(new Node().Having(born));
            throw new InvalidOperationException("boom");
        };
        Scene.World.With(new[] { culprit, victim, bystander }.Select(probe => new Node().Having(probe)));

        Run(0.04f);

        Assert.DoesNotContain("update", victim.Calls);
        Assert.Equal(2, bystander.Calls.Count(call => call == "update"));
        Assert.Equal(["awake", "start"], born.Calls[..2]);
        Assert.Contains(nameof(Probe), Assert.Single(Logged).Stack);
    }

    [Fact]
    public void A_fault_in_step_end_work_is_logged_and_the_rest_of_it_still_runs()
    {
        var done = new List<string>();
        var probe = Scene.World.Attach(new Probe());
        probe.Updating = () =>
        {
            Scene.AtStepEnd(() => throw new InvalidOperationException("boom"));
            Scene.AtStepEnd(() => done.Add("after"));
        };
        Scene.Step(0.02f);
        // Cleared so that the second step queues nothing; a second "after" in the list would then
        // mean that finished work had run again.
        probe.Updating = null;
        Scene.Step(0.02f);
        Assert.Equal(["after"], done);
        Assert.Contains("boom", Assert.Single(Logged).Text);
    }

    [Fact]
    public void A_long_stall_counts_as_a_short_frame()
    {
        var probe = Scene.World.Attach(new Probe());
        // Thirty seconds in one step give only five fixed updates, so a stall cannot set off a
        // long burst of catching up.
        Scene.Step(30);
        Assert.Equal(5, probe.Calls.Count(call => call == "fixed"));
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_and_resumes_when_the_routine_it_waits_for_ends()
    {
        var probe = Scene.World.Attach(new Probe());
        var steps = new List<(string, long)>();

        probe.StartRoutine(Outer());
        Run(1);

        // With frames of 0.02 seconds the inner wait begins in frame 1 at 0.02 and is due at 0.11,
        // so frame 6 at 0.12 is the first to reach it. The outer routine resumes in that same
        // frame.
        Assert.Equal([("begun", 0), ("next frame", 1), ("inner", 6), ("after inner", 6)], steps);

        IEnumerator<Wait> Outer()
        {
            steps.Add(("begun", Time.Frame));
            yield return 0;
            steps.Add(("next frame", Time.Frame));
            yield return probe.scheduleOnce(() => steps.Add(("inner", Time.Frame)), 0.09f);
            steps.Add(("after inner", Time.Frame));
        }
    }

    [Fact]
    public void Hiding_an_ancestor_ends_a_routine_for_good()
    {
        var probe = new Probe();
        var parent = Scene.World.Add(new Node().With(new Node().Having(probe)));
        var ran = false;
        probe.scheduleOnce(() => ran = true, 0.1f);

        // The probe's own node is never switched off itself; losing an active ancestor is enough
        // to drop the call, and showing the ancestor again does not bring it back.
        parent.Active = false;
        parent.Active = true;
        Run(1);

        Assert.False(ran);
    }

    [Fact]
    public void The_world_is_drawn_by_layer_and_then_from_far_to_near()
    {
        var drawn = new List<string>();
        // Added out of order on purpose: label comes first but has the higher layer, and ground
        // comes last but is painted before the nodes sorted by Y. Among those the lower Y is
        // nearer, so far at 1 precedes near at -1. The hat stands higher than far, yet is painted
        // with its parent.
        Scene.World.With(
            new Witness("label", drawn) { Layer = 1 }.At(0, 3),
            new Witness("near", drawn) { SortByY = true }
                .At(0, -1)
                .With(new Witness("near's hat", drawn).At(0, 3)),
            new Witness("far", drawn) { SortByY = true }.At(0, 1),
            new Witness("ground", drawn)
        );
        using var bitmap = new SkiaSharp.SKBitmap(54, 96);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);

        Scene.Draw(canvas, bitmap.Width);

        Assert.Equal(["ground", "far", "near", "near's hat", "label"], drawn);
    }

    private sealed class Witness(string name, List<string> drawn) : Node(name)
    {
        protected override void Draw(Painter painter) => drawn.Add(Name);
    }

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];
        public Action? Updating { get; set; }

        protected override void Awake() => Calls.Add("awake");

        protected override void Start() => Calls.Add("start");

        protected override void FixedUpdate() => Calls.Add("fixed");

        protected override void Update()
        {
            // Recorded before the hook runs, so the call is on record even when the hook throws.
            Calls.Add("update");
            Updating?.Invoke();
        }

        protected override void LateUpdate() => Calls.Add("late");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}

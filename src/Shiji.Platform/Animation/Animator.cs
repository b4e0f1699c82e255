namespace Shiji.Platform;

/// <summary>
/// Which state of its motion a figure is in. It only notes when things began, so it costs nothing
/// in a frame in which the figure is not drawn. Hiding the figure takes it back to its first state.
/// </summary>
public sealed class Animator : Component
{
    private const float BlendSeconds = 0.12f;

    private readonly Motion motion;
    private Playing? running;
    private Playing? overlay;

    /// <summary>The state that the running one is blending from.</summary>
    private Playing? left;

    private long triggeredInFrame = -1;
    private double clockAtSpeedChange;
    private double speedChangedAt;

    internal Animator(Motion motion) => this.motion = motion;

    public float Speed
    {
        get;
        set
        {
            (clockAtSpeedChange, speedChangedAt) = (Clock, Time.Now);
            field = value;
        }
    } = 1;

    /// <summary>The name of the running state; empty for a figure that has none.</summary>
    public string State => CatchUp()?.State.Name ?? "";

    private double Clock => clockAtSpeedChange + (Time.Now - speedChangedAt) * Speed;

    /// <summary>Blends into the state of that name. A name that the motion lacks is ignored.</summary>
    public void SetTrigger(string trigger)
    {
        if (motion.Find(trigger) is not { } state)
            return;
        var before = CatchUp();
        if (state.End == MotionEnd.Overlay)
        {
            // What has fallen does not flinch.
            if (before?.State.End != MotionEnd.Hold)
                overlay = new Playing(state, Clock);
            return;
        }
        if (state.End == MotionEnd.Loop && before?.State == state)
            return;
        // Of several triggers in one frame only the last is ever seen.
        if (triggeredInFrame != Time.Frame)
            left = before;
        triggeredInFrame = Time.Frame;
        running = new Playing(state, Clock);
        if (state.End == MotionEnd.Hold)
            overlay = null;
    }

    /// <summary>Takes back a trigger that was set in this frame.</summary>
    public void ResetTrigger(string trigger)
    {
        if (triggeredInFrame == Time.Frame && running?.State.Name == trigger)
            (running, left, triggeredInFrame) = (left, null, -1);
    }

    /// <summary>Jumps into a state without blending.</summary>
    public void Play(string state, float fromSeconds = 0)
    {
        if (motion.Find(state) is not { } found)
            return;
        Rewind();
        var playing = new Playing(found, Clock - fromSeconds);
        if (found.End == MotionEnd.Overlay)
            overlay = playing;
        else
            running = playing;
    }

    protected override void OnEnable()
    {
        // A crowd should not breathe in step.
        if (running == null && motion.First is { } first)
            running = new Playing(first, Clock - (first.End == MotionEnd.Loop ? Rng.Show.Range(0, first.Length) : 0));
    }

    protected override void OnDisable() => Rewind();

    internal void Apply(Pose pose)
    {
        var now = Clock;
        if (CatchUp() is { } playing)
        {
            pose.Set(playing.State, playing.TimeAt(now));
            var blended = (float)(now - playing.Began) / BlendSeconds;
            if (left is { } from && blended < 1)
                pose.Blend(from.State, from.TimeAt(playing.Began), 1 - Ease.InOutSine.Apply(blended));
        }
        else
        {
            pose.Set(motion.First, 0);
        }
        if (overlay is { } top && now < top.Ends)
            pose.Overlay(top.State, top.TimeAt(now));
    }

    private void Rewind() => (running, left, overlay, triggeredInFrame) = (null, null, null, -1);

    private Playing? CatchUp()
    {
        while (running is { State.Next: { } next } ended && Clock >= ended.Ends)
            (left, running) = (ended, new Playing(motion.Find(next)!, ended.Ends));
        return running;
    }

    private readonly record struct Playing(MotionState State, double Began)
    {
        public double Ends => Began + State.Length;

        public float TimeAt(double clock) =>
            (float)(
                State.End == MotionEnd.Loop ? (clock - Began) % State.Length : Math.Min(clock - Began, State.Length)
            );
    }
}

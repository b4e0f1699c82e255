namespace Shiji.Platform;

/// <summary>Every channel of every part of a rig at one moment. Part -1 is the figure as a whole.</summary>
internal sealed class Pose
{
    private const int Channels = (int)MotionChannel.Flash + 1;

    private readonly Rig rig;
    private readonly int shadow;
    private readonly float[] rest;
    private readonly float[] values;
    private readonly float[] blended;
    private readonly Dictionary<MotionState, (int Slot, MotionTrack Track)[]> bindings;

    public Pose(Rig rig)
    {
        this.rig = rig;
        shadow = rig.IndexOf("shadow");
        rest = [.. rig.Parts.Select(part => part.Alpha).Prepend(1).SelectMany(AtRest)];
        values = new float[rest.Length];
        blended = new float[rest.Length];
        bindings = rig.Motion.States.ToDictionary(state => state, Bind);
    }

    public float Flash => this[-1, MotionChannel.Flash];

    private float this[int part, MotionChannel channel] => values[Slot(part, channel)];

    public void Set(MotionState? state, float time) => Sample(state, time, values);

    /// <summary>Moves a share of the way to another state's pose.</summary>
    public void Blend(MotionState state, float time, float share)
    {
        Sample(state, time, blended);
        for (var slot = 0; slot < values.Length; slot++)
            values[slot] = float.Lerp(values[slot], blended[slot], share);
    }

    /// <summary>Plays a state on top: offsets add up, scales multiply, alpha and flash are replaced.</summary>
    public void Overlay(MotionState state, float time)
    {
        foreach (var (slot, track) in bindings[state])
        {
            var value = track.ValueAt(time);
            values[slot] = track.Channel switch
            {
                MotionChannel.X or MotionChannel.Y or MotionChannel.Rot => values[slot] + value,
                MotionChannel.Sx or MotionChannel.Sy or MotionChannel.Scale => values[slot] * value,
                _ => value,
            };
        }
    }

    public float AlphaOf(int part) => this[part, MotionChannel.Alpha] * this[-1, MotionChannel.Alpha];

    /// <summary>From where the part is drawn to where it now is, in pixels, y up.</summary>
    public Matrix3x2 MatrixOf(int part)
    {
        var pivot = part < 0 ? Vector2.Zero : rig.Parts[part].Pivot;
        var scale = new Vector2(this[part, MotionChannel.Sx], this[part, MotionChannel.Sy]);
        var own =
            Matrix3x2.CreateScale(scale * this[part, MotionChannel.Scale], pivot)
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(this[part, MotionChannel.Rot]), pivot);
        own.Translation += new Vector2(this[part, MotionChannel.X], -this[part, MotionChannel.Y]);
        if (part < 0)
            return own;
        // The shadow stays on the ground while the figure jumps or topples.
        return own
            * (
                part == shadow
                    ? Matrix3x2.CreateTranslation(this[-1, MotionChannel.X], 0)
                    : MatrixOf(rig.Parts[part].Parent)
            );
    }

    private static int Slot(int part, MotionChannel channel) => (part + 1) * Channels + (int)channel;

    private static float[] AtRest(float alpha) => [0, 0, 0, 1, 1, 1, alpha, 0];

    private (int, MotionTrack)[] Bind(MotionState state) =>
        [
            .. from track in state.Tracks
            let part = rig.IndexOf(track.Part)
            where part >= 0 || track.Part == MotionTrack.WholeFigure
            select (Slot(part, track.Channel), track),
        ];

    private void Sample(MotionState? state, float time, float[] into)
    {
        rest.CopyTo(into, 0);
        if (state == null)
            return;
        foreach (var (slot, track) in bindings[state])
            into[slot] = track.ValueAt(time);
    }
}

namespace Shiji.Platform;

/// <summary>Shows part of a taller content, moved by dragging, with inertia, or by the wheel. Give it a height.</summary>
public sealed class ScrollView : Element
{
    private const float Friction = 3.2f;
    private const float RestingSpeed = 20;
    private const float WheelStep = 130;

    private float speed;
    private float draggedThisFrame;
    private bool dragging;

    public ScrollView(Element content)
    {
        Clips = Blocks = true;
        Content = Add(content.Anchored(Side.Top).FillWidth());
        Add(new Thumb(this).Covering());
        Attach(new Motion(this));
    }

    public Element Content { get; }
    public Color ThumbColor { get; set; } = Color.Black.Faded(0.3f);

    /// <summary>Neither a drag nor the wheel moves it.</summary>
    public bool Locked { get; set; }

    public event Action? Scrolled;

    public float MaxOffset => MathF.Max(0, Content.Size.Y + Padding.Total.Y - Size.Y);

    /// <summary>How far the content has moved up from its top position.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        set
        {
            value = value <= 0 ? 0 : MathF.Min(value, MaxOffset);
            if (value == Offset)
                return;
            Content.Position = new Vector2(0, value);
            Scrolled?.Invoke();
        }
    }

    public void ToTop() => (speed, Offset) = (0, 0);

    /// <summary>Stops the motion, and says whether it was fast enough for the press to have been meant for that.</summary>
    internal bool Catch()
    {
        var flying = MathF.Abs(speed) > 300;
        speed = 0;
        return flying;
    }

    internal void Drag(float distance)
    {
        dragging = true;
        draggedThisFrame += distance;
        Offset += distance;
    }

    internal void Release() => dragging = false;

    internal void Wheel(float notches) => (speed, Offset) = (0, Offset - notches * WheelStep);

    private void Coast()
    {
        if (Time.Delta <= 0)
            return;
        if (dragging || draggedThisFrame != 0)
        {
            speed = float.Lerp(speed, draggedThisFrame / Time.Delta, 0.4f);
            draggedThisFrame = 0;
            return;
        }
        // Also pulls the offset back in when the content has shrunk.
        var target = Offset + speed * Time.Delta;
        Offset = target;
        speed = Offset != target || MathF.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Exp(-Friction * Time.Delta);
    }

    private sealed class Motion(ScrollView view) : Component
    {
        protected internal override void Update() => view.Coast();
    }

    private sealed class Thumb(ScrollView view) : Element
    {
        protected internal override void Draw(Painter painter)
        {
            var range = view.MaxOffset;
            if (range < 1)
                return;
            var track = Size.Y - 16;
            var length = MathF.Max(60, track * Size.Y / (Size.Y + range));
            var center = new Vector2(Size.X / 2 - 6, (track - length) * (0.5f - view.Offset / range));
            painter.Fill(new Rect(center, new Vector2(8, length)), view.ThumbColor, 4);
        }
    }
}

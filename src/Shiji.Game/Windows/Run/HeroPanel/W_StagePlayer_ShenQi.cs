namespace Shiji.Game;

/// <summary>An artifact slot of the run.</summary>
public sealed class W_StagePlayer_ShenQi : View
{
    private const float _delay = 1;

    public static Action<W_StagePlayer_ShenQi>? action_click;
    public static Action<W_StagePlayer_ShenQi>? action_longpress;

    public M_S_ShenQi shenqi = null!;
    public ItemTile tile = null!;
    public Element obj_biaoqian = null!;
    public Image obj_lock = null!;
    public Box highlight = null!;

    private Button button = null!;
    private double _lastIsDownTime;
    private bool _hasLongPressed;

    /// <summary>The slot's number, from 1.</summary>
    public int index => shenqi.f_index;

    public void Init(M_S_ShenQi shenqi)
    {
        this.shenqi = shenqi;
        var open = !shenqi.f_is_lock;
        tile.Show(
            RarityArt.Box(open ? RarityArt.Artifact : RarityArt.Empty),
            open && shenqi.f_shenqi is { } artifact ? "Texture/ShenQi/" + artifact.f_png : null
        );
        (obj_biaoqian.Active, obj_lock.Active) = (open, !open);
        button.Interactable = button.ShowsState = open;
    }

    public void OnClick()
    {
        if (!_hasLongPressed)
            action_click?.Invoke(this);
    }

    public void MouseLongPress()
    {
        _hasLongPressed = true;
        if (!shenqi.f_is_lock)
            action_longpress?.Invoke(this);
    }

    public void CheckSelected(int slot) => highlight.Active = slot == index;

    protected override Node Build()
    {
        button = TapArea(
            OnClick,
            tile = new ItemTile(136),
            obj_lock = Icon("Texture/Ui/lock", 64),
            highlight = Highlight(30),
            obj_biaoqian = Text("神器", Sizes.Smallest).Pinned(Side.Bottom, y: -14)
        );
        button.PressChanged = OnPress;
        return button;
    }

    protected override void Update()
    {
        if (button.IsPressed && !_hasLongPressed && Time.Now - _lastIsDownTime > _delay)
            MouseLongPress();
    }

    private void OnPress(bool down)
    {
        if (down)
            (_lastIsDownTime, _hasLongPressed) = (Time.Now, false);
    }
}

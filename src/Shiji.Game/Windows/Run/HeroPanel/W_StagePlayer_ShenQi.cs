/*
 * Shows one artifact slot and tells a tap from a long press. OnPress notes when the button went
 * down, Update turns a press held beyond the delay into a long press, and OnClick stays silent
 * once that has happened. Both gestures go to static actions shared by all slots, so whichever
 * window set them last receives them.
 */
namespace Shiji.Game;

/// <summary>An artifact slot of the run.</summary>
public sealed class W_StagePlayer_ShenQi : View
{
    private const float _delay = 1;

    public static Action<W_StagePlayer_ShenQi>? action_click;
    public static Action<W_StagePlayer_ShenQi>? action_longpress;

    public M_S_ShenQi shenqi = null!;
    public ItemTile tile = null!;
    public Label obj_biaoqian = null!;
    public Image obj_lock = null!;
    public Box highlight = null!;

    private Button button = null!;

    private double _lastIsDownTime;
    /// <summary>
    /// Stays true after the release until the next press begins, so a click that arrives on release
    /// can still see it.
    /// </summary>
    private bool _hasLongPressed;

    /// <summary>The slot's number, from 1.</summary>
    public int index => shenqi.f_index;

    public void Init(M_S_ShenQi shenqi)
    {
        this.shenqi = shenqi;
        var open = !shenqi.f_is_lock;
        // There are three cases: a locked slot has the empty box and the lock, an open slot
        // without an artifact is faded to 0.45 with its empty label, and a filled one shows icon
        // and slot name. A locked slot's artifact is ignored.
        var artifact = open ? shenqi.f_shenqi : null;
        tile.Show(RarityArt.Box(open ? RarityArt.Artifact : RarityArt.Empty), artifact?.Icon());
        tile.Alpha = open && artifact == null ? 0.45f : 1;
        obj_biaoqian.Text = artifact == null ? "空槽位" : M_G_ShenQi.SlotName(index);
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
        // Set before the lock is checked, so Update calls this only once for each press, even when
        // nothing answers it.
        _hasLongPressed = true;
        if (!shenqi.f_is_lock)
            action_longpress?.Invoke(this);
    }

    /// <summary>
    /// Slot numbers start from 1, so passing 0 takes the highlight off.
    /// </summary>
    public void CheckSelected(int slot) => highlight.Active = slot == index;

    protected override Node Build()
    {
        button = TapArea(
                OnClick,
                Stack(
                    tile = new ItemTile(124),
                    obj_lock = Icon("Texture/Ui/lock", 64),
                    highlight = Highlight(30).Covering(4)
                ),
                obj_biaoqian = Text(size: Sizes.Smallest)
            )
            .Flowing(Flow.Column)
            .Spaced(0)
            .Aligned(Side.Top)
            .Tall(162);
        button.PressChanged = OnPress;
        return button;
    }

    protected override void Update()
    {
        // The press must last longer than the delay: at 0.9 it is still a click, at 1.1 a long
        // press.
        if (button.IsPressed && !_hasLongPressed && Time.Now - _lastIsDownTime > _delay)
            MouseLongPress();
    }

    private void OnPress(bool down)
    {
        if (down)
            (_lastIsDownTime, _hasLongPressed) = (Time.Now, false);
    }
}

/*
 * Draws an artifact slot and decides whether it takes taps. A subclass's Build hands its tap
 * control to Dress, which adds the pictures and keeps the control. Init then sets the class, and
 * UpdateCaoWei looks up the occupant and refreshes the parts, so Dress has to run before either.
 */
namespace Shiji.Game;

/// <summary>One of the three artifact slots of a class: closed, empty or filled.</summary>
public abstract class LoadoutSlot(int index) : View
{
    /// <summary>From 1.</summary>
    public readonly int index = index;

    public Image img_back = null!;
    public Image img_icon = null!;
    public Element obj_biaoqian = null!;
    public Image obj_lock = null!;
    public M_G_ShenQi? shenqi;
    public JueSeZhiYe juese;

    private Button control = null!;
    private Label emptyMark = null!;

    protected abstract bool TakesTapsWhenEmpty { get; }

    public void Init(JueSeZhiYe juese)
    {
        this.juese = juese;
        UpdateCaoWei();
    }

    /// <summary>
    /// Call it again after an f_pos changes: the slot keeps the occupant it found last.
    /// </summary>
    public void UpdateCaoWei()
    {
        // Slots open in order: with 2 open, slots 1 and 2 pass and slot 3 shows its lock.
        var open = index <= M_Q_JueSeTianFu.OpenArtifactSlots;
        // An artifact that is not unlocked counts as no occupant.
        shenqi = open && M_G_ShenQi.InSlot(juese, index) is { f_unlock: true } held ? held : null;
        (obj_biaoqian.Active, obj_lock.Active, img_icon.Active) = (open, !open, shenqi != null);
        emptyMark.Active = open && shenqi == null;
        img_back.Sprite = RarityArt.Box(open ? RarityArt.Artifact : RarityArt.Empty);
        img_icon.Sprite = shenqi?.Icon();
        control.Interactable = open && (shenqi != null || TakesTapsWhenEmpty);
    }

    protected Button Dress(Button bare)
    {
        // An open slot keeps its colour even while there is nothing in it to tap.
        bare.ShowsState = false;
        return control = bare.With(
            ItemFrame(img_back = Picture(), img_icon = Picture(), 184),
            emptyMark = Text("空位", Sizes.Large),
            obj_lock = Icon("Texture/Ui/lock", 84)
                .With(Text("天赋解锁", Sizes.Smallest).Colored(Palette.Muted).Pinned(Side.Bottom, y: -36))
                .At(0, 14),
            obj_biaoqian = Pill(Text(M_G_ShenQi.SlotName(index), Sizes.Smallest)).Pad(20, 2).Pinned(Side.Bottom, y: -24)
        );
    }
}

/*
 * Offers one difficulty in the picker; Init compares it with the one the class has reached, and a
 * tap sends it to the shared action, which W_EnterStage sets to SelectNanDu.
 */
namespace Shiji.Game;

/// <summary>One difficulty in the picker, which shows the open ones and the next.</summary>
public sealed class W_EnterStage_NanDuOption(NanDu nandu) : View
{
    public static Action<NanDu>? action;

    public Button btn = null!;
    public Element node_lock = null!;

    public void Init(JueSeZhiYe juese)
    {
        var reached = M_Q_FuBen.ProgressOf(juese).f_nandu;
        // With value 1 reached, 1 is open, 2 shows with a lock and 3 is hidden.
        Node.Active = reached >= nandu - 1;
        btn.Interactable = reached >= nandu;
        node_lock.Active = reached < nandu;
    }

    public void OnClick() => action?.Invoke(nandu);

    protected override Node Build() =>
        btn = SmallButton(
                nandu.ToString(),
                ToneOf(nandu),
                OnClick,
                node_lock = Icon("Texture/Ui/lock", 56).Pinned(Side.Right, -24, 4)
            )
            .FillWidth();

    /// <summary>
    /// Any value not named here falls to the danger tone.
    /// </summary>
    private static Tone ToneOf(NanDu nandu) =>
        nandu switch
        {
            NanDu.普通 => Tone.Go,
            NanDu.困难 => Tone.Info,
            NanDu.噩梦 => Tone.Confirm,
            _ => Tone.Danger,
        };
}

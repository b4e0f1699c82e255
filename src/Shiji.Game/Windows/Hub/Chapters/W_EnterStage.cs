/*
 * Holds the chosen class and difficulty and passes each choice down. A class leads to the
 * difficulty it has reached, that redraws the chapters, and a tapped chapter opens the
 * confirmation window. Awake connects the shared actions of cards, chapters and difficulties, then
 * makes the first selection.
 */
namespace Shiji.Game;

/// <summary>The chapter window: the choice of class, difficulty and chapter.</summary>
public sealed partial class W_EnterStage : Window
{
    public JueSeZhiYe current_juese;
    public NanDu current_nandu;

    /// <summary>
    /// The one-argument form fits the cards' action, so taps count as repeat selections.
    /// </summary>
    public void SelectJueSe(JueSeZhiYe juese) => SelectJueSe(juese, isFirst: false);

    /// <summary>
    /// current_juese starts at its default value; without isFirst, an opening class equal to it
    /// would count as already chosen and no chapters would be drawn.
    /// </summary>
    public void SelectJueSe(JueSeZhiYe juese, bool isFirst)
    {
        if (W_JueSeCard.RefusesRogue(juese) || (!isFirst && juese == current_juese) || W_JueSeCard.RefusesLocked(juese))
            return;
        current_juese = juese;
        foreach (var card in juesecards)
            card.UpdateSelected(juese);
        var progress = M_Q_FuBen.ProgressOf(juese);
        if (progress.f_fuben_index == 1)
        {
            // Read before the next line clears it, so the notice window opens once per notice.
            var isNew = progress.HasUnlockNotice(juese);
            progress.SetUnlockNotice(juese, false);
            if (isNew)
                GameManager.ShowWindow<W_NanDuJieSuo>().Init(progress.f_nandu);
            DB.Save();
        }
        SelectNanDu(progress.f_nandu);
    }

    /// <summary>
    /// Needs current_juese to be set already, since the chapters depend on both.
    /// </summary>
    public void SelectNanDu(NanDu nandu)
    {
        current_nandu = nandu;
        foreach (var option in options)
            option.Init(nandu, current_juese);
        text_nandu.Text = $"难度：{nandu}";
        CloseNanDuWindow();
    }

    public void SelectFuBen(M_Q_FuBen fuben)
    {
        GameManager.ShowWindow<W_EnterStageConfirm>().Init(fuben, current_juese);
        GameManager.instance.tutor.Next();
    }

    public void ShowNanDuSelect()
    {
        window_nandu.Active = true;
        node_nandujiantou.Scale = new Vector2(1, -1);
        // Filled at each opening, because the locks depend on the class chosen by then.
        foreach (var option in nandu_options)
            option.Init(current_juese);
    }

    public void CloseNanDuWindow()
    {
        node_nandujiantou.Scale = Vector2.One;
        window_nandu.Active = false;
    }

    public void ShowXinJian()
    {
        SetXinJian(false);
        JuWaiManager.instance.ShowXinJian();
    }

    public void SetXinJian(bool isOn) => btn_xinjian.Active = isOn;

    public void Close() => ClickAndDismiss();

    protected override void Awake()
    {
        W_JueSeCard.action = SelectJueSe;
        W_EnterStage_Option.action = SelectFuBen;
        W_EnterStage_NanDuOption.action = SelectNanDu;
        SelectJueSe(M_S_GuaJi.Only.f_juese, isFirst: true);
        SetXinJian(JuWaiManager.GetXinJianIsOn());
    }
}

namespace Shiji.Game;

/// <summary>A set of cards of which the player selects one and confirms it. Dice may buy a new set.</summary>
public abstract partial class ChoiceWindow : RunWindow
{
    public Action? action_afterxuanze;
    public int shuaxindice_qty = 1;

    protected abstract bool HasSelection { get; }

    protected override bool OpensPanelSilently => true;

    private bool CanPayReroll => player.zhujue.f_dice >= shuaxindice_qty;

    public virtual void UpdateButtons()
    {
        btn_xuanze.Interactable = HasSelection;
        if (btn_shuangxin != null)
            UpdateReroll(btn_shuangxin, text_dice!);
    }

    public void ClearOptions() => list.DestroyChildren();

    public void Close() => Dismiss();

    protected string DiceText(int price) => $"<sprite name=icon_dice>{player.zhujue.f_dice}/{price}";

    protected void UpdateReroll(TextButton button, Label dice)
    {
        var forbidden = Limit.Is(Limit._无法刷新);
        dice.Text = DiceText(shuaxindice_qty);
        button.Interactable = CanPayReroll && !forbidden;
        button.Label.Text = forbidden ? "无法刷新" : "刷新";
    }

    /// <summary>Follows the first deal. With no card there would be no way out, so the window ends by itself.</summary>
    /// <param name="fanfare">False for a window that plays no sound of its own as it opens.</param>
    protected void Present(bool fanfare = true)
    {
        if (list.Children.Count == 0)
        {
            Finish();
            return;
        }
        if (fanfare)
            SE.lvup.Play();
        UpdateButtons();
    }

    /// <summary>Takes the dice for a new set, if the hero has them.</summary>
    protected bool PayForReroll()
    {
        if (!IsAlive || !CanPayReroll)
            return false;
        SE.click.Play();
        player.UseDice(shuaxindice_qty);
        // The counter under the window would show the old count until the window closes.
        GameManager.instance.ui_stage.UpdateDice();
        return true;
    }

    protected void Finish()
    {
        action_afterxuanze?.Invoke();
        Close();
    }
}

/*
 * Takes one piece and refills a resource by a fixed amount, both set by the subclass through the
 * constructor. Stock only feeds the hint and the caution; the refill itself goes through Bonus.
 */
namespace Shiji.Game;

/// <summary>A chest that refills lives or mana for any one piece.</summary>
public abstract class RecoveryChest(MuXiangType resource, int amount) : PieceChest
{
    public readonly W_BaoXiang_Item1 item_selected1 = new();

    /// <summary>
    /// Bonus.Of can return null, so a subclass must pass a resource that has a bonus.
    /// </summary>
    private readonly Bonus refill = Bonus.Of(resource)!;

    protected override W_BaoXiang_Item1[] Slots => [item_selected1];

    /// <summary>
    /// The preview is capped at the maximum: 4/5 with an amount of 2 reads 4/5 → 5/5.
    /// </summary>
    protected override string Hint =>
        $"·献祭1件装备 · {resource} {Stock.Now}/{Stock.Max} → {Math.Min(Stock.Now + amount, Stock.Max)}/{Stock.Max}·";

    protected override string? Caution =>
        Stock.Now >= Stock.Max ? $"{resource}已满（{Stock.Now}/{Stock.Max}），现在献祭不会再增加" : null;

    protected abstract (int Now, int Max) Stock { get; }

    protected override bool OpensPanelSilently => true;

    protected override void Exchange()
    {
        SE.reward1.Play();
        DiscardChosen();
        refill.Grant(player, amount);
        TakeChest();
    }

    protected override Node Build() =>
        Frame(
            "献祭",
            Trade.Strip(
                Trade.Give("失去", item_selected1.Make()),
                Trade.Gain("获得", Trade.Thing(Trade.Shining(Icon(refill.Icon, 124)), Ink(refill.Describe(amount))))
            )
        );
}

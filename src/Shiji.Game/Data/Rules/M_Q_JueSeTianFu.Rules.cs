namespace Shiji.Game;

public sealed partial class M_Q_JueSeTianFu
{
    public const string ArtifactSlotType = "神器槽位";

    /// <summary>Slots 1 to this number take an artifact, for every class.</summary>
    public static int OpenArtifactSlots => Math.Min(M_G_ShenQi.SlotCount, 1 + BoughtCount(ArtifactSlotType));

    /// <summary>The gold it costs now: every talent bought, of whatever type, makes the next one dearer.</summary>
    public long Price
    {
        get
        {
            var bought = M_Q_Option.Only.f_tianfu_qty;
            return bought == 0 ? f_cost : f_cost + (long)MathF.Round(1000f * MathF.Pow(1.2f, bought));
        }
    }

    public static int BoughtCount(string type) => Count(row => row.f_ison && row.f_type == type);

    /// <summary>The level of a talent that is for sale; none when all are bought.</summary>
    public static M_Q_JueSeTianFu? NextToBuy(string type) =>
        All.Where(row => !row.f_ison && row.f_type == type).MinBy(row => row.f_lv);
}

namespace Shiji.Game;

/// <summary>A buff that lends the hero a gold bonus and takes back exactly what it lent.</summary>
public abstract class GoldBonusBuff(string buffname) : RecordBuff<B_DianShiChengJinJson>(buffname)
{
    public override void OnBuffFinish() => SetBonus(0);

    protected void SetBonus(float bonus)
    {
        player.attr.core.jiacheng_gold += bonus - json.goldup;
        json.goldup = bonus;
        Store();
    }
}

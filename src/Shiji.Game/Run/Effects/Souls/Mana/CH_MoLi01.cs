namespace Shiji.Game;

/// <summary>Every level adds mana.</summary>
public sealed class CH_MoLi01() : CanHunCommon("魔力充盈")
{
    protected override void onLearnLevel() => GainMaxMana(10);
}

namespace Shiji.Game;

/// <summary>An affix that nothing worn gives a point of.</summary>
public sealed class W_CiTiaoDetail_Option0 : AffixRow
{
    public static Action<W_CiTiaoDetail_Option0>? action;

    public void Init(M_S_ZhuJueWord word) => Show(word.f_word, word, 0);

    public override void OnClick() => action?.Invoke(this);

    protected override Node Build() => Band(112, Spacer());
}

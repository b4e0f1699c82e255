namespace Shiji.Game;

/// <summary>A slot of the loadout. A tap opens the artifact in it.</summary>
public sealed class W_JueSeShenQi_CaoWei(int index) : LoadoutSlot(index)
{
    public static Action<M_G_ShenQi?>? action;

    protected override bool TakesTapsWhenEmpty => false;

    public void OnClick()
    {
        SE.click.Play();
        action?.Invoke(shenqi);
    }

    protected override Node Build() => Dress(TapArea(OnClick));
}

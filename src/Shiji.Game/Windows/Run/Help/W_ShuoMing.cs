/*
 * Each handler that takes isOn forwards it to Turn with a fixed page number, from 0 to 9, so the
 * sound and the page change are decided in one place.
 */
namespace Shiji.Game;

/// <summary>The run's help: ten pages, one shown at a time.</summary>
public sealed partial class W_ShuoMing : Window
{
    public void ZhanLi(bool isOn) => Turn(0, isOn);

    public void FangJian(bool isOn) => Turn(1, isOn);

    public void TeShuGuaiWu(bool isOn) => Turn(2, isOn);

    public void CanHunQiYue(bool isOn) => Turn(3, isOn);

    public void LianZhan(bool isOn) => Turn(4, isOn);

    public void JueSeShuXing(bool isOn) => Turn(5, isOn);

    public void ZhuangBeiCiTiao(bool isOn) => Turn(6, isOn);

    public void BaoXiang(bool isOn) => Turn(7, isOn);

    public void ShenQi(bool isOn) => Turn(8, isOn);

    public void WuJinMoShi(bool isOn) => Turn(9, isOn);

    public void Close() => ClickAndDismiss();

    private void Turn(int page, bool isOn)
    {
        // A handler called with false ends here, so a switch going off neither clicks nor changes
        // the page.
        if (!isOn)
            return;
        SE.click.Play();
        Show(page);
    }
}

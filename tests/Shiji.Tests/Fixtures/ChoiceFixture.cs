namespace Shiji.Tests;

/// <summary>A hero on a quiet floor, for the tests of the choice windows.</summary>
public abstract class ChoiceFixture : IDisposable
{
    protected TestGame Game { get; } = TestGame.OnFloor(100, Foe.Bystander);

    /// <summary>How often a window opened by the test has called back.</summary>
    protected int Answers { get; private set; }

    protected M_S_ZhuJue HeroRow => Game.Hero.zhujue;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static List<T> Cards<T>()
        where T : OfferCard => Scene.Ui.GetAll<T>();

    protected void Answered() => Answers++;

    protected T Open<T>(Action<T> init)
        where T : Window
    {
        var window = GameManager.ShowWindow<T>();
        init(window);
        WaitForCards();
        return window;
    }

    /// <summary>Completes a level as the floor would.</summary>
    protected void LevelUp(int level)
    {
        (HeroRow.f_lv, HeroRow.f_lvups) = (level + 1, [level]);
        Game.Stage.LvUp();
        WaitForCards();
    }

    protected void Take(OfferCard card)
    {
        Game.Tap(card);
        Game.Tap("选择");
    }

    protected void WaitForCards() => Game.Wait(1.2f);
}

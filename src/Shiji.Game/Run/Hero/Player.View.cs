namespace Shiji.Game;

public partial class Player
{
    /// <summary>How long a label counts to a new value, at speed 1.</summary>
    public const float CountSeconds = 0.5f;

    public Node Canvas = null!;
    public Label text_zhanli = null!;
    public Label text_hudun = null!;
    public Sprite? spr_touxiang;
    public Sprite? spr_skill;
    public Sprite? spr_die;

    /// <summary>His scale, whichever way he faces. His reach grows with it.</summary>
    public float Size
    {
        get => Node.Scale.Y;
        set => Node.Scale = new Vector2(MathF.CopySign(value, Node.Scale.X), value);
    }

    public void FaceTo(bool is_right)
    {
        var sign = is_right ? 1 : -1;
        Node.Scale = new Vector2(sign * Size, Size);
        Canvas.Scale = new Vector2(sign, 1);
    }

    public void GrowTo(float size, float seconds, Ease ease = Ease.OutQuad)
    {
        Tween.Kill(Node);
        Node.TweenValue(() => Size, size, seconds / Stage.speed, value => Size = value).SetEase(ease);
    }

    /// <summary>Counts the power label from <paramref name="origin"/> to his present power.</summary>
    /// <summary>The label shows no power below zero, so it counts to zero and not past it.</summary>
    public void UpdateZhanLi(long origin, float time) =>
        Count(text_zhanli, origin, Math.Max(0, attr.zhanli), time, ShowPower);

    internal virtual Node Build(string look, string skillIcon)
    {
        spr_touxiang = Sprites.Load("Texture/TouXiang/" + look);
        spr_die = Sprites.Load("Texture/Fallen/" + look);
        spr_skill = Sprites.Load("Texture/Icon/" + skillIcon);
        text_zhanli = WorldText.Label(68, Palette.Selection);
        text_hudun = WorldText.Label(36, Color.White);
        var power = WorldText.Power(text_zhanli, y: 1.06f);
        power.Insert(0, WorldText.Label(46, Color.White, "<sprite name=icon_zhanli>").Margins(right: 6));
        Canvas = WorldText.Canvas(power, WorldText.Badge(text_hudun, Color.Hex("#1c5f6b")));
        Canvas.Layer = WorldLayer.Labels + 1;
        var figure = new Figure("Figures/ZhuJue/" + look);
        animator = figure.Animator;
        agent = new NavAgent();
        // The figure with its power label, which pages point at and tutorial text must not hide.
        var seen = new Node { Position = new Vector2(0, 0.55f), Scale = new Vector2(1.3f, 1.6f) };
        return new Node { SortByY = true, Layer = WorldLayer.Figures }
            .With(figure, Canvas, seen.Having(new Tutor_Pos("英雄") { KeepInSight = true }))
            .Having(agent)
            .Having(this);
    }

    private void ShowLabels()
    {
        Tween.Kill(text_zhanli);
        Tween.Kill(text_hudun);
        ShowPower(attr.zhanli);
        ShowShield(attr.hudun);
    }

    private void ShowPower(long power) => text_zhanli.Text = Math.Max(0, power).ToShowNumber();

    private void ShowShield(long shield)
    {
        text_hudun.Text = shield > 0 ? "<sprite name=icon_hudun>" + shield.ToShowNumber() : "";
        text_hudun.Parent!.Active = shield > 0;
    }

    private void CountShield(long origin) => Count(text_hudun, origin, attr.hudun, CountSeconds, ShowShield);

    /// <summary>Drains the shield's label first and the power's after it.</summary>
    private void CountDamage(long power, long shield, long damage)
    {
        Count(text_hudun, 0, damage, CountSeconds, dealt => ShowShield(shield - dealt));
        Count(text_zhanli, 0, damage, CountSeconds, dealt => ShowPower(power - Math.Max(0, dealt - shield)));
    }

    private void PunchPowerLabel() => text_zhanli.Parent!.Punch(0.5f, 0.3f / Stage.speed);

    private static void Count(Label label, long from, long to, float seconds, Action<long> show)
    {
        Tween.Kill(label);
        Tween.Number(label, from, to, seconds / Stage.speed, show);
    }
}

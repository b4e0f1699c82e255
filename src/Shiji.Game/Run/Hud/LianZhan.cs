namespace Shiji.Game;

/// <summary>The kill streak's badge: the reward multiplier and the kills so far.</summary>
public sealed class LianZhan : View
{
    public Label text_beilv = null!;
    public Label text_lianzhan = null!;
    public Element obj_max = null!;

    public void Show()
    {
        Tween.Kill(Node);
        Node.Active = true;
        Node.Scale = Vector2.Zero;
        Node.TweenScale(1, 0.2f);
    }

    public void UpdateValue(float beilv, int lianzhan, bool isMax)
    {
        text_beilv.Text = $"<size=50>x</size>{beilv}";
        text_lianzhan.Text = $"{lianzhan}连斩";
        obj_max.Active = isMax;
        text_beilv.Punch(0.35f, 0.3f);
    }

    protected override Node Build() =>
        Plate(
                Color.Hex("#c2402c"),
                // Its flame may rise only a little above the badge, which lies just below the hero's room.
                Icon("Texture/Ui/streak", 88).Pinned(Side.Left, -24, 2),
                text_lianzhan = Text("", 36),
                text_beilv = Heading("", 62),
                obj_max = Plate(Palette.Gold, Text("MAX", Sizes.Smallest)).Pad(12, 2).Set(tag => tag.Rotation = 8)
            )
            .Flowing(Flow.Row)
            .Spaced(8)
            .Pad(68, 0, 18, 0)
            .Tall(84)
            .Set(badge => (badge.Radius, badge.Lip, badge.Gleams) = (42, 8, true));
}

/*
 * Lays out the talent page: the mountain, the stairs, the landings, the heading row, the reset
 * button and the detail panel. The options array serves all of it: TalentStairs joins neighbours
 * in array order, so moving an entry reroutes the flights, while the other part refreshes, selects
 * and celebrates through the same objects. Each entry's first string must equal the f_type of its
 * talent rows, and its second completes the icon's path.
 */
namespace Shiji.Game;

public sealed partial class W_TianFu
{
    /// <summary>From the foot of the mountain to its summit, roughly in the order in which they come within reach.</summary>
    public readonly W_TianFu_Option[] options =
    [
        new("减伤", "jianshang", new(-330, -560)),
        new("闪避", "shanbi", new(0, -520)),
        new("攻速", "gongsu", new(330, -440)),
        new("反伤", "fanshang", new(290, -180)),
        new("魔力值", "moli", new(-20, -200)),
        new("幸运", "xingyun", new(-330, -130)),
        new("刷新次数", "shuaxin", new(-270, 130)),
        new("额外金币", "jinbi", new(10, 120)),
        new("经验加成", "jingyan", new(290, 180)),
        new("生命值", "shengming", new(170, 420)),
        new(M_Q_JueSeTianFu.ArtifactSlotType, "shenqi", new(-80, 540)),
    ];

    public W_TianFuDetail detail = null!;

    private CountBar bar_total = null!;

    /// <summary>
    /// The panel is created here, before the page, because the page needs it as its last child. A
    /// tap on the backdrop closes it through CloseDetail.
    /// </summary>
    protected override Node Build()
    {
        detail = new W_TianFuDetail(Buy, CloseDetail);
        return Page(
                Backdrop(CloseDetail, Picture("Texture/Hub/talent_peak").Covering()),
                Stack(new TalentStairs(options)).With(options.Select(option => option.Make())).Covering(),
                Row(Heading("天赋", Sizes.Title), bar_total = new CountBar(Palette.Gold), HelpButton("天赋"))
                    .Spaced(28)
                    .Pad(12, 8, 0, 0)
                    .FillWidth(),
                SmallButton("重置", Tone.Danger, ChongZhi).Pinned(Side.BottomRight, -36, Sizes.HubFrame.Bottom + 28),
                detail.Make()
            )
            .Having(new WalletWatcher(Refresh));
    }
}

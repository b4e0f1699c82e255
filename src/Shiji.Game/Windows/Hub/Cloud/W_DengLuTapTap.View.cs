/*
 * Builds the login dialog and keeps its button and its hidden waiting row in fields, so that the
 * window can swap one for the other during a login.
 */
namespace Shiji.Game;

public sealed partial class W_DengLuTapTap
{
    public TextButton btn_denglu = null!;
    public Element btn_dengluzhong = null!;

    protected override Node Build() =>
        Dialog(
            "登录",
            Close,
            Showcase(Icon("Texture/Ui/profile", 230), Heading("登录后查看排行榜")),
            Ink("使用这台电脑上的本机档案，无需账号，不联网。"),
            ButtonRow(btn_denglu = Button("登录", Tone.Go, DengLu))
                .With(btn_dengluzhong = Row(Spinner(64), Ink("登录中…", Sizes.Large)).Tall(116).Hidden())
        );
}

/*
 * Builds a row from a number plate and a paragraph, both empty until Init fills them and sets the
 * background by the entry's index.
 */
namespace Shiji.Game;

/// <summary>One numbered entry of the help window.</summary>
public sealed class W_Help_Option : View
{
    private static readonly Color Stripe = new(255, 255, 255, 40);

    public Box img_back = null!;
    public Label text_number = null!;
    public Label text_desc = null!;

    public void Init(int index, M_G_Help help)
    {
        // Even numbers get the faint white stripe: entry 1 is clear, 2 striped, 3 clear.
        img_back.Color = index % 2 == 0 ? Stripe : Color.Clear;
        text_number.Text = index.ToString();
        text_desc.Text = "<font=\"Normal\">" + help.f_desc;
    }

    protected override Node Build() =>
        img_back = DarkWell(Plate(Palette.Confirm, text_number = Text()).Pad(0).Sized(60), text_desc = LightParagraph())
            .Flowing(Flow.Row)
            .Spaced(24);
}

namespace Shiji.Game;

public static partial class Widgets
{
    /// <summary>A reward floating in the light on a dark stage, with its captions below.</summary>
    public static Box Showcase(Element reward, params IEnumerable<Node> captions) =>
        DarkWell(Stack(Rays(640), reward.Hovering()).Tall(290)).With(captions).Spaced(4).Pad(24, 24, 24, 28).Clipping();

    /// <summary>What a watch button does. Without ads the reward comes sooner than a double click ends.</summary>
    public static void PlayAd(this Button button, AdsType type, Action grant)
    {
        if (M_Q_Option.Only.f_no_ads)
        {
            if (!(button.Get<PressGuard>() ?? button.Attach(new PressGuard())).Accepts())
                return;
            button.Interactable = false;
        }
        SE.click.Play();
        Ads.play(type);
        Ads.RewardAction = grant;
    }

    /// <summary>A button that is paid for with an ad.</summary>
    public static TextButton AdOfferButton(string text, Action clicked, Tone tone = Tone.Go) =>
        Button(text, tone, clicked).WithIcon("Texture/Ui/ad");

    /// <summary>Stands in for a button once there is nothing left to buy.</summary>
    public static Box MaxMark(string text) =>
        Plate(Palette.Backdrop, Icon("Texture/Ui/star", 52), Heading(text), Icon("Texture/Ui/star", 52))
            .Flowing(Flow.Row)
            .Set(mark => mark.OutlineColor = Palette.Gold)
            .Hidden();

    /// <summary>Stands in for a button on parchment once its work is done.</summary>
    public static Element DoneMark(string text) => Row(Icon("Texture/Ui/check", 76), Ink(text, Sizes.Large));
}

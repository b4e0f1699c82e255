namespace Shiji.Game;

public static partial class Widgets
{
    /// <summary>A reward floating in the light on a dark stage, with its captions below.</summary>
    public static Box Showcase(Element reward, params IEnumerable<Node> captions) =>
        DarkWell(Stack(Rays(640), reward.Hovering()).Tall(290)).With(captions).Spaced(4).Pad(24, 24, 24, 28).Clipping();

    /// <summary>What a watch button does. Without ads the reward follows at once, so the button must not be pressed twice.</summary>
    public static void PlayAd(this Button button, AdsType type, Action grant)
    {
        SE.click.Play();
        if (M_Q_Option.Only.f_no_ads)
            button.Interactable = false;
        Ads.play(type);
        Ads.RewardAction = grant;
    }

    /// <summary>A button that is paid for with an ad.</summary>
    public static TextButton AdOfferButton(string text, Action clicked) =>
        Button(text, Tone.Go, clicked)
            .Flowing(Flow.Row)
            .Spaced(14)
            .Set(button => button.Insert(0, Icon("Texture/Ui/ad", 68)));
}

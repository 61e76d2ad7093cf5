/*
 * Builds a support card's button and binds its elements to the part. The footer keeps one such
 * tree as a template and instantiates it for the cards of the deck, so nothing here depends on a
 * particular card.
 */
namespace Tessel.SessionPlay;

partial class UISessionSupportCard
{
    public static Node Layout(out UISessionSupportCard card)
    {
        var part = new UISessionSupportCard();
        card = part;
        // With an IconSize of 128 the button is 136 by 158, which leaves room below the icon for
        // the caption. The tap label is bound to both tapImage and tweenRect, so hiding and
        // pulsing act on the same node.
        var node = Ui.Group("SupportCard").Size(IconSize + 8, IconSize + 30).With(part).Children(
            Ui.Group("Face").Fill().Children(
                Ui.Image("Ready", Skin.Glow).Fill(-18).Tint(Palette.PaleGold.WithAlpha(0.85f)).NoHits()
                    .Into(out part.skillFullEffect),
                Ui.Group("Icon").Anchor(Anchor.Top, 0, -4).Size(IconSize).Into(out part.iconRoot).Children(
                    Ui.Image("Charge", Skin.RoundedSmall).Fill().Tint(Palette.Midnight.WithAlpha(0.62f))
                        .Filled(FillDirection.Down).NoHits().Into(out part.skillGaugeImage),
                    Ui.Image("Start", Skin.Glow).Fill(-10).NoHits().Into(out part.skillExecEffect),
                    Ui.Label("Tap", TextStyle.Caption with { Size = 24 }, "TAP!").Anchor(Anchor.Center).Size(100, 32)
                        .NoHits().Into(out part.tapImage).Into(out part.tweenRect),
                    Ui.Image("Fade", Skin.RoundedSmall).Fill().Tint(Palette.Black.WithAlpha(0.5f)).NoHits()
                        .Into(out part.FadeImage)),
                Ui.Image("Caption", Skin.TagSky).Anchor(Anchor.Bottom, 0, 0).Size(IconSize, 24).Children(
                    Ui.Label("Text", TextStyle.Tag with { Size = 15 }, "サポート").Fill(4, 0, 4, 2).OneLine())));
        // AsButton comes first, as Require then looks up the ButtonExtension on this node.
        node.AsButton();
        part.button = node.Require<ButtonExtension>();
        return node;
    }
}

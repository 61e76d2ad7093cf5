/*
 * Builds the battle's bottom bar and binds its elements to the footer part. PairSkillButton
 * receives the same part as an argument, so the fields it fills belong to the footer that Layout
 * returns. The single support card laid out in the row is a template, which InitSupportCard hides
 * and copies for the deck.
 */
namespace Tessel.SessionPlay;

partial class UIsessionFooter
{
    /// <summary>The pair-skill button at the bottom left, the support cards at the bottom right.</summary>
    public static Node Layout(out UIsessionFooter footer)
    {
        var part = new UIsessionFooter();
        footer = part;
        // The support row is 740 wide: five cards of 136 and four gaps of 12 take 5 × 136 + 4 × 12
        // = 728, so a sixth card or a larger IconSize would overflow it.
        return Ui.Group("Footer").Dock(Anchor.Bottom, 190).With(part).Children(
            Ui.Image("Shade", Skin.Fade).Fill().Tint(Palette.Midnight.WithAlpha(0.5f)).NoHits(),
            PairSkillButton(part),
            Ui.Row("SupportCards", 12, Anchor.Right).Anchor(Anchor.BottomRight, -24, 18).Size(740, 160)
                .Into(out part.SupportCardRoot).Children(UISessionSupportCard.Layout(out part.SupportCardResource)));
    }

    private static Node PairSkillButton(UIsessionFooter part)
    {
        // The caption is 32 high and raised by 6, which is the 38 kept free below the pictures and
        // the charge cover. That leaves 330 - 20 = 310 by 158 - 48 = 110, enough for two pictures
        // of 150 by 110 side by side. A change to one of these sizes affects the others.
        var button = Ui.Group("PairSkillButton").Anchor(Anchor.BottomLeft, 24, 16).Size(330, 158)
            .Into(out part.skillButtonObject).Children(
                Ui.Image("Ready", Skin.Glow).Fill(-26).Tint(Palette.PaleGold.WithAlpha(0.9f)).NoHits()
                    .Into(out part.stageSkillEffectObject),
                Ui.Image("Frame", Skin.PanelNight).Fill(),
                Ui.Group("Pictures").Fill(10, 10, 10, 38).Clip().Children(
                    Ui.Picture("Sub").Anchor(Anchor.Right, 0, 0).Size(150, 110).KeepAspect()
                        .Into(out part.subCharaImage),
                    Ui.Picture("Main").Anchor(Anchor.Left, 0, 0).Size(150, 110).KeepAspect()
                        .Into(out part.mainCharaImage)),
                Ui.Image("Charge", Skin.White).Fill(10, 10, 10, 38).Tint(Palette.Midnight.WithAlpha(0.6f))
                    .Filled(FillDirection.Down).NoHits().Into(out part.skillButtonGaugeImage),
                Ui.Image("Caption", Skin.TagPink).Anchor(Anchor.Bottom, 0, 6).Size(230, 32).Children(
                    Ui.Label("Text", TextStyle.Tag, "ペアスキル").Fill(8, 0, 8, 2).OneLine()),

                // The ready call is what pulses, so that it can swell well beyond its size and stay on the button.
                Ui.Label("Tap", TextStyle.Banner with { Size = 40 }, "TAP!").Anchor(Anchor.Center, 0, 14)
                    .Size(200, 56).NoHits().Into(out part.tapImage).Into(out part.tweenRect));
        // The button component is looked up on this node, so AsButton has to run before Require.
        button.AsButton();
        part.skillButton = button.Require<ButtonExtension>();
        return button;
    }
}

/*
 * Builds the speech balloon's node tree and hands its widgets to the component's fields through
 * Into. Everything visible sits in Body, which carries the reaction clip and takes no hits.
 * VoiceButton is its sibling and fills the same area, so it gets the taps and keeps its size while
 * Body scales.
 */
namespace Tessel.UI;

partial class FukidashiMessage
{
    [Template("Prefab/Common/FukidashiMessage")]
    private static Node Layout(FukidashiMessage balloon)
    {
        (balloon.ballonSpriteLeft, balloon.ballonSpriteRight) = (Skin.SpeechLeft, Skin.SpeechRight);
        // The path "Message" has to match the label's name under Body. The text is fully opaque at
        // 0.2, before the scale settles at 0.3.
        var reaction = MotionClip.Once(ReactionState, 0.3f)
            .Scale("", (0, 0.88f), (0.3f, 1, Easing.OutBack))
            .Alpha("Message", (0, 0), (0.2f, 1));

        return Ui.Group("FukidashiMessage").Size(500, 150).Children(
            Ui.Group("Body").Fill().Animated(reaction).Into(out balloon.animator).Children(
                Ui.Image("Balloon", Skin.SpeechLeft).Fill(-8, -16, -8, -12).Into(out balloon.ballonImage),
                Ui.Label("Message", TextStyle.Body).Align(Anchor.Left).ShrinkToFit(17).Fill(32, 38, 24, 12)
                    .Into(out balloon.messageText),
                Ui.Group("Chara").Anchor(Anchor.TopLeft, 122, -16).Into(out balloon.charaRoot).Children(
                    Ui.Image("Plate", Skin.NamePlate).Tint(Palette.Emphasis).Anchor(Anchor.Left)
                        .AsRow(spacing: 6).Padding(24, 0).AtLeast(width: 150).Into(out balloon.charaNameBg).Children(
                            Ui.Image("Rim", Skin.NamePlateRim).Fill().Floating(),
                            Ui.Label("Name", TextStyle.Tag.Outlined(Palette.Ink.WithAlpha(0.3f), 1.5f)).FontSize(20)
                                .Into(out balloon.charaName),
                            Ui.Icon("Voice", Icons.Voice, Palette.White, 26).Hidden().Into(out balloon.voiceIcon))))
                .NoHits(),
            Ui.Group("VoiceButton").Fill().AsButton(ButtonTapSound.None, bounces: false).Into(out balloon.voiceButton));
    }
}

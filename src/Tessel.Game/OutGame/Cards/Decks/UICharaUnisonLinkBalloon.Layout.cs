/*
 * Builds the unison link balloon with its two messages, all hidden at first. Set shows the
 * balloon, and the answer about the pair then turns on one message and turns off the other.
 */
namespace Tessel.OutGame;

partial class UICharaUnisonLinkBalloon
{
    public static Node Layout(out UICharaUnisonLinkBalloon balloon)
    {
        balloon = new UICharaUnisonLinkBalloon();
        return Ui.Image("UnisonLinkBalloon", Skin.Balloon).Size(340, 64).NoHits().With(balloon).Hidden().Children(
            Ui.Image("Horn", Skin.BalloonHorn).Anchor(Anchor.Bottom, -110, -14).Pivot(Anchor.Center),
            State("Invoking", Palette.Emphasis, "ユニゾンリンク発動！", "このペアでバトルに挑めます")
                .Into(out balloon.inInvocationObject),
            State("Charged", Palette.Indigo, "ユニゾンリンク発動可能", "絆のペアを編成しよう")
                .Into(out balloon.canInvocationObject));
    }

    /// <summary>
    /// Both messages fill the same area, so they would overlap if shown together.
    /// </summary>
    private static Node State(string name, Color ink, string title, string note) =>
        Ui.Column(name, spacing: 0).Fill(20, 6).Hidden().Children(
            Ui.Label("Title", TextStyle.Strong, title).Tint(ink).OneLine(),
            Ui.Label("Note", TextStyle.Note, note).OneLine());
}

/*
 * Builds the title card in three layers: a backdrop, the content and a tap area over both. The tap
 * area stands beside the content, not inside it, so Init can hide the content while the other two
 * layers stay up.
 */
namespace Tessel.OutGame;

partial class PopUpStory
{
    /// <summary>Over the shell and its dialogs, whatever screen the way to Home leaves behind.</summary>
    private const int CardOrder = ShellOrder.Dialog + 5;

    /// <summary>
    /// Content, title and tapReciever must all be bound here, as Init uses them without a null
    /// test.
    /// </summary>
    [Template(IPopUpStory.TemplatePath)]
    private static Node Layout(PopUpStory popUp) => Ui.Group("PopUpStory").Fill().OnShell(CardOrder).Children(
        Ui.Backdrop(),
        Ui.Group("Content").Fill().Into(out popUp.contentObj).Children(
            Ui.Image("Rays", Skin.TalkRays).Size(2200).At(0, 40).Tint(Palette.White.WithAlpha(0.3f)).NoHits(),
            Ui.Image("Glow", Skin.Glow).Size(1100, 560).At(0, 40).Tint(Palette.PaleGold.WithAlpha(0.35f)).NoHits(),
            Ui.Tag("Heading", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "イベントストーリー").FontSize(22))
                .Anchor(Anchor.Top, 0, -40).Height(44),
            Ui.Picture("Title").Size(720, 240).At(0, 60).KeepAspect().Into(out popUp.title),
            Ui.Label("Lead", TextStyle.Banner, "新しいお話が開放されました").FontSize(34).At(0, -130).OneLine()
                .Width(900)),
        Ui.TapArea().Into(out popUp.tapReciever));
}

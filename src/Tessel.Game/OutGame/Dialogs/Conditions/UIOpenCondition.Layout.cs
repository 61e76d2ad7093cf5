/*
 * Builds the hidden body of the open-condition dialog: title, gauge and description. The rank and
 * story fills lie on the same track, as Set activates one and deactivates the other.
 */
namespace Tessel.OutGame;

partial class UIOpenCondition
{
    [Template("Prefab/OutGame/UIOpenCondition")]
    private static Node Layout(UIOpenCondition view)
    {
        // Set assigns the icon's sprite from this field on each call, so the picture given to the
        // icon below would be lost if the field were left empty.
        view.storySprite = Icons.Book;
        return Ui.Column("UIOpenCondition", spacing: 16).Hidden().Children(
            Ui.Label("Title", TextStyle.Strong).Into(out view.titleText),
            Ui.Well("Progress").Size(620, 96).Children(
                Ui.Icon("Icon", Icons.Book, Palette.Indigo).Anchor(Anchor.Left, 20).Into(out view.iconImage),
                Ui.RichText("Amount", TextStyle.Heading).At(0, 16).Into(out view.gaugeText),
                Ui.Image("Track", Skin.GaugeTrack).Size(460, 12).At(0, -20).Children(
                    Ui.Image("Rank", Skin.GaugeGold).Fill().With<SlicedImageFill>().Into(out view.gauge),
                    Ui.Image("Story", Skin.GaugePink).Fill().With<SlicedImageFill>().Into(out view.storyGauge))),
            Ui.Label("Description", TextStyle.Body).Into(out view.descriptionText));
    }
}

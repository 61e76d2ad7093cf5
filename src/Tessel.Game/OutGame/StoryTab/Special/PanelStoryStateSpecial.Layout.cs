/*
 * Builds the special state's node tree: a 330 by 460 picture at the x of the panel's chosen
 * banner. The out arguments fill the state's fields, so OnEnter has an image to load into.
 */
namespace Tessel.OutGame;

partial class PanelStoryStateSpecial
{
    [Template]
    private static Node Layout(PanelStoryStateSpecial state) =>
        Ui.Group("StorySpecial").Fill().Children(
            Ui.Group("Left").Fill().Into(out state.leftRectTransform).Children(
                Ui.Group("Picture").Size(330, 460).At(UIPanelStory.SelectedBannerPosition.X, UIPanelStory.StageY)
                    .Children(
                        Ui.Image("Shadow", Skin.Shadow).Fill(-14, -10, -14, -20).NoHits(),
                        Ui.Picture("Image").Fill().Into(out state.image),
                        Ui.Image("Rim", Skin.RoundedRim).Fill().NoHits())));
}

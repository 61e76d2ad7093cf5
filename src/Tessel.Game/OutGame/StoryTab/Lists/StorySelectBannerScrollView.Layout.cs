namespace Tessel.OutGame;

partial class StorySelectBannerScrollView
{
    private const float Gap = 28;

    // The arrows stand outside the list; a thin margin at its ends keeps them whole on the screen at 4:3.
    private const float Margin = 4;

    /// <summary>The scrolling list and the fixed row in one place, the width of three banners and their gaps.</summary>
    public static Node Layout(string name, out StorySelectBannerScrollView list)
    {
        var view = list = new StorySelectBannerScrollView();
        var width = FIXED_CONTENT_SIZE * (StorySelectBannerListItem.Width + Gap) - Gap + 2 * Margin;
        return Ui.Group(name).Size(width, StorySelectBannerListItem.Height + 72).Children(
            view.Strip("Banners", Ui.Widget<StorySelectBannerListItem>("Banner"), gap: Gap, margin: Margin)
                .Fill().Into(out view.viewport),
            Ui.Row("Fixed", spacing: Gap).Fill().Into(out view.fixedView),
            Ui.Label("None", TextStyle.OnPicture, "表示できるストーリーがありません").Hidden()
                .Into(out view.noneText));
    }
}

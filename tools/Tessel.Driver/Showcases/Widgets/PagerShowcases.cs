/*
 * Puts a carousel, a banner pager and a fixed set of lesson pages on one sheet, all reporting to
 * the same status line. Carousel and Banners share the Portrait template and fill it through
 * PortraitPage.Show, while the lesson pages are built up front. Nothing is filled until the sheet
 * is shown, when the handlers are set and each pager is initialised.
 */
using Tessel.Catalog;
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>The three kinds of pager.</summary>
internal static class PagerShowcases
{
    private static IReadOnlyList<CharacterEntry> Cast => GameCatalog.Default.Characters;

    [Showcase("pagers")]
    private static Node Pagers()
    {
        var (carousel, banner) = (new Carousel(), new Banners());
        var sheet = Ui.Group("Pagers").Fill().Children(
            carousel.Carousel("Carousel", Portrait(220, 270)).Size(1140, 290).At(0, 190),
            banner.Pager("Banners", Portrait(0, 0), gap: 16).Size(480, 230).At(-330, -140),
            CustomSnapView.Layout(
                "Lessons", 16, Lesson("基礎", Icons.Book), Lesson("合奏", Icons.Note), Lesson("本番", Icons.Star))
                .Size(480, 230).At(330, -140).Into(out CustomSnapView lessons),
            Exhibit.Status(out var status).At(0, -325));

        // The Arrived handlers are assigned before Init, so an arrival reported during Init would
        // already reach the status line. The banner handler looks up Cast by page index, so
        // Init(5) needs at least five characters in the catalog.
        return sheet.WhenShown(() =>
        {
            carousel.Arrived = index => status.Text = $"中央：{Cast[index].GivenName}";
            banner.Arrived = index => status.Text = $"バナー：{Cast[index].GivenName}";
            carousel.Init(Cast.Count);
            banner.Init(5);
            lessons.Init(0, index => status.Text = $"レッスン：{index + 1}ページ目");
        });
    }

    private static Node Lesson(string name, Sprite icon) => Ui.Image(name, Skin.Panel).Children(
        Ui.Icon("Icon", icon, Palette.Indigo, 80).At(0, 30),
        Ui.Label("Text", TextStyle.Heading, $"{name}レッスン").At(0, -50));

    /// <summary>
    /// PortraitPage finds the nodes by the names Figure and Band/Name, so renaming or moving them
    /// here means changing Show as well.
    /// </summary>
    private static Node Portrait(float width, float height) =>
        Ui.Image("Portrait", Skin.Rounded).Size(width, height).Mask(showImage: true).With<PortraitPage>().Children(
            Ui.Tiling(Palette.White.WithAlpha(0.16f)),
            Ui.Image("Figure").Size(320, 460).Anchor(Anchor.Top),
            Ui.Block("Band", Palette.Night.WithAlpha(0.8f)).Dock(Anchor.Bottom, 44).Children(
                Ui.Label("Name", TextStyle.Value).Fill()),
            Ui.Image("Rim", Skin.RoundedRim).Fill());

    private sealed class PortraitPage : Component
    {
        public void Show(int index)
        {
            // The data is looked up by position, counted from one and padded to three digits:
            // index 0 loads CharaIntroduction001 and index 11 loads CharaIntroduction012. A page
            // therefore needs such a resource for every index its pager can reach.
            var page = Resources.Require<CharaIntroductionData>($"Advice/Chara/Data/CharaIntroduction{index + 1:D3}");
            Node.Tint(page.CharactorColor);
            Node.Find("Figure")!.Require<Image>().Sprite = page.sprite;
            Node.Find("Band/Name")!.Require<Label>().Text = page.Name.Text;
        }
    }

    private sealed class Carousel : SnapScrollView<PortraitPage>
    {
        public Action<int>? Arrived { get; set; }

        protected override void UpdateItem(int index, PortraitPage item) => item.Show(index);

        /// <summary>
        /// Grows a portrait with its snap rate: a rate of 0 gives a scale of 0.75, 0.5 gives 0.9
        /// and 1 gives 1.05.
        /// </summary>
        protected override void SnapAction(PortraitPage item, float rate) => item.Node.Scale(0.75f + 0.3f * rate);

        protected override void OnSnapEnd(int index) => Arrived?.Invoke(index);
    }

    private sealed class Banners : SnapView<PortraitPage>
    {
        public Action<int>? Arrived { get; set; }

        protected override void UpdateItem(int dataIndex, PortraitPage item) => item.Show(dataIndex);

        protected override void OnSnaped(int dataIndex) => Arrived?.Invoke(dataIndex);
    }
}

/*
 * Opens the advice pages over a resource source that makes its own data and remembers each page it
 * handed out. The view loads the current page and its neighbours, and the test compares that list
 * after opening, after paging and after closing.
 */
using Tessel.UI;

namespace Tessel.Game.Tests.UI;

public sealed class AdviceSnapViewTests : UiTest
{
    private readonly IResourceSource? sourceBefore = Resources.Source;
    private readonly Pages pages = new();

    public override void Dispose()
    {
        base.Dispose();
        // The source is global, so the one found at the start goes back for later tests, once the
        // base has taken down what was mounted.
        Resources.Source = sourceBefore;
    }

    [Fact]
    public void LoadsPagesAsTheyComeNearAndUnloadsThemAll()
    {
        (Resources.Source, pages.Others) = (pages, sourceBefore);
        Mount(Ui.Widget<AdviceSnapView>("Advice").Into(out AdviceSnapView view));
        view.InitView(1);
        // The pages form a ring: the one before 1 is 19. Going back to 19 then needs only 018 as a
        // new neighbour, and the return to 1 loads nothing again.
        Assert.Equal(["019", "001", "002"], pages.Loaded.Select(page => page.EngName.Text));
        Assert.Equal(
            "<color=#5b5b5b>夜</color> <color=#868686>の</color><color=#5b5b5b>歌</color>",
            view.CurrentT.Node.Find("Stage/Profile/Name")!.Require<Label>().Text);

        view.ClickPrev();
        StepSeconds(0.3f);
        view.ClickNext();
        StepSeconds(0.3f);
        view.Close();
        Assert.Equal(["019", "001", "002", "018"], pages.Loaded.Select(page => page.EngName.Text));
        // Both the data and its texture must be gone, for the page in view as well as for its
        // neighbours.
        Assert.DoesNotContain(pages.Loaded, page => page.IsAlive() || page.sprite!.Texture.IsAlive());
    }

    private sealed class Pages : IResourceSource
    {
        public IResourceSource? Others { get; set; }

        public List<CharaIntroductionData> Loaded { get; } = [];

        public Entity? Load(string path, Type type)
        {
            if (!path.StartsWith("Advice/Chara/Data/CharaIntroduction"))
            {
                return Others?.Load(path, type);
            }

            var portrait = new Sprite(new Texture(2, 2, PixelFormat.Rgba));
            // The last three characters of the path are the page's number, kept as its English
            // name so that the order of loading can be read. Each load gets a texture of its own,
            // so unloading can be checked page by page.
            Loaded.Add(new() { sprite = portrait, Name = { Text = "夜 の歌" }, EngName = { Text = path[^3..] } });
            return Loaded[^1];
        }
    }
}

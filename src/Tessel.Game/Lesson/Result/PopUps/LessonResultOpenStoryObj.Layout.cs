/*
 * Builds the panel that announces an opened story and binds its title label. Show ends the title
 * with が, so it reads as one sentence with the fixed line below; long titles shrink to fit 640.
 */
namespace Tessel.LessonPlay;

partial class LessonResultOpenStoryObj
{
    [Template("Prefab/Lesson/Result/OpenStory")]
    private static Node Layout(LessonResultOpenStoryObj label) => Ui.Panel("OpenStory").Size(720, 260).Children(
        Ui.Icon("Glow", Skin.Glow, Palette.PaleGold, 420).At(0, 40),
        Ui.Icon("Book", Icons.Book, Palette.Emphasis, 64).Anchor(Anchor.Top, 0, -30),
        Ui.Label("Title", TextStyle.Heading).FontSize(30).OneLine().ShrinkToFit().Size(640, 48)
            .At(0, 4).Into(out label.m_openStoryTitle),
        Ui.Label("Opened", TextStyle.Emphasis, "開放されました！").FontSize(30).OneLine().Size(640, 44).At(0, -52),
        Ui.Label("Hint", TextStyle.Note, "タップで次へ").OneLine().Size(300, 28).Anchor(Anchor.Bottom, 0, 18));
}

/*
 * Builds the widget tree of one introduction page: backdrop, portrait, speech picture and a
 * profile panel. Layout calls Profile, which calls Fact for each row of data, and Into stores the
 * widgets that change with the character in the page's fields.
 */
namespace Tessel.UI;

partial class AdviceSnapViewItem
{
    /// <summary>
    /// The Stage hangs from a point at 60% of the height, so a screen 100 units taller lifts it by
    /// 60.
    /// </summary>
    [Template]
    private static Node Layout(AdviceSnapViewItem page) => Ui.Group("Page").Fill().Clip().Children(
        Ui.RawImage("Pattern", Skin.AdvicePattern.Texture).Fill().Into(out page.background),
        Ui.Image("Dusk", Skin.Fade).Tint(Palette.Indigo.WithAlpha(0.85f)).Between(0, 0, 1, 0.8f),
        Ui.Image("Town", Skin.AdviceTown).Tiled().Dock(Anchor.Bottom, 200),

        // Rises less than the screen's height grows, so that the figure's cut edge always stays below the screen.
        Ui.Group("Stage").Between(0.5f, 0.6f, 0.5f, 0.6f).At(0, 290).Children(
            Ui.Image("Halo", Skin.AdviceHalo).Size(720).At(-340, -340),
            Ui.Image("Portrait").Size(640, 920).Anchor(Anchor.Top, -340).Into(out page.charaImage),
            Profile(page).Size(620, 460).Anchor(Anchor.TopLeft, -24, -196),
            Ui.Image("Speech").Size(480, 200).Anchor(Anchor.TopLeft, -110, -14).Into(out page.serifImage)));

    /// <summary>
    /// The seven facts fill four rows of two columns: 4 x 34 plus 3 x 8 is 160, from 138 down to
    /// 298, while the Story starts at 460 - 22 - 120 = 318. An eighth fact fits, but a fifth row
    /// would run into the Story. The first fact also hands its caption label to postText, found by
    /// the path "Plate/Caption", so renaming either node in Fact breaks that lookup.
    /// </summary>
    private static Node Profile(AdviceSnapViewItem page) => Ui.Panel("Profile").Children(
        Ui.Label("Reading", TextStyle.Note).Anchor(Anchor.TopLeft, 34, -20).Into(out page.anotherNameText),
        Ui.Label("Name", TextStyle.Heading).FontSize(50).Align(Anchor.Left).OneLine(30).Size(340, 66)
            .Anchor(Anchor.TopLeft, 30, -42).Into(out page.nameText),
        Ui.Label("EngName", TextStyle.Strong).FontSize(20).Tint(Palette.Indigo).Anchor(Anchor.TopRight, -32, -34)
            .Into(out page.engNameText),
        Ui.Label("Voice", TextStyle.Strong).FontSize(22).Anchor(Anchor.TopRight, -32, -68).Into(out page.voiceText),
        Ui.Rule().Dock(Anchor.Top, 2, gap: 118, margin: 28),
        Ui.Icon("Emblem", Skin.Diamond, Palette.Gold, 16).Anchor(Anchor.Top, 0, -111),
        Ui.Grid("Facts", 274, 34, columns: 2, spacing: 8, Anchor.TopLeft).Anchor(Anchor.TopLeft, 30, -138).Children(
            Fact(TextTemp.Grade, out page.gradeText).Find("Plate/Caption")!.Into(out page.postText).Root,
            Fact("年齢", out page.ageText),
            Fact("誕生日", out page.birthDayText),
            Fact("身長", out page.heightText),
            Fact("出身", out page.originText),
            Fact("血液型", out page.bloodTypeText),
            Fact("趣味", out page.hobbyText)),
        Ui.Well("Story").Dock(Anchor.Bottom, 120, gap: 22, margin: 24).Children(
            Ui.Label("Introduction", TextStyle.Body).FontSize(22).Align(Anchor.Left).ShrinkToFit(18).Fill(22, 6)
                .Into(out page.introductionText)));

    /// <summary>
    /// The value starts at 104, 12 past the 92 wide plate, which leaves 170 of the grid's 274 wide
    /// cell for its single line.
    /// </summary>
    private static Node Fact(string caption, out Label value) => Ui.Group("Fact").Children(
        Ui.Image("Plate", Skin.TagNight).Dock(Anchor.Left, 92).Children(
            Ui.Label("Caption", TextStyle.Tag, caption).FontSize(17).Fill()),
        Ui.Label("Value", TextStyle.Strong).FontSize(22).Align(Anchor.Left).OneLine().Fill(104, 0, 0, 0)
            .Into(out value));
}

/*
 * Lays out the profile page, a stage for the chibi at the left and the character's facts at the
 * right, and returns the new component through the out parameter. At the default width of 1060 the
 * stage takes 329 and the facts 700, which leaves a gap of 31. The heights in the facts column are
 * fixed down to the details well, which takes what is left of the page.
 */
namespace Tessel.OutGame;

partial class CardListItemDetailProfile
{
    /// <summary>
    /// The model is placed at scale one under this root, so its size on the page comes from this
    /// factor.
    /// </summary>
    private const float ChibiScale = 1700;
    /// <summary>
    /// Two columns and their gap of 8 make 648, within the 700 of the facts column.
    /// </summary>
    private const float FactWidth = 320;

    /// <summary>The page: the chibi on its character's colour at the left, the profile at the right.</summary>
    public static Node Layout(out CardListItemDetailProfile profile, float width = 1060, float height = 520)
    {
        var page = profile = new CardListItemDetailProfile();
        // Four rows of 44 with gaps of 8 fill the table from 92 to 292, the hobby follows from 300
        // to 344 and the details begin at 356. On a page 480 high the details get 116 and end 8
        // above the bottom, so a page has to be well over 364 high. The chibi's root lies 84 above
        // the bottom, near the middle of the shadow's 70 to 100.
        var root = Ui.Group("ProfilePage").Size(width, height).With(page).Children(
            Ui.Image("Stage", Skin.Rounded).Size(329, height).Anchor(Anchor.Left).Tint(Palette.White).NoHits()
                .Into(out Image tint).Children(
                    Ui.Tiling(Palette.Indigo.WithAlpha(0.08f)),
                    Ui.Image("Shadow", Skin.Circle).Size(150, 30).Anchor(Anchor.Bottom, 0, 70).Tint(Palette.Ink)
                        .Into(out page.m_sdCharaShadowImage),
                    Ui.Point("ChibiRoot").At(329 / 2f, -height / 2 + 84).Scale(ChibiScale)
                        .Into(out page.m_sdRootTransform)),
            Ui.Group("Facts").Size(width - 360, height).Anchor(Anchor.Right).Children(
                Ui.Label("Reading", TextStyle.Note).Align(Anchor.Left).OneLine().Size(420, 26)
                    .Anchor(Anchor.TopLeft, 0, -4).Into(out page.m_yomiText),
                Ui.Label("Name", TextStyle.Heading).FontSize(34).Align(Anchor.Left).OneLine().Size(420, 46)
                    .Anchor(Anchor.TopLeft, 0, -30).Into(out page.m_nameText),
                Ui.Image("Dorm").Size(44).Anchor(Anchor.TopRight, 0, -8).NoHits().Into(out page.m_dormIcon),
                Ui.Label("Voice", TextStyle.Note).Align(Anchor.Right).OneLine().Size(240, 26)
                    .Anchor(Anchor.TopRight, -56, -20).Into(out page.m_cvText),
                Ui.Grid("Table", FactWidth, 44, 2, 8, Anchor.TopLeft).Anchor(Anchor.TopLeft, 0, -92).Children(
                    Fact("学年", out page.m_shoolYearText), Fact("誕生日", out page.m_birthdayText),
                    Fact("年齢", out page.m_ageText), Fact("血液型", out page.m_bloodTypeText),
                    Fact("星座", out page.m_constellationText), Fact("出身地", out page.m_birthplaceText),
                    Fact("身長", out page.m_heightText), Fact("体重", out page.m_weightText)),
                Ui.Image("Hobby", Skin.Cell).Size(2 * FactWidth + 8, 44).Anchor(Anchor.TopLeft, 0, -300).Children(
                    Ui.Label("Caption", TextStyle.Note, "趣味").FontSize(18).Anchor(Anchor.Left, 16),
                    Ui.Label("Value", TextStyle.Strong).FontSize(21).Align(Anchor.Left).OneLine()
                        .Fill(96, 0, 12, 0).Into(out page.m_hobbyText)),
                Ui.Well("Details").Size(2 * FactWidth + 8, height - 364).Anchor(Anchor.TopLeft, 0, -356).Children(
                    Ui.Label("Text", TextStyle.Body).FontSize(21).Align(Anchor.TopLeft).ShrinkToFit().Fill(18, 12)
                        .Into(out page.m_detailText))));
        // Set once the tree is built, because Into fills tint on the way. The stage is the one
        // image that takes the character's colour.
        page.m_charaColorImages = [tint];
        return root;
    }

    /// <summary>
    /// The caption also names the cell's node. The value runs from 104 to 12 before the right edge,
    /// so it has 204 for its single line.
    /// </summary>
    private static Node Fact(string caption, out RichText value) => Ui.Image(caption, Skin.Cell).Size(FactWidth, 44)
        .Children(
            Ui.Label("Caption", TextStyle.Note, caption).FontSize(18).Align(Anchor.Left).Size(90, 30)
                .Anchor(Anchor.Left, 16),
            Ui.RichText("Value", TextStyle.Strong).FontSize(21).Align(Anchor.Left).OneLine().Fill(104, 0, 12, 0)
                .Into(out value));
}

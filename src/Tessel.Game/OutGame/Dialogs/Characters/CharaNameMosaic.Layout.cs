/*
 * Builds a character's name plate, with the Japanese name on a patterned base, the English name on
 * a smaller one and a grade icon at the right. The created nodes go to the component's fields
 * through out parameters.
 */
namespace Tessel.OutGame;

partial class CharaNameMosaic
{
    [Template("Prefab/OutGame/CharaNameMosaic")]
    private static Node Layout(CharaNameMosaic plate)
    {
        // One sprite for each entry of Grades, in the same order, so an index into one fits the
        // other.
        plate.gradeSprites = [.. Grades.Select(grade => Skin.Load($"Grade/{grade}"))];
        // Each shadow comes before its base and is shifted by 4 and -4, so that just an edge of it
        // shows.
        return Ui.Group("CharaNameMosaic").Size(340, 92).Children(
            Ui.Group("English").Size(230, 36).Anchor(Anchor.BottomRight, -14, 0).Children(
                Ui.Image("Shadow", Skin.RoundedSmall).Fill().At(4, -4).Into(out plate.nameShadowEng),
                Ui.Image("Base", Skin.RoundedSmall).Fill().Into(out plate.nameBaseEng),
                Ui.Label("Name", TextStyle.Caption).FontSize(15).OneLine().Fill(10, 8, 10, 0).Into(out plate.nameEng)),
            Ui.Group("Japanese").Dock(Anchor.Top, 62).Children(
                Ui.Image("Shadow", Skin.Rounded).Fill().At(4, -4).Into(out plate.nameShadowJpn),
                Ui.Image("Base", Skin.Rounded).Fill().Into(out plate.nameBaseJpn),
                Tile(12, 0).Into(out plate.namePattern1),
                Tile(26, 13).Into(out plate.namePattern2),
                Tile(26, -13).Into(out plate.namePattern3),
                Ui.Image("Frame", Skin.RoundedRim).Fill().Into(out plate.nameFrameJpn),
                Ui.RichText("Name", TextStyle.OnPicture).FontSize(30).OneLine(18).Size(NAME_WIDTH_UNENABLE_GRADE, 56)
                    .Anchor(Anchor.Left, 58).Into(out plate.nameJpn),
                Ui.Image("Grade").Size(48).Anchor(Anchor.Right, -8).Into(out plate.gradeIcon))).NoHits();
    }

    /// <summary>
    /// The three calls put one tile at x 12 on the middle line and two at x 26, shifted 13 either
    /// way from it.
    /// </summary>
    private static Node Tile(float x, float y) => Ui.Image("Tile", Skin.Diamond).Size(24).Anchor(Anchor.Left, x, y);
}

/*
 * Lays out a character row. All but the back and the sheet sits in the view group, so an empty row
 * can drop it in one step. The sheet is inset by 6, which leaves the back's colour visible as a
 * border.
 */
namespace Tessel.LessonPlay;

partial class LessonResultCommuPointObj
{
    /// <summary>
    /// The name is inset by 30 and 10 within its plate, the same 40 that OFFSET_NAME_PLATE adds to
    /// the text's width, so the two must change together.
    /// </summary>
    [Template("Prefab/Lesson/Result/CommuPointRow")]
    private static Node Layout(LessonResultCommuPointObj row) => Ui.Group("CommuPointRow").Size(RowWidth, RowHeight)
        .Children(
            Ui.Image("Back", Skin.Rounded).Fill().Tint(Palette.Paper).NoHits().Into(out row.m_bg),
            Ui.Image("Sheet", Skin.Panel).Fill(6).NoHits(),
            Ui.Group("View").Fill().Into(out row.m_viewGroup).Children(
                Ui.Image("Disc", Skin.Circle).Size(124).Anchor(Anchor.Left, 16).Tint(Palette.Mist).NoHits(),
                Ui.Picture("Chara").Size(136).Anchor(Anchor.Left, 10, 4).Into(out row.m_chara),
                Ui.Image("NameBack", Skin.Capsule).Size(200, 40).Anchor(Anchor.TopLeft, 156, -8).Tint(Palette.Night)
                    .NoHits().Into(out row.m_nameBG).Children(
                        Ui.Image("Stripe", Skin.Circle).Size(18).Anchor(Anchor.Left, 14).NoHits()
                            .Into(out row.m_charaNameBg),
                        Ui.Label("Name", TextStyle.BodyOnNight).FontSize(22).OneLine().Fill(30, 0, 10, 2)
                            .Into(out row.m_name)),
                Figures(row, 156, "コミュLv"),
                Ui.Widget<ResultUpIcon>("BonusUp").Anchor(Anchor.TopRight, -206, -20).Hidden()
                    .Into(out row.m_resultUpIcon)));
}

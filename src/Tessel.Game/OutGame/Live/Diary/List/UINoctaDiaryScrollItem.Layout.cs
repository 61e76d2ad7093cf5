/*
 * Builds the row of one diary entry: face, date, body text, time, bookmark heart and arrow, all on
 * one button. The plain and the rare background both fill the row and are kept in separate fields,
 * so that each can be set on its own.
 */
namespace Tessel.OutGame;

partial class UINoctaDiaryScrollItem
{
    /// <summary>
    /// The date column runs from 120 to 250 and the body from 270 to 790, short of the heart near
    /// the right edge.
    /// </summary>
    [Template("Prefab/OutGame/NoctaDiaryListItem")]
    private static Node Layout(UINoctaDiaryScrollItem row) =>
        Ui.Group("NoctaDiaryListItem").Size(960, 112).Children(
                Ui.Image("Plain", Skin.Cell).Fill().Into(out row.imageDefaultBg),
                Ui.Picture("Rare").Fill().Into(out row.imageRareBG),
                Ui.Picture("Face").Size(88).Anchor(Anchor.Left, 16).Into(out row.charaFaceImage),
                Ui.Column("Date").Size(130, 80).Anchor(Anchor.Left, 120).Children(
                    Ui.RichText("Year", TextStyle.Note).Size(130, 26).Into(out row.textYear),
                    Ui.RichText("Day", TextStyle.Heading).Size(130, 40).Into(out row.textMD)),
                Ui.RichText("Body", TextStyle.Strong).OneLine(16).Size(520, 40).Anchor(Anchor.Left, 270, 14)
                    .Align(Anchor.Left).Into(out row.m_bodyText),
                Ui.RichText("Period", TextStyle.Note).Size(300, 28).Anchor(Anchor.Left, 270, -24).Align(Anchor.Left)
                    .Into(out row.textTime),
                Ui.Icon("Fav", Icons.Heart, Palette.Emphasis, 40).Anchor(Anchor.Right, -100).Into(out row.favIconImage),
                Ui.Icon("Open", Icons.Next, Palette.Slate, 36).Anchor(Anchor.Right, -30))
            .AsButton().Into(out row.button);
}

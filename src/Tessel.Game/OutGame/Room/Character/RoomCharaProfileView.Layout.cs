/*
 * Builds the node tree of the profile sheet, a title bar over a column of captioned values and a
 * longer text, and hands each value label to the view's field that RoomCharaProfileView fills
 * later.
 */
namespace Tessel.OutGame;

partial class RoomCharaProfileView
{
    [Template("Prefab/OutGame/RoomCharaProfileView")]
    private static Node Layout(RoomCharaProfileView view) =>
        Ui.Panel("RoomCharaProfile").Size(560, 470).Children(
            Ui.TitleBar("プロフィール"),
            Ui.Column("Fields", spacing: 10).Fill(36, 90, 36, 24).StretchChildren().Children(
                Field("CV", out view.voiceText),
                Field("誕生日", out view.birthdayText),
                Field("身長", out view.heightText),
                Field("趣味", out view.hobbyText),
                Field("寮", out view.dormText),
                Ui.Label("Details", TextStyle.Body).FontSize(21).Align(Anchor.TopLeft).Height(120)
                    .Into(out view.detailsText)));

    /// <summary>
    /// The caption serves as both the node's name and the visible text. The value label leaves
    /// through the out parameter, so a new line needs a field of its own.
    /// </summary>
    private static Node Field(string caption, out Label value) => Ui.Group(caption).Height(36).Children(
        Ui.Label("Caption", TextStyle.Note, caption).Align(Anchor.Left).Fill(0, 0, 300, 0),
        Ui.Label("Value", TextStyle.Strong).Align(Anchor.Left).OneLine().Fill(130, 0, 0, 0).Into(out value));
}

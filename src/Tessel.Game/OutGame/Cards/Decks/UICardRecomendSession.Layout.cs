/*
 * Builds the hidden body of the recommendation dialog, a scroll area holding two rows of choices.
 * Each choice is stored in one of the body's button arrays, and its position there is the number
 * that the button groups report and the dialog's OK hands on. Reordering the choices therefore
 * changes what a choice means to the caller: bonus 0 stays selectable without an event, while 1
 * and 2 do not.
 */
namespace Tessel.OutGame;

partial class UICardRecomendSession
{
    /// <summary>
    /// Both rows must fit this width: three bonus choices take 3 * 240 + 2 * 14 = 748, four
    /// elements 4 * 180 + 3 * 14 = 762.
    /// </summary>
    private const float Width = 800;

    [Template("Prefab/OutGame/UICardRecomendSession")]
    private static Node Layout(UICardRecomendSession body) =>
        Ui.Group(nameof(UICardRecomendSession)).Size(Width, 300).Hidden().With(body).Children(
            Ui.ScrollArea("Choices", Ui.Column("Content", spacing: 18).Width(Width).FitHeight().Children(
                    Ui.Label("Lead", TextStyle.Body, "所持カードから、条件に合うユニットを自動で編成します").OneLine(),
                    Heading("イベントボーナス"),
                    Ui.Row("Bonus", spacing: 14).Size(Width, 50).Children(
                        Ui.Choice("RecommendNoBonus", "考慮しない", 240).Into(out body.paramButtons[0]),
                        Ui.Choice("RecommendParamBonus", "能力アップ", 240).Into(out body.paramButtons[1]),
                        Ui.Choice("RecommendPointBonus", "ポイントアップ", 240).Into(out body.paramButtons[2])),
                    Heading("重視する値"),
                    Ui.Row("Element", spacing: 14).Size(Width, 50).Children(
                        Ui.Choice("RecommendAll", "総合値", 180).Into(out body.elementButtons[0]),
                        Ui.Choice("RecommendPassion", ElementInfo.GetElementName(ElementType.Passion), 180)
                            .Into(out body.elementButtons[1]),
                        Ui.Choice("RecommendCool", ElementInfo.GetElementName(ElementType.Cool), 180)
                            .Into(out body.elementButtons[2]),
                        Ui.Choice("RecommendElegant", ElementInfo.GetElementName(ElementType.Elegant), 180)
                            .Into(out body.elementButtons[3]))))
                .Fill().Into(out body.scrollRect));

    private static Node Heading(string text) =>
        Ui.Label("Heading", TextStyle.Strong, text).Tint(Palette.Indigo).Width(Width).Align(Anchor.Left).OneLine();
}

/*
 * Builds the two bodies of the age check, one to type the year and month and one to confirm them.
 * The root stays hidden, as AgeInput and AgeConfirm pass their own rect to the shared custom
 * dialog.
 */
namespace Tessel.OutGame;

partial class UIAgeConfirmDialog
{
    [Template(TemplatePath)]
    private static Node Layout(UIAgeConfirmDialog dialog) => Ui.Group("UIAgeConfirmDialog").With(dialog).Hidden()
        .Children(
            Ui.Column("AgeInputBody", spacing: 18).Size(640, 190).Into(out dialog.ageInput.rect).Children(
                Ui.Label("Lead", TextStyle.Body, "生まれた年と月を入力してください"),
                Ui.Row("Fields", spacing: 14).Children(
                    Ui.Label("Era", TextStyle.Strong, "西暦"),
                    Field("AgeYear", "1990", 4).Width(160).Into(out dialog.ageInput.inputYear),
                    Ui.Label("YearUnit", TextStyle.Strong, "年"),
                    Field("AgeMonth", "4", 2).Width(100).Into(out dialog.ageInput.inputMonth),
                    Ui.Label("MonthUnit", TextStyle.Strong, "月"))),
            Ui.Column("AgeConfirmBody", spacing: 12).Size(640, 150).Into(out dialog.ageConfirm.rect).Children(
                Ui.RichText("Date", TextStyle.Heading).FontSize(34).Into(out dialog.ageConfirm.text),
                Ui.Label("Question", TextStyle.Body, "この内容で登録しますか？\n登録後は変更できません")));

    /// <summary>
    /// The limit of 4 turns IsComplete's minimum year length into exactly four, and OnClickDecide's
    /// int.Parse relies on the text being digits.
    /// </summary>
    private static Node Field(string name, string hint, int limit) => Ui.TextField(name, hint).Height(64)
        .With<InputField>(field => (field.CharacterLimit, field.Content) = (limit, InputContent.Digits));
}

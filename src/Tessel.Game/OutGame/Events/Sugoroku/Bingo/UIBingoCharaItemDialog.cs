namespace Tessel.OutGame.Sugoroku;

/// <summary>What catching up with a cell's character gives, in the shared dialog.</summary>
public sealed partial class UIBingoCharaItemDialog : Component
{
    public const string Title = "追いつき報酬";
    public const string CaptureFormat = "{0}に追いついてGET!";

    [Authored] private Node rect;
    [Authored] private UISugorokuItemIcon icon;
    [Authored] private RichText captureText;
    [Authored] private RichText itemTitleText;
    [Authored] private RichText descText;

    public void Open(int charaId, CommonItem item, Action? onCloseAction)
    {
        icon.Set(item, 100);
        captureText.SetText("");
        GlobalDataManager.I.Data.Chara.GetOrRequest(Math.Max(1, charaId), chara =>
        {
            if (this.IsAlive() && chara is not null)
            {
                captureText.SetText(string.Format(CaptureFormat, chara.FirstName));
            }
        });
        itemTitleText.SetText(item.Type == CommonItemType.LessonTalk
            ? TextTemp.CommonLessonTalk
            : string.Format(TextTemp.CommonItem, item.Name, item.Amount));
        descText.SetText("");
        item.GetDescription(text =>
        {
            if (this.IsAlive())
            {
                descText.SetText(text);
            }
        });
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(Title, "", rect)
            .SetWidth(870)
            .SetButtonNormal(TextTemp.CommonClose)
            .SetCloseAction(onCloseAction));
    }
}

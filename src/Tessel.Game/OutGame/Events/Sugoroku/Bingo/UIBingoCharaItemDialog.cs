/*
 * Fills the dialog's body from a character id and an item, then opens it as a custom dialog. Open
 * writes what the item holds at once and leaves the character's name and the item's description to
 * callbacks, which check that the component is still alive. ShowTerm settles the body's height
 * before rect is handed over.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>What catching up with a cell's character gives, how many the player owns and until when it lasts, in the
/// shared dialog.</summary>
public sealed partial class UIBingoCharaItemDialog : Component
{
    public const string Title = "追いつき報酬";
    public const string CaptureFormat = "{0}に追いついてGET!";

    /// <summary>The body's height without and with the row of the reward's term.</summary>
    public const float NORMAL_HEIGHT = 150;
    public const float SHOW_TERM_HEIGHT = 190;

    [Authored] private Node rect;
    [Authored] private UISugorokuItemIcon icon;
    [Authored] private RichText captureText;
    [Authored] private RichText itemTitleText;
    [Authored] private RichText descText;
    [Authored] private Node ammounObject;
    [Authored] private RichText amountText;
    [Authored] private ItemTermRow term = new();

    public void Open(int charaId, CommonItem item, Action? onCloseAction)
    {
        icon.Set(item, 100);
        // Cleared first, because the name comes through a callback and stays out when no character
        // is found; the text of an earlier Open would otherwise remain.
        captureText.SetText("");
        // An id of 0 or below is asked for as 1.
        GlobalDataManager.I.Data.Chara.GetOrRequest(Math.Max(1, charaId), chara =>
        {
            if (this.IsAlive() && chara is not null)
            {
                captureText.SetText(string.Format(CaptureFormat, chara.FirstName));
            }
        });
        // A LessonTalk item has a fixed title and shows its name as the description instead.
        itemTitleText.SetText(item.Type == CommonItemType.LessonTalk
            ? TextTemp.CommonLessonTalk
            : string.Format(TextTemp.CommonItem, item.Name, item.Amount));
        descText.SetText(item.Type == CommonItemType.LessonTalk ? item.Name : "");
        if (item.Type != CommonItemType.LessonTalk)
        {
            item.GetDescription(text =>
            {
                if (this.IsAlive())
                {
                    descText.SetText(text);
                }
            });
        }
        // LessonTalk and GachaFix items hide the owned count, though its text is still written.
        ammounObject.Active = item.Type is not (CommonItemType.LessonTalk or CommonItemType.GachaFix);
        amountText.SetText(GlobalDataManager.I.Data.GetCommonItemAmount(item).ToString("N0", Constant.CULTURE_INFO));
        ShowTerm(item.EndAt);
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(Title, "", rect)
            .SetWidth(870)
            .SetMinHeight((int)NORMAL_HEIGHT)
            .SetButtonNormal(TextTemp.CommonClose)
            .SetCloseAction(onCloseAction));
    }

    /// <summary>
    /// Without an end date the body is 150 high; with one it is 190, the extra 40 making room for
    /// the term row.
    /// </summary>
    private void ShowTerm(DateTime? endAt)
    {
        term.Show(endAt);
        rect.SetSizeDeltaY(endAt is null ? NORMAL_HEIGHT : SHOW_TERM_HEIGHT);
    }
}

/*
 * Fills a reusable row with one DiaryAction and passes it to the callback from Init when pressed.
 * Set writes the texts, marks and shade and keeps m_isOpen, which ClickAction checks, so a shut
 * row takes no press. The name of a rare kind's character comes through a callback that may run
 * after the row has moved on to another action.
 */
namespace Tessel.OutGame;

/// <summary>
/// One kind of page that a character's diary has: what the character does, how many such pages the player holds,
/// and, for a rare one, with whom. A kind not seen yet is shaded and shut.
/// </summary>
public sealed partial class UINoctaDiaryCharaNoctaScrollItem : Component
{
    public const string LimitedTag = "<color=#F80048><size=90%>[期間限定！]";

    [Authored] private ButtonExtension button;
    [Authored] private RichText m_titleText;
    [Authored] private RichText m_charaNameText;
    [Authored] private RichText m_amountText;
    [Authored] private Image m_captionIconImage;
    [Authored] private Node m_newImage;
    [Authored] private Node m_badgeImage;
    [Authored] private Node m_fadeImage;
    [Authored] private LoadingImage m_bgRareImage;

    private DiaryAction? m_diaryAction;
    private Action<DiaryAction>? m_clickAction;
    private int m_type = 1;
    private int m_amount;
    private bool m_isOpen;
    private Color m_charaColor;

    public int Type => m_type;

    public void Init(Action<DiaryAction> action)
    {
        m_clickAction = action;
        button.SetClickAction(ClickAction);
    }

    public void Set(DiaryAction action, Color color)
    {
        m_diaryAction = action;
        Node.Name = $"DiaryAction{action.DiaryActionId}";
        (m_type, m_amount, m_isOpen, m_charaColor) = (action.Type - 1, action.HasCount, action.IsOpen, color);
        m_charaNameText.SetText("");
        m_charaNameText.Node.Active = action is { Type: 2, CharaIds.Length: > 0 };
        // Only the first character is named, however many ids there are; a rare kind with none
        // gets neither name nor picture.
        if (action is { Type: 2, CharaIds: [var first, ..] })
        {
            m_bgRareImage.Load(ResourcePath.GetNoctaDiaryRareList(1));
            GlobalDataManager.I.Data.Chara.GetOrRequest(first, chara =>
            {
                if (this.IsAlive() && m_diaryAction == action)
                {
                    m_charaNameText.SetText((chara?.FirstName ?? "") + (action.IsLimit ? LimitedTag : ""));
                }
            });
        }
        else
        {
            // A reused row would otherwise keep the rare picture of the action before.
            m_bgRareImage.Unload();
        }

        m_fadeImage.Active = !m_isOpen;
        m_amountText.SetText(m_amount);
        m_titleText.SetText(action.Body);
        m_newImage.Active = action.IsNew;
        m_badgeImage.Active = action.IsBadge;
        m_captionIconImage.Color = m_charaColor;
    }

    public void ClickAction()
    {
        if (!m_isOpen || m_diaryAction is not { } action)
        {
            return;
        }

        m_newImage.Active = false;
        m_badgeImage.Active = false;
        m_clickAction?.Invoke(action);
    }
}

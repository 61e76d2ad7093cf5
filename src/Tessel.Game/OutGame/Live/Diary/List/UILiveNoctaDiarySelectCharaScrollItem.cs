/*
 * Fills a reusable cell with one character and reports a press by the character's id. Init stores
 * the callback, and Set can then put one character after another in the same cell. Name and colour
 * arrive through callbacks, so each checks that the cell still holds the character it asked for.
 */
namespace Tessel.OutGame;

/// <summary>A character of the diary's list, which opens that character's own list unless it is still hidden.</summary>
public sealed partial class UILiveNoctaDiarySelectCharaScrollItem : Component
{
    [Authored] private Image m_backgroundImage;
    [Authored] private LoadingImage m_charaImage;
    [Authored] private RichText m_charaNameText;
    [Authored] private ButtonExtension m_button;
    [Authored] private Node m_newImage;
    [Authored] private Node m_fadeImage;
    [Authored] private bool m_isDebugForceEnable;

    private Action<int>? m_action;
    private DiarySleepChara? m_chara;
    private bool m_isHidden;

    public void Init(Action<int> action)
    {
        m_action = action;
        m_button.SetClickAction(OnClick);
    }

    public void Set(DiarySleepChara chara)
    {
        m_chara = chara;
        Node.Name = $"DiaryChara{chara.CharaId}";
        m_charaImage.Load(ResourcePath.GetFaceIconImagePath(chara.CharaId));
        // Cleared so that the name of the last character does not stay while the new one is
        // fetched.
        m_charaNameText.SetText("");
        GlobalDataManager.I.Data.Chara.GetOrRequest(chara.CharaId, record =>
        {
            if (this.IsAlive() && m_chara == chara)
            {
                m_charaNameText.SetText(record?.Name ?? "");
            }
        });
        GlobalDataManager.I.GetCharaColor(chara.CharaId, colors =>
        {
            if (this.IsAlive() && m_chara == chara)
            {
                m_backgroundImage.Color = colors.brightColor;
            }
        });
        m_newImage.Active = chara.IsNew;
        m_isHidden = chara.IsHidden && !m_isDebugForceEnable;
        m_fadeImage.Active = m_isHidden;
    }

    public void OnClick()
    {
        // Also stops a press before the first Set, when there is no character.
        if (m_isHidden || m_chara is not { } chara)
        {
            return;
        }

        // Written to the data as well as the node, or the mark would return at the next Set.
        chara.IsNew = false;
        m_newImage.Active = false;
        m_action?.Invoke(chara.CharaId);
    }
}

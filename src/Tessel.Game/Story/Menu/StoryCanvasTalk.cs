/*
 * Shows one line of talk with its name plate, voice icon and background, each changed by a small
 * setter. SetTalkText stores the whole string but shows none of it; the caller then raises the
 * visible length through UpdateTextLength. The index of the chosen background is kept because
 * IsMonologue is derived from it. OnCreated records the authored text colour, to which
 * ResetTalkTextColor returns, so a talk colour set before it has run would become the default.
 */
namespace Story;

/// <summary>The talk window, of stories and of the tutorial. How much of the text shows is up to its caller.</summary>
public sealed partial class StoryCanvasTalk : Component
{
    /// <summary>
    /// A position in m_BGSpriteList, so reordering that list changes which background counts as a
    /// monologue.
    /// </summary>
    private const int MonologueIndex = 4;
    private const string NextIconParameter = "appear";

    [Authored] private StoryTween m_Tween;
    [Authored] private Node m_Root;
    [Authored] private Label m_Text;
    [Authored] private StoryTextMeshModifier m_Modifier;
    [Authored] private Image m_BGImage;
    [Authored] private Animator m_NextIconAnimator;
    [Authored] private Node m_CharaNameRoot;
    [Authored] private Label m_CharaName;
    [Authored] private Image m_CharaNameBG;
    [Authored] private TalkBG[] m_BGSpriteList = [];
    [Authored] private Image? m_VoiceImage;
    [Authored] private ButtonExtension? m_AutoStopButton;
    [Authored] private Image m_NextArrowImage;
    private Color m_DefaultTextColor = Color.White;
    private Action? m_OnAutoStop;
    private int m_CurrentTextBGIndex;

    public bool IsVisible => m_Root.Active;

    public bool IsMonologue => m_CurrentTextBGIndex == MonologueIndex;

    public StoryTween Tween => m_Tween;

    public Node Root => m_Root;

    /// <summary>Sizes a name plate to its name, with the voice icon at its end.</summary>
    public static void UpdateCharaNameWindow(
        Node charaNameRoot, Image? charaNameBG, TextGraphic charaName, Image? voiceImage)
    {
        if (charaNameBG is null)
        {
            return;
        }

        // With an active icon 40 wide, a name 200 wide and a left margin of 20, extra is 60 and
        // width is 60 + 200 + 40 = 300; the root gets 312 and the icon stands at 300 - 20 - 40 =
        // 240. An inactive icon adds no width.
        var iconWidth = voiceImage?.NativeSize.X ?? 0;
        var extra = voiceImage?.Node.ActiveInTree == true ? iconWidth * 1.5f : 0;
        var margin = charaName.Node.LocalPosition.X;
        var width = extra + charaName.PreferredWidth + 2 * margin;
        charaNameRoot.Width(width + 12);
        charaNameBG.Node.Width(width);
        voiceImage?.Node.LocalPosition = voiceImage.Node.LocalPosition with { X = width - margin - iconWidth };
    }

    public void AddListener(Action onAutoStop) => m_OnAutoStop += onAutoStop;

    public void SetVisible(bool isVisible) => m_Root.Active = isVisible;

    /// <summary>An empty name hides the plate.</summary>
    public void SetCharaName(string? name) => (m_CharaNameRoot.Active, m_CharaName.Text) = (name.IsValid(), name ?? "");

    /// <summary>Sets the text and hides all of it.</summary>
    public void SetTalkText(string text)
    {
        SetText(text);
        UpdateTextLength(0);
    }

    public void SetText(string text) => m_Text.Text = text;

    public void UpdateTextLength(int length) => m_Modifier.SetVisibleLength(length);

    public void SetNextIcon(bool isEnable) => m_NextIconAnimator.SetBool(NextIconParameter, isEnable);

    public void SetActiveVoiceIcon(bool isActive) => m_VoiceImage?.Node.Active = isActive;

    public void SetVoiceIconColor(Color color) => m_VoiceImage?.Color = color;

    public void SetAutoIcon(bool isAuto) => m_AutoStopButton?.Node.Active = isAuto;

    public void SetCharaNameBgColor(Color col) => m_CharaNameBG.Color = col;

    public void SetCharaNameColor(Color col) => m_CharaName.Color = col;

    /// <summary>
    /// The next arrow follows the text, so a reset gives both the text's authored colour.
    /// </summary>
    public void SetTalkTextColor(Color col) => m_Text.Color = m_NextArrowImage.Color = col;

    public void ResetTalkTextColor() => SetTalkTextColor(m_DefaultTextColor);

    public void SetTalkTextBg(int index)
    {
        // An index outside the list, or an empty slot, changes nothing, so index, sprite and mode
        // stay those of one entry.
        if (m_BGSpriteList.ElementAtOrDefault(index) is { } background)
        {
            (m_CurrentTextBGIndex, m_BGImage.Sprite, m_BGImage.Mode) = (index, background.sprite, background.type);
        }
    }

    protected override void OnCreated()
    {
        SetText("");
        SetCharaName("");
        m_DefaultTextColor = m_Text.Color;
        // The lambda reads m_OnAutoStop at the click, so listeners added after creation are called
        // too.
        m_AutoStopButton?.SetClickAction(() => m_OnAutoStop?.Invoke());
    }

    /// <summary>One of the backgrounds that a script can choose.</summary>
    public sealed class TalkBG
    {
        public Sprite sprite;
        public ImageMode type = ImageMode.Sliced;
    }
}

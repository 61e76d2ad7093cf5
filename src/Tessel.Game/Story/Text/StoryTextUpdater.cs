namespace Story;

/// <summary>The typewriter: counts how much of a text shows, at the player's text speed.</summary>
public sealed class StoryTextUpdater
{
    /// <summary>Seconds for each character at the normal speed.</summary>
    public const float TextWaitTime = 0.04f;

    private readonly FloatLerp m_LerpControl = new();
    private int m_CurrentVisibleLength;
    private int m_TextLength;
    private UpdateText? m_OnUpdate;
    private Complete? m_OnComplete;

    public delegate void UpdateText(int visibleLength);

    public delegate void Complete(bool isSkip);

    public bool IsBusy => m_CurrentVisibleLength != m_TextLength;

    public bool IsSkip => GlobalDataManager.I.IfAlive()?.SaveDataConfig.IsUserTalkSkip() ?? false;

    public float UserTalkSpeed => GlobalDataManager.I.IfAlive()?.SaveDataConfig.GetUserTalkSpeedRate() ?? 1;

    public void AddListener(UpdateText? onUpdate, Complete? onComplete)
    {
        m_OnUpdate += onUpdate;
        m_OnComplete += onComplete;
    }

    public void RemoveListener(UpdateText? onUpdate, Complete? onComplete)
    {
        m_OnUpdate -= onUpdate;
        m_OnComplete -= onComplete;
    }

    /// <exception cref="FormatException">The text has ruby markup that is not closed.</exception>
    public void Set(string text)
    {
        m_LerpControl.init();
        (m_TextLength, m_CurrentVisibleLength) = (StoryTextMeshModifier.CalcTextLength(text), 0);
    }

    /// <summary>Once a frame. It adds one character at most.</summary>
    public void Update()
    {
        if (!IsBusy)
        {
            return;
        }

        m_LerpControl.update();
        if (IsSkip || m_LerpControl.isWaitTimer())
        {
            m_LerpControl.usedWaitTimer(UserTalkSpeed * TextWaitTime);
            Show(IsSkip ? m_TextLength : m_CurrentVisibleLength + 1, isSkip: false);
        }
    }

    public void Skip()
    {
        if (IsBusy)
        {
            Show(m_TextLength, isSkip: true);
        }
    }

    private void Show(int length, bool isSkip)
    {
        m_CurrentVisibleLength = length;
        m_OnUpdate?.Invoke(length);
        if (!IsBusy)
        {
            m_OnComplete?.Invoke(isSkip);
        }
    }
}

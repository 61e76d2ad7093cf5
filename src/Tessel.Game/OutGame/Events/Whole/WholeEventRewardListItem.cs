namespace Tessel.OutGame.Whole;

/// <summary>The slot of one step's reward, with the stamp that marks it as handed out.</summary>
public sealed partial class WholeEventRewardListItem : Component
{
    [Authored] private ButtonExtension m_rewardItemButton;
    [Authored] private Node m_iconRoot;
    [Authored] private GetIcon m_getIcon;
    private int m_index;
    private Action<int>? m_action;

    public Node IconRoot => m_iconRoot;

    public void SetupInfo(int index, Action<int> action)
    {
        (m_index, m_action) = (index, action);
        m_rewardItemButton.SetClickAction(() => m_action?.Invoke(m_index));
    }

    public void EnableGetImage(bool isActive) => m_getIcon.SetActive(isActive, true);

    /// <summary>Brings the stamp down on the slot. The stamp keeps its own timing.</summary>
    public void GetImageExec(float duration, float scale)
    {
        m_getIcon.InitEffect();
        m_getIcon.PlayTween(true);
    }
}

/*
 * Shows one mission with an icon per reward, and on closing shrinks away, calls back and destroys
 * itself. Setup must run first, as it wires the button and stores the callback.
 */
namespace Tessel.LessonPlay;

/// <summary>One cleared mission and its rewards; closing it shrinks it away and calls for the next.</summary>
public sealed partial class LessonResultMissionRewardDialog : Component
{
    private const float IconSize = 100;
    private const float CloseSeconds = 0.2f;

    [Authored] private Label m_missionText;
    [Authored] private Node m_itemGroupTransform;
    [Authored] private ButtonExtension m_closeButton;
    private Action? m_OnClickClose;

    public string MissionText => m_missionText.Text;

    public void Setup(LessonMission mission, Action? onClick)
    {
        SoundManager.I.IfAlive()?.SE.PlayOnLoad(LessonSounds.MissionCleared);
        m_OnClickClose = onClick;
        m_closeButton.SetClickAction(OnClickCloseButton);
        m_missionText.SetText(mission.Description);
        foreach (var item in mission.Rewards ?? [])
        {
            CommonItemIcon.Create(m_itemGroupTransform, isShowAmount: true, isShowFrame: true).Set(item, IconSize);
        }
    }

    public void OnClickCloseButton()
    {
        SoundManager.I.IfAlive()?.SE.PlayOnLoad(LessonSounds.Close);
        // Disabled at once, so a second click during the 0.2 second shrink cannot run the callback
        // twice.
        m_closeButton.Interactable = false;
        Node.ScaleTo(0, CloseSeconds).WhenDone(() =>
        {
            // The callback runs before this node is destroyed, so the next dialog is already open
            // when this one goes.
            m_OnClickClose?.Invoke();
            Utility.DestroyChildren(m_itemGroupTransform);
            Node.Destroy();
        });
    }
}

namespace Tessel.LessonPlay;

/// <summary>The full-screen call to an event battle; its tap leaves the lesson for the battle.</summary>
public sealed partial class LessonEventBattleFxRoot : Component
{
    [Authored] private ButtonExtension m_btn;
    [Authored] private Node m_eventBattleFxTemplate;
    private Action? m_onComplete;

    public void Show(Action? onComplete)
    {
        Node.Active = true;
        m_onComplete = onComplete;
        m_eventBattleFxTemplate.Instantiate(Node).Active = true;
        SoundManager.I.SE.PlayOnLoad(LessonTurnSounds.EventBattle);
        m_btn.SetClickAction(OnClick);
    }

    public void OnClick() => m_onComplete?.Invoke();
}

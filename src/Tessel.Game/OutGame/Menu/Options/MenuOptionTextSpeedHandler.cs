using Story;

namespace Tessel.OutGame;

/// <summary>
/// Types a sample line out at the chosen text speed, over and over, so that a change on the slider shows at once.
/// </summary>
public sealed class MenuOptionTextSpeedHandler : Component
{
    private const float RestSeconds = 2;

    [Authored] private Label m_Text;
    [Authored] private StoryTextMeshModifier m_Modifier;
    private readonly StoryTextUpdater m_Updater = new();
    private float restUntil = -1;

    public static MenuOptionTextSpeedHandler Of(Label text, StoryTextMeshModifier modifier) =>
        new() { m_Text = text, m_Modifier = modifier };

    protected override void OnCreated()
    {
        m_Updater.AddListener(
            length => m_Modifier.SetVisibleLength(length),
            _ => restUntil = Clock.RealTime + RestSeconds);
        Restart();
    }

    protected override void OnFrame()
    {
        if (restUntil >= 0 && Clock.RealTime >= restUntil)
        {
            Restart();
        }

        m_Updater.Update();
    }

    private void Restart()
    {
        restUntil = -1;
        m_Modifier.SetVisibleLength(0);
        m_Updater.Set(m_Text.Text);
    }
}

namespace Tessel.UI;

/// <summary>On a speaker's name that is also a row: keeps the row's children clear of the name's text.</summary>
public sealed class CharaNameWindowResize : Component
{
    private const float SpeakerGap = 10f;

    [Authored] public bool m_needSpeakerAdjust = true;

    private RowLayout? layout;
    private Label? textMessage;

    protected override void OnAfterFrame()
    {
        layout ??= Node.Get<RowLayout>();
        textMessage ??= Node.Get<Label>();
        if (layout is not null && textMessage is not null)
        {
            var width = textMessage.PreferredWidth + (m_needSpeakerAdjust ? SpeakerGap : 0f);
            layout.Padding = layout.Padding with { Left = (int)width };
        }
    }
}

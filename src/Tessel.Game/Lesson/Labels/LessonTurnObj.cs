/*
 * Shows a turn number on a tag dressed for the element of the current stage. UpdateText asks
 * LessonDataManager for the stage at each call, picks the colours and sprite that the layout
 * stored for its element, and passes them to SetupElement before it writes the number.
 */
using System.Globalization;

namespace Tessel.LessonPlay;

/// <summary>A label of the turn, in the colours of the current stage's element; hidden while there is no stage.</summary>
public sealed partial class LessonTurnObj : Component
{
    [Authored] private Color passion_turn_color;
    [Authored] private Color passion_label_color;
    [Authored] private Color cool_turn_color;
    [Authored] private Color cool_label_color;
    [Authored] private Color elegant_turn_color;
    [Authored] private Color elegant_label_color;
    [Authored] private Sprite passion_bg;
    [Authored] private Sprite cool_bg;
    [Authored] private Sprite elegant_bg;
    [Authored] private Image m_bg;
    [Authored] private Label m_turnLabel;
    [Authored] private Label m_restLabel;
    [Authored] private Label m_countLabel;

    public void UpdateText(int turn)
    {
        if (LessonDataManager.I.GetCurrentStage() is not { } stage)
        {
            // Without a stage there is no element to choose by, so the old text and colours stay
            // as they are under the hidden node.
            Node.Active = false;
            return;
        }

        Node.Active = true;
        switch (stage.Element)
        {
            case ElementType.Cool:
                SetupElement(cool_turn_color, cool_label_color, cool_bg);
                break;
            case ElementType.Passion:
                SetupElement(passion_turn_color, passion_label_color, passion_bg);
                break;
            // Elegant and any value without a case of its own end here, whereas LessonPalette.Of
            // falls back to Passion.
            default:
                SetupElement(elegant_turn_color, elegant_label_color, elegant_bg);
                break;
        }

        // The invariant culture keeps the number's format independent of the device's language.
        m_turnLabel.SetText(turn.ToString(CultureInfo.InvariantCulture));
    }

    public void SetupElement(Color turnColor, Color labelColor, Sprite bgSprite)
    {
        m_turnLabel.Color = turnColor;
        (m_restLabel.Color, m_countLabel.Color) = (labelColor, labelColor);
        m_bg.Sprite = bgSprite;
    }
}

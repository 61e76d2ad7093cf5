/*
 * Starts one endless fade of the text on creation, after which Show only picks the look and place
 * and Hide switches the node off.
 */
namespace Tessel.UI;

/// <summary>The blinking prompt to tap the screen.</summary>
public sealed partial class TouchScreen : Component
{
    private static readonly Color textColor = new(0.078431375f, 0.6392157f, 1f);

    [Authored] private Image backImage;
    [Authored] private RichText m_touchScreenText;
    [Authored] private FontMaterial colorTextMaterial;
    private FontMaterial defaultTextMaterial;

    public void Show(bool isShowColorText, bool isLastSibling)
    {
        Node.SiblingIndex = isLastSibling ? int.MaxValue : 0;
        SetEnable(true);
        backImage.Enabled = !isShowColorText;
        m_touchScreenText.FontMaterial = isShowColorText ? colorTextMaterial : defaultTextMaterial;
        // The fade drives the alpha, so its current value is carried over; a fixed one would make
        // the text jump in mid-blink.
        m_touchScreenText.Color =
            (isShowColorText ? textColor : Constant.COLOR_WHITE).WithAlpha(m_touchScreenText.Color.A);
    }

    public void Hide() => SetEnable(false);

    public void SetEnable(bool enable) => Node.Active = enable;

    protected override void OnCreated()
    {
        m_touchScreenText.FadeTo(0f, 1f).Looped(-1, LoopMode.BackAndForth);
        // Remembered so that Show can go back to it after the outlined material has been used.
        defaultTextMaterial = m_touchScreenText.FontMaterial;
    }
}

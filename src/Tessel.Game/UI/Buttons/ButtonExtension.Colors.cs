/*
 * Tints the button's images, labels and widgets as it changes state. InitColors takes the starting
 * state and the images' own colours, FadeTo names the next state and restarts fadeTime, and
 * StepColor advances it and has SetColor blend from currentColorType to nextColorType. The next
 * state becomes the current one only when the fade is over. The list colorTintImageDefaultColors
 * runs parallel to colorTintImages, so what is removed from one must leave the other.
 */
namespace Tessel;

partial class ButtonExtension
{
    [Authored] private List<Image> colorTintImages = [];
    [Authored] private List<TextColor> colorTintTexts = [];
    [Authored] private List<RichTextColor> colorTintRichTexts = [];
    private List<Color> colorTintImageDefaultColors = [];
    private List<IButtonColorTint> buttonColorTints = [];
    /// <summary>
    /// The colours that the button had in InitColors, to which SetImageDefaultColor returns.
    /// </summary>
    private ColorBlock defaultColors;
    /// <summary>
    /// Holds a single saved block: saving again replaces it.
    /// </summary>
    private ColorBlock prevColorBlock;
    private bool isColorTint;
    private bool buttonInteractable;
    /// <summary>
    /// Time spent in the running fade; once it reaches Colors.FadeDuration, no fade is running.
    /// </summary>
    private float fadeTime;
    private ColorType currentColorType;
    private ColorType nextColorType;

    public enum ColorType
    {
        Normal,
        Pressed,
        Disabled,
        Highlighted,
    }

    private ColorType RestingColorType => Interactable ? ColorType.Normal : ColorType.Disabled;

    public Color GetImageColor(ColorType type) => ColorOf(Colors, type);

    public void CacheColor()
    {
        // A disabled button may already wear its disabled tint, which would then be multiplied in
        // twice.
        if (Interactable)
        {
            CopyDefaultColor();
        }
    }

    /// <summary>
    /// Takes the tinted images' present colours as their own, which the state's colour then multiplies.
    /// </summary>
    public void CopyDefaultColor() =>
        colorTintImageDefaultColors = colorTintImages.ConvertAll(image => image.IfAlive()?.Color ?? Color.White);

    /// <summary>
    /// Leaves images out of the tint, for those whose colours their owner writes after it: they keep what was written.
    /// </summary>
    public void LeaveColors(params Image[] images)
    {
        // Runs backwards, so that a removal does not shift the entries still to be checked.
        for (var i = colorTintImages.Count - 1; i >= 0; i--)
        {
            if (Array.IndexOf(images, colorTintImages[i]) >= 0)
            {
                colorTintImages.RemoveAt(i);
                // The own colours may not have been taken yet, which leaves that list shorter.
                if (i < colorTintImageDefaultColors.Count)
                {
                    colorTintImageDefaultColors.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>Looks for the widgets inside the button that darken with it.</summary>
    public void SetIColorTint() => buttonColorTints = Node.GetAllInChildren<IButtonColorTint>();

    public void SetImageDefaultColor() => UseColors(defaultColors);

    /// <summary>
    /// With the same colour in all four states, presses no longer change the tint until another
    /// block is set.
    /// </summary>
    public void SetImageColorAll(Color color) =>
        UseColors(new ColorBlock(color, color, color, color, Colors.FadeDuration));

    public void SaveImageColorBlock() => UseColors(prevColorBlock = Colors);

    public void BackImageColorBlock() => UseColors(prevColorBlock);

    /// <summary>Shows the tint at a point of the fade from the current state to the next.</summary>
    public void SetColor(float t)
    {
        // Halfway from a state colour of 1 to one of 0.8, this gives 0.9, and an image whose own
        // colour is 0.5 shows 0.45.
        var color = Color.Lerp(GetImageColor(currentColorType), GetImageColor(nextColorType), t);
        for (var i = 0; i < colorTintImages.Count; i++)
        {
            // An image without a stored colour shows the plain state colour.
            colorTintImages[i].Color =
                i < colorTintImageDefaultColors.Count ? color * colorTintImageDefaultColors[i] : color;
        }

        foreach (var label in colorTintTexts)
        {
            label.Show(currentColorType, nextColorType, t);
        }

        foreach (var label in colorTintRichTexts)
        {
            label.Show(currentColorType, nextColorType, t);
        }

        foreach (var widget in buttonColorTints)
        {
            widget.SetColor(color);
        }

        if (isValidButtonSet)
        {
            // Gets the state being faded to, not the blended colour, as the selected look picks
            // its own.
            buttonSet?.SetClick(t, nextColorType);
        }
    }

    private static Color ColorOf(ColorBlock block, ColorType type) => type switch
    {
        ColorType.Pressed => block.Pressed,
        ColorType.Disabled => block.Disabled,
        ColorType.Highlighted => block.Highlighted,
        _ => block.Normal,
    };

    private void UseColors(ColorBlock block)
    {
        Colors = block;
        // At 1 the blend is wholly the next state's colour, so the new block shows at once.
        SetColor(1f);
    }

    private void InitColors()
    {
        isColorTint = Transition == ControlTransition.ColorTint;
        if (isColorTint)
        {
            (fadeTime, buttonInteractable, defaultColors) = (Colors.FadeDuration, Interactable, Colors);
            currentColorType = nextColorType = RestingColorType;
            // Has to come before SetColor, which overwrites the images' colours with tinted ones.
            CacheColor();
            SetColor(1f);
        }
    }

    /// <summary>
    /// The fade starts from currentColorType, not from the colour on show, since that state changes
    /// only when a fade ends.
    /// </summary>
    private void FadeTo(ColorType type)
    {
        // A mouse also leaves buttons that it has not pressed, which have nothing to fade.
        if (isColorTint && Interactable && type != nextColorType)
        {
            (fadeTime, nextColorType) = (0f, type);
        }
    }

    private void StepColor()
    {
        if (!isColorTint)
        {
            return;
        }

        if (buttonInteractable != Interactable)
        {
            buttonInteractable = Interactable;
            currentColorType = nextColorType = RestingColorType;
            SetColor(1f);
        }

        if (fadeTime < Colors.FadeDuration)
        {
            fadeTime += Clock.DeltaTime;
            SetColor(fadeTime / Colors.FadeDuration);
            // With a duration of 0.1 and frames of 0.04, the third step reaches 0.12 and makes the
            // next state the current one.
            currentColorType = fadeTime >= Colors.FadeDuration ? nextColorType : currentColorType;
        }
    }

    /// <summary>A label's own colour in each state of its button.</summary>
    public abstract class LabelColors
    {
        public Color normalColor = Color.White;
        public Color pressedColor = Color.White;
        public Color disabledColor = Color.White;
        public Color highlightedColor = Color.White;

        /// <summary>
        /// The block takes normal, highlighted, pressed, disabled, which is not the order of the
        /// fields; SetTextColor unpacks it in the same order.
        /// </summary>
        public Color GetTextColor(ColorType type) =>
            ColorOf(new ColorBlock(normalColor, highlightedColor, pressedColor, disabledColor, 0f), type);

        public void SetTextColor(ColorBlock block) =>
            (normalColor, highlightedColor, pressedColor, disabledColor, _) = block;
    }

    public sealed class TextColor : LabelColors
    {
        public Label text;
        public Color normalOutlineColor;
        public Color pressedOutlineColor;
        private bool? isAttachOutline;
        private Outline? outline;

        /// <summary>
        /// Outlines know only two colours: disabled and highlighted use the normal one.
        /// </summary>
        public Color GetOutlineColor(ColorType type) =>
            type == ColorType.Pressed ? pressedOutlineColor : normalOutlineColor;

        internal void Show(ColorType from, ColorType to, float t)
        {
            text.Color = Color.Lerp(GetTextColor(from), GetTextColor(to), t);
            // Null means not looked for yet, so the search runs once. An outline that is found
            // gives its own colour as the normal one, in place of the authored value.
            if (isAttachOutline is null)
            {
                outline = text.Node.Get<Outline>();
                isAttachOutline = outline is not null;
                normalOutlineColor = outline?.Color ?? normalOutlineColor;
            }

            outline?.Color = Color.Lerp(GetOutlineColor(from), GetOutlineColor(to), t);
        }
    }

    public sealed class RichTextColor : LabelColors
    {
        public RichText text;
        public FontMaterial? pressedMaterial;
        public FontMaterial? defaultMaterial;

        public void SetPressMaterial()
        {
            if (pressedMaterial is not null)
            {
                // Kept from the first press only, or a second call would store the pressed
                // material as the default.
                defaultMaterial ??= text.FontMaterial;
                text.FontMaterial = pressedMaterial;
            }
        }

        /// <summary>
        /// Changes nothing before the first press, when no default is stored.
        /// </summary>
        public void SetDefaultMaterial() => text.FontMaterial = defaultMaterial ?? text.FontMaterial;

        internal void Show(ColorType from, ColorType to, float t)
        {
            // A material cannot be blended here, so it switches by the state being faded to.
            // Disabled uses the pressed material too, and highlighted keeps whatever is on.
            if (to == ColorType.Normal)
            {
                SetDefaultMaterial();
            }
            else if (to != ColorType.Highlighted)
            {
                SetPressMaterial();
            }

            text.Color = Color.Lerp(GetTextColor(from), GetTextColor(to), t);
        }
    }
}

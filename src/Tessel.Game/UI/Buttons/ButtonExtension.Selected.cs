/*
 * Keeps a selected look that is switched on and off separately from pressing and disabling.
 * SetActive records the choice in isActive and passes it to the ButtonSet, which changes its
 * images, texts, rich texts and outlines. The tint's SetColor also calls SetClick, through which
 * rich texts get a pressed variant of either look. Without isValidButtonSet the flag still
 * changes, but nothing is drawn differently.
 */
namespace Tessel;

partial class ButtonExtension
{
    [Authored] private bool isValidButtonSet;
    [Authored] private ButtonSet? buttonSet;
    [Authored] private bool isActive;

    public bool IsActiveSet => isActive;

    /// <summary>Turns the selected look on or off, while the button is interactable.</summary>
    public void SetActive(bool enable)
    {
        // A disabled button ignores the call, which is why SetInteractable turns the look off
        // before it changes Interactable.
        if (!Interactable || isActive == enable)
        {
            return;
        }

        isActive = enable;
        if (isValidButtonSet)
        {
            buttonSet?.SetEnable(enable);
        }
    }

    /// <summary>What the selected look changes.</summary>
    public sealed class ButtonSet
    {
        public List<ButtonSetImage> images = [];
        public List<ButtonSetText> texts = [];
        public List<ButtonSetRichText> richTexts = [];
        public List<ButtonSetOutline> outlines = [];
        private bool enable;

        public void SetEnable(bool enable)
        {
            // Remembered for SetClick, which is told only the button's state.
            this.enable = enable;
            // The two flags are independent: an image may show in one look, in both or in neither.
            images.ForEach(entry => entry.image.Enabled = enable ? entry.isShowActive : entry.isShowInactive);
            texts.ForEach(entry => entry.text.Color = enable ? entry.activeColor : entry.inactiveColor);
            richTexts.ForEach(entry => entry.SetEnable(enable));
            outlines.ForEach(entry => entry.outline.Color = enable ? entry.activeColor : entry.inactiveColor);
        }

        public void SetClick(float t, ColorType colorType)
        {
            // The fraction t plays no part, so these colours switch at once instead of fading.
            foreach (var entry in richTexts)
            {
                entry.SetColor(enable, colorType);
            }
        }
    }

    public sealed class ButtonSetImage
    {
        public Image image;
        public bool isShowActive;
        public bool isShowInactive;
    }

    public sealed class ButtonSetText
    {
        public Label text;
        public Color activeColor = Color.White;
        public Color inactiveColor = Color.Black;
    }

    public sealed class ButtonSetOutline
    {
        public Outline outline;
        public Color activeColor = Color.White;
        public Color inactiveColor = Color.Black;
    }

    public sealed class ButtonSetRichText
    {
        public RichText text;
        public Color activeColor = Color.White;
        public Color activePressColor = Color.White;
        public FontMaterial? activeMaterial;
        public FontMaterial? activePressMaterial;
        public Color inactiveColor = Color.Black;
        public Color inactivePressColor = Color.Black;
        public FontMaterial? inactiveMaterial;
        public FontMaterial? inactivePressMaterial;

        public void SetEnable(bool enable)
        {
            text.Color = enable ? activeColor : inactiveColor;
            // Both materials are needed, as with only one the change could not be undone when the
            // look flips.
            if (activeMaterial is not null && inactiveMaterial is not null)
            {
                text.FontMaterial = enable ? activeMaterial : inactiveMaterial;
            }
        }

        public void SetColor(bool enable, ColorType colorType)
        {
            // Pressed and selected picks activePressColor and activePressMaterial. Disabled and
            // highlighted keep the present colour and material, and a missing material also leaves
            // the present one.
            var (color, material) = (colorType, enable) switch
            {
                (ColorType.Normal, true) => (activeColor, activeMaterial),
                (ColorType.Normal, false) => (inactiveColor, inactiveMaterial),
                (ColorType.Pressed, true) => (activePressColor, activePressMaterial),
                (ColorType.Pressed, false) => (inactivePressColor, inactivePressMaterial),
                _ => (text.Color, null),
            };
            (text.Color, text.FontMaterial) = (color, material ?? text.FontMaterial);
        }
    }
}

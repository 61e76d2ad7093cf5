using System.Globalization;

namespace Tessel.OutGame;

/// <summary>A slider that writes its value into a label in a number format, and reports when it is let go.</summary>
public class SliderExtension : Slider
{
    [Authored] public Label? text;
    [Authored] public TextType type;
    [Authored] public int digit;
    private Action? onPointerUpAction;
    private string textFormat = "";

    public enum TextType
    {
        Decimal = 0,
        Number = 1,
        Percentage = 2,
    }

    public string TextFormat => textFormat;

    /// <summary>A fraction has no place in a whole number, so the decimal kind shows the value rounded.</summary>
    public static string Format(float value, TextType type, int digit) => type switch
    {
        TextType.Decimal => ((long)MathF.Round(value, MidpointRounding.ToEven))
            .ToString("D" + Math.Max(0, digit), CultureInfo.InvariantCulture),
        TextType.Number => value.ToString("N" + Math.Max(0, digit), CultureInfo.InvariantCulture),
        _ => value.ToString("P" + Math.Max(0, digit), CultureInfo.InvariantCulture).Replace(" ", ""),
    };

    public void Init(Action? onPointerUp)
    {
        onPointerUpAction = onPointerUp;
        if (text is null)
        {
            return;
        }

        textFormat = "DNP"[(int)type] + Math.Max(0, digit).ToString(CultureInfo.InvariantCulture);
        ValueChanged += value => text.Text = Format(value, type, digit);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        onPointerUpAction?.Invoke();
    }
}

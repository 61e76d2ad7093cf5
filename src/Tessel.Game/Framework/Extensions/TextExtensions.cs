using System.Globalization;

namespace Tessel.Framework;

/// <summary>Setters for plain and rich labels that ignore a missing label and an unchanged value.</summary>
public static class TextExtensions
{
    public static void SetEnable(this TextGraphic? label, bool flag) => label?.Enabled = flag;

    public static void SetText(this TextGraphic? label, string? text)
    {
        if (label.IsAlive() && label.Text != text)
        {
            label.Text = text ?? "";
        }
    }

    public static void SetText(this TextGraphic? label, int value) =>
        label.SetText(value.ToString(CultureInfo.InvariantCulture));

    public static void SetEmpty(this Label? label) => label.SetText("");
}

/// <summary>The setters of <see cref="TextExtensions"/>, for rich labels.</summary>
public static class RichTextExtensions
{
    public static void SetEnable(this RichText? label, bool flag) => TextExtensions.SetEnable(label, flag);

    public static void SetText(this RichText? label, string? text) => TextExtensions.SetText(label, text);

    public static void SetText(this RichText? label, int value) => TextExtensions.SetText(label, value);
}

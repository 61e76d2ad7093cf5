namespace Tessel.Runtime.Text;

/// <summary>A text that is dressed by its <see cref="TextGraphic.FontMaterial"/> and formats numbers itself.</summary>
public class RichText : TextGraphic
{
    /// <summary>Fills "{0}" with a whole number and "{0:2}" with a number of two decimals.</summary>
    public void SetFormatted(string format, params float[] values) => Text = NumberFormatter.Format(format, values);
}

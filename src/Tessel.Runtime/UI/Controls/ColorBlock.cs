namespace Tessel.Runtime.UI;

/// <summary>The tints of a control in each of its states, and the seconds it takes from one to the next.</summary>
public record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled, float FadeDuration)
{
    public static ColorBlock Default { get; } =
        new(Color.White, Color.White, new Color(0.8f, 0.8f, 0.86f, 1), new Color(0.6f, 0.6f, 0.66f, 1), 0.1f);
}

namespace Tessel.Testing;

/// <summary>Reads pictures back as letters, so that a test can state a whole row of colours at a glance.</summary>
public static class Pixels
{
    private static readonly (char Letter, Color Color)[] Known =
    [
        ('.', Color.Black),
        ('W', Color.White),
        ('R', Color.Red),
        ('G', Color.Green),
        ('B', Color.Blue),
        ('Y', Color.Yellow),
    ];

    /// <summary>Draws the frame and samples its middle row at the centres of so many equal columns.</summary>
    public static string ScreenRow(int columns) => Row(Graphics.CaptureScreen(), columns);

    public static string Row(Texture picture, int columns) => string.Concat(Enumerable.Range(0, columns)
        .Select(i => Letter(picture.GetPixel((2 * i + 1) * picture.Width / (2 * columns), picture.Height / 2))));

    /// <summary>The letter of a pure colour, or "?" for a mixed one.</summary>
    public static char Letter(Color color) =>
        Known.FirstOrDefault(known => AreClose(known.Color, color), ('?', default)).Item1;

    public static bool AreClose(Color a, Color b) => (a - b).WithAlpha(0).ToVector4().Length() < 0.02f;
}

namespace Tessel.Runtime.Web;

/// <summary>The look that a web view gives to every page.</summary>
public sealed record WebStyle
{
    public TextStyle Body { get; init; } = new(22, Color.Rgb(0x2b2350)) { LineSpacing = 1.15f };

    public Color Background { get; init; } = Color.Rgb(0xfbfaff);

    public Color Link { get; init; } = Color.Rgb(0x1479c9);

    /// <summary>Marks headings.</summary>
    public Color Accent { get; init; } = Color.Rgb(0xff0060);

    /// <summary>Rules, the lines of tables and the scrollbar.</summary>
    public Color Line { get; init; } = Color.Rgb(0xcdc8ea);

    public Color HeaderCell { get; init; } = Color.Rgb(0xece9fb);

    /// <summary>Shown in place of a page that could not be loaded.</summary>
    public string FailureText { get; init; } = "ページを表示できませんでした。";
}

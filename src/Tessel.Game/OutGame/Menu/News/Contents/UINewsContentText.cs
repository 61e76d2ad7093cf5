namespace Tessel.OutGame;

/// <summary>A paragraph of an article, set to the left or the middle as the server asks.</summary>
public sealed partial class UINewsContentText : NewsContentBase
{
    [Authored] private RichText text;

    public override void Set(NewsContent content, int version)
    {
        text.SetText(content.Text ?? "");
        text.Align = content.Parameter switch
        {
            (int)NewsTextAlign.Left => Anchor.Left,
            (int)NewsTextAlign.Center => Anchor.Center,
            _ => text.Align,
        };
    }
}

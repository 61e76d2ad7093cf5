namespace Tessel.OutGame;

/// <summary>A lesser heading of an article, with a mark before it.</summary>
public sealed partial class UINewsContentSubHeader : NewsContentBase
{
    [Authored] private RichText text;

    public override void Set(NewsContent content, int version) => text.SetText(content.Text ?? "");
}

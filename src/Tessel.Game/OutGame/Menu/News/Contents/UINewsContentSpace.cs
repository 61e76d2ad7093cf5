namespace Tessel.OutGame;

/// <summary>A gap in an article, as high as the server asks.</summary>
public sealed partial class UINewsContentSpace : NewsContentBase
{
    [Authored] private Node element;

    public override void Set(NewsContent content, int version) => element.SetSizeDeltaY(Math.Max(0, content.Parameter));
}

/*
 * Shows a block's text as a heading, with null shown as empty text.
 */
namespace Tessel.OutGame;

/// <summary>A heading of an article.</summary>
public sealed partial class UINewsContentHeader : NewsContentBase
{
    [Authored] private RichText text;

    public override void Set(NewsContent content, int version) => text.SetText(content.Text ?? "");
}

namespace Tessel.OutGame;

/// <summary>A labelled button in an article; with a link it leads there, without one it does nothing.</summary>
public sealed partial class UINewsContentButton : NewsContentBase
{
    [Authored] private RichText text;
    [Authored] private ButtonExtension button;

    public override void Set(NewsContent content, int version)
    {
        text.SetText(content.Text ?? "");
        SetLink(button, content.Action);
    }
}

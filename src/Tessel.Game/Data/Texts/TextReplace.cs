namespace Tessel.Data;

/// <summary>Fills a label with a table's text before its first frame. It does not follow later loads.</summary>
public sealed class TextReplace : Component
{
    [Authored] public Label? text;
    [Authored] public TextCategory category;
    [Authored] public int Key;

    protected override void OnFirstFrame()
    {
        if (TextManager.IsValid())
        {
            text.SetText(TextManager.I.GetText(category, Key));
        }
    }
}

using System.Globalization;
using System.Text;

namespace Tessel.Runtime.UI;

/// <summary>A text with a caret and a selection, which never come to lie inside a character.</summary>
internal sealed class TextEditor
{
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Keeps the accepted characters, as many whole ones as fit a number of UTF-16 units.</summary>
    public static string Filter(string text, Func<Rune, Rune?> accept, int room)
    {
        var kept = new StringBuilder();
        foreach (var rune in text.EnumerateRunes().Select(accept).OfType<Rune>())
        {
            if (kept.Length + rune.Utf16SequenceLength > room)
            {
                break;
            }

            kept.Append(rune.ToString());
        }

        return kept.ToString();
    }

    public void Load(string text)
    {
        if (text != Text)
        {
            Text = text;
            MoveTo(Caret);
        }
    }

    public void MoveTo(int index, bool select = false)
    {
        index = Math.Clamp(index, 0, Text.Length);
        Caret = index < Text.Length ? Before(index + 1) : index;
        anchor = select ? anchor : Caret;
    }

    public void Step(bool forward, bool select)
    {
        if (!select && anchor != Caret)
        {
            MoveTo(forward ? SelectionEnd : SelectionStart);
        }
        else
        {
            MoveTo(forward ? Caret + StringInfo.GetNextTextElementLength(Text, Caret) : Before(Caret), select);
        }
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    /// <summary>Puts a text in place of the selection.</summary>
    public void Replace(string text)
    {
        var start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        anchor = Caret = start + text.Length;
    }

    public void Erase(bool forward)
    {
        if (anchor == Caret)
        {
            Step(forward, select: true);
        }

        Replace("");
    }

    /// <summary>Where the last character begins that begins before an index.</summary>
    private int Before(int index)
    {
        var start = 0;
        for (var next = 0; next < index; next += StringInfo.GetNextTextElementLength(Text, next))
        {
            start = next;
        }

        return start;
    }
}

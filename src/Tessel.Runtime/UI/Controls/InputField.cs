using System.Text;

namespace Tessel.Runtime.UI;

/// <summary>What an input field accepts, and whether it hides it.</summary>
public enum InputContent
{
    Standard,
    Digits,
    Alphanumeric,
    Email,
    Password,
}

public enum InputLines
{
    Single,

    /// <summary>Wraps over several lines; the return key submits.</summary>
    MultiLineSubmit,

    /// <summary>Wraps over several lines; the return key begins a new one.</summary>
    MultiLineNewline,
}

/// <summary>A box to type into, with an input method if need be. A press on it gives it the focus.</summary>
public partial class InputField : Control
{
    // Holds also where no limit is set, so that no paste can swamp the frame.
    private const int LongestText = 20_000;

    private readonly TextEditor editor = new();
    [Authored] private string text = "";

    /// <summary>The field that typing goes to.</summary>
    public static InputField? Focused { get; private set; }

    public Action<string>? ValueChanged { get; set; }

    /// <summary>Raised when the field loses the focus, however that happens.</summary>
    public Action<string>? EditEnded { get; set; }

    /// <summary>Shows the text. It fills its parent, which clips it.</summary>
    [Authored]
    public TextGraphic? Label { get; set => Reshow(ref field, value); }

    /// <summary>Shows while the field is empty.</summary>
    [Authored]
    public Graphic? Placeholder { get; set => Reshow(ref field, value); }

    /// <summary>In UTF-16 units; 0 for none.</summary>
    [Authored]
    public int CharacterLimit { get; set; }

    [Authored]
    public InputContent Content { get; set => Reshow(ref field, value); }

    [Authored]
    public InputLines Lines { get; set => Reshow(ref field, value); }

    public string Text
    {
        get => text;
        set => Commit(TextEditor.Filter(value ?? "", Accept, Limit));
    }

    private int Limit => CharacterLimit > 0 ? CharacterLimit : LongestText;

    public void Focus()
    {
        if (Focused == this || !IsUsable)
        {
            return;
        }

        Focused?.Blur();
        Focused = this;
        editor.Load(text);
        editor.MoveTo(text.Length);
        PointerEvents.Pressing += BlurUnlessHit;
        Show();
    }

    public void Blur()
    {
        if (Focused != this)
        {
            return;
        }

        // What was being composed is kept, as it is when a click leaves any other text box.
        if (Input.Composition.Length > 0)
        {
            Type(Input.Composition);
            Input.FeedComposition("");
            Commit(editor.Text);
        }

        Focused = null;
        Input.TextInputArea = null;
        PointerEvents.Pressing -= BlurUnlessHit;
        Show();
        EditEnded?.Invoke(text);
    }

    protected internal override void OnFrame()
    {
        if (Focused == this && !IsUsable)
        {
            Blur();
        }

        for (var i = 0; i < Input.Strokes.Count && Focused == this; i++)
        {
            Handle(Input.Strokes[i]);
            RestartBlinking();
            Commit(editor.Text);
        }

        if (Focused == this)
        {
            Show();
        }
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Blur();
    }

    private void BlurUnlessHit(Graphic? hit)
    {
        if (hit is null || !hit.Node.IsWithin(Node))
        {
            Blur();
        }
    }

    private void Commit(string value)
    {
        editor.Load(value);
        if (Setting.Change(ref text, value))
        {
            Show();
            ValueChanged?.Invoke(value);
        }
    }

    private void Handle(KeyStroke stroke)
    {
        switch (stroke.Key)
        {
            case EditKey.Text:
                Type(stroke.Text);
                break;
            case EditKey.Paste:
                Type(AppHost.Desktop.Clipboard);
                break;
            case EditKey.Enter when Lines == InputLines.MultiLineNewline:
                Type("\n");
                break;
            case EditKey.Enter:
                Blur();
                break;
            case EditKey.Backspace or EditKey.Delete:
                editor.Erase(stroke.Key == EditKey.Delete);
                break;
            case EditKey.Left or EditKey.Right:
                editor.Step(stroke.Key == EditKey.Right, stroke.Shift);
                break;
            case EditKey.Up or EditKey.Down or EditKey.Home or EditKey.End:
                editor.MoveTo(IndexAfter(stroke.Key), stroke.Shift);
                break;
            case EditKey.SelectAll:
                editor.SelectAll();
                break;
            case EditKey.Copy or EditKey.Cut when Content != InputContent.Password && editor.Selection.Length > 0:
                AppHost.Desktop.Clipboard = editor.Selection;
                if (stroke.Key == EditKey.Cut)
                {
                    editor.Replace("");
                }

                break;
        }
    }

    private void Type(string typed)
    {
        var accepted = TextEditor.Filter(typed, Accept, Limit - editor.Text.Length + editor.Selection.Length);
        if (accepted.Length > 0)
        {
            editor.Replace(accepted);
        }
    }

    private Rune? Accept(Rune rune)
    {
        if (Content is InputContent.Standard or InputContent.Password)
        {
            return !Rune.IsControl(rune) || (rune.Value == '\n' && Lines != InputLines.Single) ? rune : null;
        }

        // An input method that was left on types the full-width forms.
        var code = rune.Value is >= '！' and <= '～' ? rune.Value - '！' + '!' : rune.Value;
        var accepted = code < 0x7f && Content switch
        {
            InputContent.Digits => char.IsAsciiDigit((char)code),
            InputContent.Alphanumeric => char.IsAsciiLetterOrDigit((char)code),
            _ => code > ' ',
        };
        return accepted ? new Rune(code) : null;
    }
}

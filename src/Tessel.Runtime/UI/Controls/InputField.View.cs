/*
 * Holds the side of the input field that deals with the pointer and the label. Presses and drags
 * become caret moves in the editor, and Show copies the text, composition, selection and caret to
 * the label and its CaretGraphic. Show runs each frame while the field is focused, which drives
 * the blinking, and the caret's node exists only during that time.
 */
namespace Tessel.Runtime.UI;

partial class InputField : IDragHandler
{
    private const float BlinkSeconds = 1.1f;
    private const float CaretRoom = 2;

    private CaretGraphic? caret;
    private float blinkStart;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Focus();
        // Focus puts the caret at the end of the text, so the pointer's place has to be set after
        // it.
        PointAt(pointer, select: false);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer) => PointAt(pointer, select: true);

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    private void RestartBlinking() => blinkStart = Clock.RealTime;

    private void PointAt(PointerEvent pointer, bool select)
    {
        // During a composition the label shows text that the editor does not hold yet, so an index
        // into the label would not fit the editor.
        if (Focused == this && Label is not null && Input.Composition.Length == 0)
        {
            editor.MoveTo(Label.Block().IndexAt(pointer.PositionIn(Label.Node)), select);
            RestartBlinking();
        }
    }

    private int IndexAfter(EditKey key)
    {
        if (Label is null || Lines == InputLines.Single)
        {
            return key is EditKey.Up or EditKey.Home ? 0 : text.Length;
        }

        var block = Label.Block();
        var here = block.Caret(editor.Caret);
        // Y grows upward, so Up looks one caret height above the caret's middle: from (35, -30)
        // with height 20 it asks for (35, -10). Home and End look far to the side on the same
        // line.
        return block.IndexAt(here.Center + key switch
        {
            EditKey.Up => new Vector2(0, here.Height),
            EditKey.Down => new Vector2(0, -here.Height),
            EditKey.Home => new Vector2(float.MinValue, 0),
            _ => new Vector2(float.MaxValue, 0),
        });
    }

    private void Reshow<T>(ref T setting, T value)
    {
        setting = value;
        Show();
    }

    private void Show()
    {
        var composition = Focused == this ? Input.Composition : "";
        var (start, end) = (editor.SelectionStart, editor.SelectionEnd);
        // The composition takes the selection's place only on show; the stored text is untouched.
        // With "abcd", 1 to 3 selected and "xy" composed, the label reads "axyd".
        var shown = composition.Length > 0 ? text[..start] + composition + text[end..] : text;
        Placeholder?.Enabled = shown.Length == 0;
        if (Label is null)
        {
            return;
        }

        // One dot for each UTF-16 unit keeps the editor's indices valid in the label.
        shown = Content == InputContent.Password ? new string('●', shown.Length) : shown;
        // Has to be read before the label takes the new text.
        var changed = shown != Label.Text;
        Label.Text = shown;
        Label.ReadsMarkup = false;
        Label.Wrap = Lines != InputLines.Single;
        Label.Align = Placeholder is TextGraphic hint
            ? hint.Align = AlignFor(hint.Align)
            : AlignFor(Label.Align);
        if (Focused != this)
        {
            caret?.Node.Destroy();
            caret = null;
            // Undoes the sliding that Reveal did while the field had the focus.
            Label.Node.AnchoredPosition = Vector2.Zero;
            return;
        }

        caret ??= AddCaret(Label);
        end = composition.Length > 0 ? start + composition.Length : end;
        // The caret shows for the first 55% of each 1.1 seconds, about 0.6, so a restart makes it
        // visible at once.
        caret.State = (start, end, composition.Length > 0, (Clock.RealTime - blinkStart) / BlinkSeconds % 1 < 0.55f);
        if (changed)
        {
            caret.MarkMeshDirty();
        }

        Reveal(Label, composition.Length > 0 ? end : editor.Caret);
    }

    /// <summary>A single line stands in the middle of the box; several begin at its top.</summary>
    private Anchor AlignFor(Anchor align) => (Anchor)(((int)align % 3) + (Lines == InputLines.Single ? 3 : 0));

    private static CaretGraphic AddCaret(TextGraphic label)
    {
        var node = Ui.Group("Caret").Fill();
        node.SetParent(label.Node);
        return node.Attach(new CaretGraphic { Label = label, TakesHits = false });
    }

    /// <summary>Slides the text so that the caret is inside the box, and tells the input method where it is.</summary>
    private void Reveal(TextGraphic label, int index)
    {
        var block = label.Block();
        var spot = block.Caret(index);
        var box = new Insets(CaretRoom, 0).Shrink(label.Node.Rect);
        var offset = label.Node.AnchoredPosition;
        // Moves the text no further than needed: with a box from 0 to 100 and the caret at 130, an
        // offset of 0 becomes -30.
        offset = Vector2.Min(Vector2.Max(offset, box.Min - spot.Min), box.Max - spot.Max);
        var overflow = Vector2.Max(Vector2.Zero, block.Layout.Size - box.Size);
        // Text that fits has no overflow and stays at 0. Several lines begin at the top, so they
        // only ever slide up.
        label.Node.AnchoredPosition = Lines == InputLines.Single
            ? new Vector2(Math.Clamp(offset.X, -overflow.X, overflow.X), 0)
            : new Vector2(0, Math.Clamp(offset.Y, 0, overflow.Y));
        // Comes after the move, so that the area is where the caret now stands.
        Input.TextInputArea = Canvas.ScreenRect(label.Node, spot);
    }
}

/*
 * Builds its quads from the label's laid-out text: one for each line that the range in State
 * touches, then the caret. InputField sets State, and marks the mesh dirty itself when the text
 * changes, since State may then stay equal.
 */
namespace Tessel.Runtime.UI;

/// <summary>Draws an input field's caret, selection and composition underline over its text.</summary>
internal sealed class CaretGraphic : Graphic
{
    private const float Thickness = 2;
    private const float SelectionAlpha = 0.25f;

    public TextGraphic? Label { get; set; }

    public (int Start, int End, bool Composing, bool CaretShown) State { get; set => Change(ref field, value); }

    protected override void BuildMesh(List<Vertex> stream)
    {
        if (Label is null)
        {
            return;
        }

        var block = Label.Block();
        var (start, end, composing, caretShown) = State;
        foreach (var line in block.Layout.Lines)
        {
            if (block.Span(line, start, end) is { Width: > 0 } span)
            {
                stream.AddQuad(
                    composing ? span with { Height = Thickness } : span,
                    Rect.Unit,
                    composing ? Label.Color : Label.Color.WithAlpha(SelectionAlpha));
            }
        }

        // A selection hides the caret, but a composition keeps it, at the composition's end.
        if (caretShown && (composing || start == end))
        {
            var caret = block.Caret(end);
            // The negative inset widens the caret by 1 on each side, while 8% of its height goes
            // at top and bottom: 50 becomes 42.
            stream.AddQuad(new Insets(-Thickness / 2, caret.Height * 0.08f).Shrink(caret), Rect.Unit, Label.Color);
        }
    }
}

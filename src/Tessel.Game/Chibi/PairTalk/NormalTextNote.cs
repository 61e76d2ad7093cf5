namespace Tessel.Chibi;

/// <summary>The balloon of a pair talk. It is laid out for the speaker on the left.</summary>
public sealed class NormalTextNote : ContentNote
{
    public override void SetText(string? text) => base.SetText(text?.Replace("#n", "\n"));

    public override void ShowNote(Vector3 pos)
    {
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(Vector3.One, 0.2f);
        base.ShowNote(pos);
    }

    public void SetupRightChara()
    {
        var position = Node.LocalPosition;
        Node.Pivot = Vector2.Zero;
        Node.LocalPosition = position with { X = -position.X };
        balloon_image_.Node.LocalScale = new Vector3(-1, 1, 1);
    }

    [Template]
    private static Node Layout(NormalTextNote note) =>
        TalkBalloon.Layout("NormalTextNote", out note.balloon_image_, out note.note_text_).Pivot(Anchor.BottomRight);
}

namespace Tessel.Chibi;

/// <summary>The balloon of a pair talk. It is laid out for the speaker on the left.</summary>
public sealed class NormalTextNote : ContentNote
{
    /// <summary>How far below the top of the screen the balloon's top stays.</summary>
    private const float TopMargin = 6;

    private float restY;

    public override void SetText(string? text) => base.SetText(text?.Replace("#n", "\n"));

    public override void ShowNote(Vector3 pos)
    {
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(Vector3.One, 0.2f);
        base.ShowNote(pos);
    }

    protected override void OnCreated() => restY = Node.LocalPosition.Y;

    // In a close view of the pair the heads come near the top of the screen, and the balloon comes down to stay whole.
    protected override void OnAfterFrame()
    {
        if (Node.Parent is not { } track || track.Parent is not { } screen)
        {
            return;
        }

        var top = track.LocalPosition.Y + restY + Node.Rect.YMax;
        var overflow = MathF.Max(0, top - (screen.Rect.YMax - TopMargin));
        Node.LocalPosition = Node.LocalPosition with { Y = restY - overflow };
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

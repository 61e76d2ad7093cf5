/*
 * Sizes a balloon to its text and shakes it for half a second when it is shown. SetText measures
 * the label and lets BalloonSize turn the result into stepped sizes, while ShowNote starts a
 * countdown that OnFrame runs down. The shake moves only the Y position, around the height stored
 * in OnCreated.
 */
namespace Tessel.Chibi;

/// <summary>
/// A balloon for a cry: it grows in steps with its text, a line at a time, and shakes up and down when it shows.
/// </summary>
public sealed class ShoutTextNote : ContentNote
{
    private const float ShakeSeconds = 0.5f;

    [Authored] private float shout_width_interbal_ = 60;
    [Authored] private float shout_height_interbal_ = 34;
    private readonly float amplitude_ = 10;
    private readonly float frequency_ = 10;
    private float lerp_time_;
    private float init_pos_y_;

    /// <summary>True while the shake runs.</summary>
    public bool IsUpdate { get; private set; }

    /// <summary>The balloon's size for a text: whole steps of width past the smallest, a step for each break.</summary>
    public static Vector2 BalloonSize(float preferredWidth, int breaks, float minWidth, float minHeight,
        float marginX, float widthStep, float heightStep)
    {
        // The margin is added only to text wider than the minimum; shorter text counts as exactly
        // the minimum.
        var content = minWidth < preferredWidth ? preferredWidth + marginX : minWidth;
        // The 1 is added even when the text fits, so a minimum of 240 with steps of 60 gives at
        // least 300. A content width of 310 is 70 over, which makes 1 + 1 steps and a width of
        // 360.
        var steps = (int)((content - minWidth) / widthStep) + 1;
        return new Vector2(minWidth + widthStep * steps, minHeight + heightStep * breaks);
    }

    public override void SetText(string? text)
    {
        text ??= "";
        // Each "#n" is two characters long, so the length lost by removing them, halved, is the
        // number of line breaks.
        var breaks = (text.Length - text.Replace("#n", "").Length) / 2;
        note_text_.SetText(text.Replace("#n", "\n"));
        // Measured after the text is set, since the preferred size belongs to the label's current
        // text.
        var preferred = new Vector2(note_text_.PreferredWidth, note_text_.PreferredHeight);
        note_text_.Node.SizeDelta = preferred;
        balloon_image_.Node.SizeDelta = BalloonSize(preferred.X, breaks, min_width_, min_height_, margin_x_,
            shout_width_interbal_, shout_height_interbal_);
    }

    public override void ShowNote(Vector3 pos)
    {
        // Returns to the resting height first, so a note shown again in mid-shake does not begin
        // from an offset.
        Node.LocalPosition = new Vector3(Node.LocalPosition.X, init_pos_y_, 0);
        IsUpdate = true;
        lerp_time_ = ShakeSeconds;
        base.ShowNote(pos);
    }

    protected override void OnCreated() => init_pos_y_ = Node.LocalPosition.Y;

    protected override void OnFrame()
    {
        if (!IsUpdate)
        {
            return;
        }

        if (lerp_time_ <= 0)
        {
            IsUpdate = false;
            return;
        }

        lerp_time_ -= Clock.DeltaTime;
        // At 10 swings a second, the half second holds 5 full swings of up to 10 units either way.
        // The sine is 0 at both ends of the countdown, so the shake starts and ends near the
        // resting height.
        var y = init_pos_y_ + MathF.Sin(frequency_ * 2 * MathF.PI * lerp_time_) * amplitude_;
        Node.LocalPosition = new Vector3(Node.LocalPosition.X, y, 0);
    }

    [Template]
    private static Node Layout(ShoutTextNote note)
    {
        (note.min_width_, note.min_height_) = (240, 96);
        return Ui.Group("ShoutTextNote").Size(300, 96).NoHits().Children(
            Ui.Image("Balloon", Skin.Balloon).Size(300, 96).Into(out note.balloon_image_),
            Ui.Label("Text", TextStyle.Emphasis).FontSize(28).Into(out note.note_text_));
    }
}

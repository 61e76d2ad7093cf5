namespace Tessel.Chibi;

/// <summary>A balloon on a character's label: a text on a picture, placed and shown by the label.</summary>
public abstract class ContentNote : Component
{
    [Authored] protected Label note_text_;
    [Authored] protected Image balloon_image_;
    [Authored] protected float min_width_;
    [Authored] protected float min_height_;
    [Authored] protected float margin_x_ = 80;

    public virtual void SetText(string? text) => note_text_.SetText(text);

    public virtual void SetNote(Vector3 pos, int contentId)
    {
    }

    public virtual void ShowNote(Vector3 pos)
    {
        Node.Position = pos;
        Node.Active = true;
    }

    public void HideNote() => Node.Active = false;
}

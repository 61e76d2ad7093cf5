namespace Tessel.LessonPlay;

/// <summary>A part of the record page, which the page prepares, shows and hides in turn, each step a routine.</summary>
public abstract class LessonResultRecordAbstract : Component
{
    public const float ANIMATION_TIME = 0.3f;

    /// <summary>The finished lesson; set by the page before it prepares its parts.</summary>
    public LessonResultData Data { get; set; } = new();

    public abstract IEnumerator Prepare();

    public abstract IEnumerator Show();

    public abstract IEnumerator Hide();

    protected Tween SlideTo(float x, Easing easing = Easing.OutQuad) =>
        Node.MoveAnchoredXTo(x, ANIMATION_TIME).Eased(easing);

    protected void PutAt(float x) => Node.AnchoredPosition = Node.AnchoredPosition with { X = x };
}

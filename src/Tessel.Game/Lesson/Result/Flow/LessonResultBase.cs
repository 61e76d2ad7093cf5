namespace Tessel.LessonPlay;

/// <summary>A page of the lesson's result. The result canvas shows the next one when this one has hidden itself.</summary>
public abstract class LessonResultBase : Component
{
    /// <summary>The seconds in which one step of an experience gauge fills.</summary>
    public const float GAUGE_UP_ANIMATION_TIME = 0.5f;

    [Authored] private TapReciever? tapReciever;
    private bool m_isAlreadyAddedListener;
    private bool m_isFinish;

    /// <summary>Whether the canvas shows the touch prompt when it moves on to this page.</summary>
    public bool IsShowTouchGuide { get; set; } = true;

    /// <summary>The finished lesson; set by the canvas before the first page shows.</summary>
    public LessonResultData Data { get; set; } = new();

    private TapReciever TapArea => tapReciever ??= Node.Require<TapReciever>();

    public virtual void Show()
    {
        Node.Active = true;
        m_isFinish = false;
    }

    public void Hide(bool isPlaySE)
    {
        if (isPlaySE)
        {
            SoundManager.I.IfAlive()?.SE.PlayOnLoad(LessonSounds.Close);
        }

        Node.Active = false;
        m_isFinish = true;
    }

    public bool IsFinish() => m_isFinish;

    /// <summary>Attaches the page's tap handler; only the first call counts, for the page's whole life.</summary>
    public void SetClickListener(Action onClick)
    {
        if (m_isAlreadyAddedListener)
        {
            return;
        }

        TapArea.AddListener(onClick);
        m_isAlreadyAddedListener = true;
    }

    public void EnableTapReciever(bool isEnabled) => TapArea.Enabled = isEnabled;
}

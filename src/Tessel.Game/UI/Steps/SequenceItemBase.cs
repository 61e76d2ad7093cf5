namespace Tessel.UI;

/// <summary>
/// One step in a queue that its owner runs over several frames: <see cref="Start"/> once, then <see cref="Update"/>
/// each frame until <see cref="IsEnd"/> is set. A step is not used twice.
/// </summary>
public class SequenceItemBase<T>(T owner)
{
    protected readonly T m_Owner = owner;

    private bool isEnd;

    /// <summary>Raised as the step ends, within the frame that ends it.</summary>
    public event Action? Ended;

    public bool IsEnd
    {
        get => isEnd;
        set
        {
            var ends = value && !isEnd;
            isEnd = value;
            if (ends)
            {
                Ended?.Invoke();
            }
        }
    }

    /// <summary>Set before or with <see cref="IsEnd"/>; the steps that are still queued are then not run.</summary>
    public bool HasError { get; set; }

    public virtual void Update()
    {
    }

    public virtual void Start()
    {
    }
}

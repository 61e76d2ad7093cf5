namespace Vantor;

public interface ILockerHandler
{
    void OnLocked(Locker locker);

    void OnUnlocked(Locker locker);
}

/// <summary>A counter that tells its handler when it crosses a threshold. It excludes nobody.</summary>
public class Locker(ILockerHandler handler, int threshold = 0) : ILockable, IHasLockable
{
    private int m_LockCount;

    public bool IsLocked => m_LockCount > threshold;

    public void Lock()
    {
        if (m_LockCount++ == threshold)
        {
            handler.OnLocked(this);
        }
    }

    public void Unlock()
    {
        if (--m_LockCount == threshold)
        {
            handler.OnUnlocked(this);
        }
    }

    public ILockable GetLockable() => this;
}

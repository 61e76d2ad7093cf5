namespace Vantor;

/// <summary>Holds a lock from its creation until it is first disposed.</summary>
public sealed class LockHandle : IDisposable
{
    private ILockable? m_Lockable;

    public LockHandle(ILockable lockable)
    {
        m_Lockable = lockable;
        lockable.Lock();
    }

    public void Dispose()
    {
        var lockable = m_Lockable;
        m_Lockable = null;
        lockable?.Unlock();
    }
}

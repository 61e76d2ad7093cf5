namespace Vantor;

/// <summary>Something that counts how many hold it.</summary>
public interface ILockable
{
    void Lock();

    void Unlock();
}

public interface IHasLockable
{
    ILockable GetLockable();
}

public static class ILockableExtensions
{
    public static LockHandle HandledLock(this ILockable lockable) => new(lockable);

    public static LockHandle HandledLock(this IHasLockable owner) => new(owner.GetLockable());

    // A locker is both of the above, so without this a call on one would be ambiguous.
    public static LockHandle HandledLock(this Locker locker) => new(locker);
}

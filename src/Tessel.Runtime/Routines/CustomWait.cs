namespace Tessel.Runtime.Routines;

/// <summary>A wait that is asked once a frame, beginning with the frame after it was yielded.</summary>
public abstract class CustomWait : IEnumerator
{
    public abstract bool KeepWaiting { get; }

    public object? Current => null;

    public bool MoveNext() => KeepWaiting;

    public virtual void Reset()
    {
    }
}

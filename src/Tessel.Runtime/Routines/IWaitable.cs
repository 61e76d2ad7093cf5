namespace Tessel.Runtime.Routines;

/// <summary>Something with an end, which a routine can wait for by yielding it.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

namespace Vantor;

/// <summary>A caller's handle on a load. Cancelling stops the callbacks, not the download.</summary>
public interface IRequestContext
{
    bool IsCanceled { get; }

    void Cancel(bool force = false);
}

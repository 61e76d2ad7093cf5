namespace Vantor;

/// <summary>
/// A context that waits for nothing itself. As the parent of several loads it cancels them all at once.
/// </summary>
public class EmptyRequestContext(IRequestContext? parent = null) : IRequestContext
{
    private bool m_IsCanceled;

    public bool IsCanceled => m_IsCanceled || parent is { IsCanceled: true };

    public void Cancel(bool force = false) => m_IsCanceled = true;
}

public sealed class DummyRequestContext(IRequestContext? parent = null) : EmptyRequestContext(parent);

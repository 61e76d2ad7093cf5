namespace Tessel.Framework;

/// <summary>The base of a manager that is not a component, and that its owner updates and pauses.</summary>
public class SystemManagerBase
{
    private bool m_pause;

    public virtual void Init()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void Release()
    {
    }

    public virtual void Pause() => m_pause = true;

    public virtual void Resume() => m_pause = false;

    public bool IsPause() => m_pause;
}

namespace Tessel.UI;

/// <summary>The root of a window whose size its opener chooses.</summary>
public abstract class WindowBase : Component
{
    [Authored] protected Node? m_bgOject;

    public virtual bool Initialize(Vector2 _windowSize)
    {
        m_bgOject?.SizeDelta = _windowSize;
        return true;
    }

    public virtual void OnPressedBackButton()
    {
    }
}

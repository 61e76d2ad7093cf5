namespace Rendering;

/// <summary>A group of values that every shader can read.</summary>
public class GlobalPropertyBase
{
    [Authored] protected bool m_IsEnable;

    public bool IsEnable { get => m_IsEnable; set => m_IsEnable = value; }

    public virtual string GetShaderKey() => "";

    public virtual void Initialize()
    {
    }

    public virtual void SetProperties(bool isForceDisable)
    {
    }
}

namespace Tessel.Runtime.UI;

/// <summary>A component that takes part in layout, and asks for a new one whenever it or its node changes.</summary>
public abstract class LayoutComponent : Component
{
    protected internal override void OnEnabled() => MarkLayoutDirty();

    protected internal override void OnDisabled() => MarkLayoutDirty();

    protected internal override void OnRectChanged() => MarkLayoutDirty();

    protected internal override void OnParentChanged() => MarkLayoutDirty();

    protected void MarkLayoutDirty() => UiLayout.MarkDirty(Node);

    protected void Change<T>(ref T setting, T value)
    {
        if (Setting.Change(ref setting, value))
        {
            MarkLayoutDirty();
        }
    }
}

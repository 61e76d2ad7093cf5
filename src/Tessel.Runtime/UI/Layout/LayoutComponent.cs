namespace Tessel.Runtime.UI;

/// <summary>A component that takes part in layout, and asks for a new one whenever it or its node changes.</summary>
public abstract class LayoutComponent : Component
{
    protected override void OnEnabled() => MarkLayoutDirty();

    protected override void OnDisabled() => MarkLayoutDirty();

    protected override void OnRectChanged() => MarkLayoutDirty();

    protected override void OnParentChanged() => MarkLayoutDirty();

    protected void MarkLayoutDirty() => UiLayout.MarkDirty(Node);

    protected void Change<T>(ref T setting, T value)
    {
        if (Setting.Change(ref setting, value))
        {
            MarkLayoutDirty();
        }
    }
}

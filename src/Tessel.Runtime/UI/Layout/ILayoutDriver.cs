namespace Tessel.Runtime.UI;

/// <summary>A component that sizes its own node during layout: first horizontally, then vertically.</summary>
public interface ILayoutDriver
{
    void Drive(LayoutAxis axis);
}

namespace Tessel.Runtime.UI;

/// <summary>A component whose content has a natural size. Heights are asked for once widths are settled.</summary>
public interface ILayoutContent
{
    LayoutSize Measure(LayoutAxis axis);
}

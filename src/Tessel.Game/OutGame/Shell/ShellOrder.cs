namespace Tessel.OutGame;

/// <summary>The sorting orders on the shell's canvas, from back to front. The panels are at 0.</summary>
public static class ShellOrder
{
    public const int Header = 5;
    public const int Footer = 6;
    public const int FooterBadge = 7;
    public const int TapGuard = 8;
    public const int Dialog = 20;

    /// <summary>Gives a part of the shell a canvas of its own, at one of these orders.</summary>
    public static Node OnShell(this Node node, int order) =>
        node.Sorted(SortinLayers.GetID(SortinLayers.Layer.UI), order);
}

namespace Tessel.OutGame.Sugoroku;

/// <summary>
/// Where the board's parts sort among the shell's: the characters stand over the squares, the counters and buttons
/// over the characters, and the header, the footer and every dialog over them all.
/// </summary>
public static class SugorokuOrder
{
    public const int Chara = 1;
    public const int Hud = 2;
    public const int Celebration = 3;

    /// <summary>Gives a part of the board a canvas of its own, at one of these orders.</summary>
    public static Node OnBoard(this Node node, int order) =>
        node.Sorted(SortinLayers.GetID(SortinLayers.Layer.UI), order);
}

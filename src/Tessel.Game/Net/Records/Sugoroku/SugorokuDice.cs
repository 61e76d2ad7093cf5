namespace Tessel.Net;

/// <summary>A kind of dice.</summary>
public sealed class SugorokuDice
{
    /// <summary>How many are thrown at once.</summary>
    public int EmitCount;

    /// <summary>What buys a throw.</summary>
    public CommonItem Item;

    /// <summary>The faces.</summary>
    public int[] DiceValues;

    public int AssetId;
}

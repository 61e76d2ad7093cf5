namespace Tessel.Net;

/// <summary>An entry of the board game's reward list.</summary>
public sealed class SugorokuItem
{
    public CommonItem Item;
    public bool Receive;
}

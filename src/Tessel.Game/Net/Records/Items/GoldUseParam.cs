namespace Tessel.Net;

/// <summary>The price of recovering stamina with gold.</summary>
public sealed class GoldUseParam
{
    public GoldUseType Type;

    /// <summary>Gold for one recovery.</summary>
    public int Amount;

    /// <summary>Stamina restored by one recovery; 0 restores all.</summary>
    public int Value;

    public bool IsAllRecover => Value == 0;
}

namespace Tessel.Net;

/// <summary>What the pretend store says was bought. It travels as JSON in a deposit's signed data.</summary>
public sealed record StoreReceipt(string OrderId, string ProductId, string UserIdHash)
{
    /// <summary>Stands where a real store's signature would, so that no real server takes such a receipt.</summary>
    public const string Pretend = "pretend-store";
}

namespace Tessel.Net;

/// <summary>The outcome of a deposit.</summary>
public enum PaymentResult
{
    Ok = 100,
    SystemFailure = 202,
    CancelledBeforePurchase = 203,
    Cancelled = 300,
}

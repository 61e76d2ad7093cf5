namespace Tessel.Net;

/// <summary>Asks whether a purchase may go ahead.</summary>
public sealed class PaymentsCanPurchaseApi : Api<PaymentsCanPurchaseRequest, PaymentsCanPurchaseResponse>
{
    public PaymentsCanPurchaseApi()
        : base(HttpMethod.Post, "/api/payments/can-purchase")
    {
        Authorize = true;
    }
}

public sealed class PaymentsCanPurchaseRequest
{
    public string ProductId;

    /// <summary>The parental password, if one is set.</summary>
    public string? Password;
}

public sealed class PaymentsCanPurchaseResponse
{
    /// <summary>The purchase is refused.</summary>
    public bool IsStopper;
}

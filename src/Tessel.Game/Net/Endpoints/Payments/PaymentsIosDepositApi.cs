/*
 * Posts the receipt with a MainToken, the user agent and the client version, and leaves Authorize
 * at the base class's default. The response has the same fields and IPurchaseDepositResult methods
 * as the Android one, so callers can share their handling.
 */
namespace Tessel.Net;

/// <summary>Turns an iOS store receipt into gold.</summary>
public sealed class PaymentsIosDepositApi : Api<PaymentsIosDepositRequest, PaymentsIosDepositResponse>
{
    public PaymentsIosDepositApi()
        : base(HttpMethod.Post, "/api/payments/ios-deposit")
    {
    }
}

public sealed class PaymentsIosDepositRequest
{
    public string MainToken;
    public string ReceiptData;
    public string UserAgent;
    public string ClientVersion;
}

public sealed class PaymentsIosDepositResponse : IPurchaseDepositResult
{
    public PaymentResult Code;
    public BillingMenu[]? BillingMenus;
    public UserDataSet? Data;

    public PaymentResult GetCode() => Code;

    public BillingMenu[]? GetBillingMenus() => BillingMenus;

    public UserDataSet? GetUserDataSet() => Data;
}

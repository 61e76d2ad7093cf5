/*
 * Posts the store's signed data and its signature together with a MainToken, and leaves Authorize
 * at the base class's default. The response implements IPurchaseDepositResult, so code written
 * against that interface can handle Android and iOS deposits alike.
 */
namespace Tessel.Net;

/// <summary>Turns an Android store receipt into gold.</summary>
public sealed class PaymentsAndroidDepositApi : Api<PaymentsAndroidDepositRequest, PaymentsAndroidDepositResponse>
{
    public PaymentsAndroidDepositApi()
        : base(HttpMethod.Post, "/api/payments/android-deposit")
    {
    }
}

public sealed class PaymentsAndroidDepositRequest
{
    public string MainToken;
    public string Signature;
    public string SignedData;
}

public sealed class PaymentsAndroidDepositResponse : IPurchaseDepositResult
{
    public PaymentResult Code;
    public BillingMenu[]? BillingMenus;
    public UserDataSet? Data;

    /// <summary>
    /// The interface methods only hand out the fields.
    /// </summary>
    public PaymentResult GetCode() => Code;

    public BillingMenu[]? GetBillingMenus() => BillingMenus;

    public UserDataSet? GetUserDataSet() => Data;
}

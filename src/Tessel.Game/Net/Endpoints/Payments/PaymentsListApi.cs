/*
 * Sends a parameterless GET and receives the BillingMenu array, which is non-nullable here but
 * optional in the two deposit responses.
 */
namespace Tessel.Net;

/// <summary>Lists the products of the currency shop.</summary>
public sealed class PaymentsListApi : Api<PaymentsListRequest, PaymentsListResponse>
{
    public PaymentsListApi()
        : base(HttpMethod.Get, "/api/payments/list")
    {
        Authorize = true;
    }
}

public sealed class PaymentsListRequest;

public sealed class PaymentsListResponse
{
    public BillingMenu[] BillingMenus;
}

namespace Tessel.Net;

/// <summary>The server's answer to a purchase, whichever store it was made in.</summary>
public interface IPurchaseDepositResult
{
    PaymentResult GetCode();

    BillingMenu[]? GetBillingMenus();

    UserDataSet? GetUserDataSet();
}

using Serialize;

namespace Tessel.Net;

/// <summary>Reads the server's answer to a deposit, which the platform's purchase side hands over as JSON.</summary>
public static class PurchaseDepositResultUtil
{
    public static IPurchaseDepositResult? DeserializePurchaseDepositResult(string apiResponse) =>
        Serializer.Deserialize<PaymentsAndroidDepositResponse>(
            apiResponse, new SerializationContext { IsCaseInsensitive = true });
}

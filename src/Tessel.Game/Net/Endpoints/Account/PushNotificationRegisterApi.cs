/*
 * Defines an authorised POST that carries the device token as its single field, with an empty
 * response type, so a caller has no data to read back.
 */
namespace Tessel.Net;

/// <summary>Tells the server where to send push messages.</summary>
public sealed class PushNotificationRegisterApi : Api<PushNotificationRegisterRequest, PushNotificationRegisterResponse>
{
    public PushNotificationRegisterApi()
        : base(HttpMethod.Post, "/api/push-notification/register")
    {
        Authorize = true;
    }
}

public sealed class PushNotificationRegisterRequest
{
    public string DeviceToken;
}

public sealed class PushNotificationRegisterResponse;

/*
 * Sends a request without fields, because the call itself is the acceptance; no version of the
 * terms is passed. The response carries the User.
 */
namespace Tessel.Net;

/// <summary>Records that the user accepts the changed terms.</summary>
public sealed class UserAgreeTermsOfServiceApi : Api<UserAgreeTermsOfServiceRequest, UserAgreeTermsOfServiceResponse>
{
    public UserAgreeTermsOfServiceApi()
        : base(HttpMethod.Get, "/api/user/agree-terms-of-service")
    {
        Authorize = true;
    }
}

public sealed class UserAgreeTermsOfServiceRequest;

public sealed class UserAgreeTermsOfServiceResponse
{
    public User User;
}

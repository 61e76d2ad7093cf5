/*
 * Posts an empty request as an authorized call; the reply has no fields, so callers learn only its
 * outcome.
 */
namespace Tessel.Net;

/// <summary>Has the server check its notices.</summary>
public sealed class NtcCheckApi : Api<NtcCheckRequest, NtcCheckResponse>
{
    public NtcCheckApi()
        : base(HttpMethod.Post, "/api/ntc/check")
    {
        Authorize = true;
    }
}

public sealed class NtcCheckRequest;

public sealed class NtcCheckResponse;

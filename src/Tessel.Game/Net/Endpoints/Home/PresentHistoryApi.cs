/*
 * Gets received presents with an empty, authorized request; they use the same UserPresent type as
 * the waiting ones.
 */
namespace Tessel.Net;

/// <summary>Lists the presents already received.</summary>
public sealed class PresentHistoryApi : Api<PresentHistoryRequest, PresentHistoryResponse>
{
    public PresentHistoryApi()
        : base(HttpMethod.Get, "/api/present/history")
    {
        Authorize = true;
    }
}

public sealed class PresentHistoryRequest;

public sealed class PresentHistoryResponse
{
    public UserPresent[] Presents;
}

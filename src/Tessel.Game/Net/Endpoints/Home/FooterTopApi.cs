namespace Tessel.Net;

/// <summary>Fetches the running campaigns and the footer's balloons.</summary>
public sealed class FooterTopApi : Api<FooterTopRequest, FooterTopResponse>
{
    public FooterTopApi()
        : base(HttpMethod.Get, "/api/footer/top")
    {
        Authorize = true;
    }
}

public sealed class FooterTopRequest;

public sealed class FooterTopResponse
{
    public MasterDataSet? Master;
    public TermDataSet? Term;
}

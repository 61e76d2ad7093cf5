namespace Tessel.Net;

/// <summary>Draws from a gacha.</summary>
public sealed class GachaLotApi : Api<GachaLotRequest, GachaLotResponse>
{
    public GachaLotApi()
        : base(HttpMethod.Post, "/api/gacha/lot")
    {
        Authorize = true;
    }
}

public sealed class GachaLotRequest
{
    /// <summary>The button that was pressed.</summary>
    public int Id;

    /// <summary>How much of the button's cost the user held before the draw.</summary>
    public int BeforeAmount;

    public int Ndc;

    /// <summary>A random text, new for each request.</summary>
    public string T;
}

public sealed class GachaLotResponse
{
    public AddCardInfo[] Results;
    public MasterDataSet? Master;
    public UserDataSet? Data;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;

    /// <summary>The pressed button with its new counts.</summary>
    public GachaButton GachaButton;

    public GachaStamp? Stamp;

    /// <summary>The footer balloons to remove.</summary>
    public int[]? TermDelete;
}

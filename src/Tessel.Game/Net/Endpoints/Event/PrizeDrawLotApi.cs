namespace Tessel.Net;

/// <summary>Draws from a prize box.</summary>
public sealed class PrizeDrawLotApi : Api<PrizeDrawLotRequest, PrizeDrawLotResponse>
{
    public PrizeDrawLotApi()
        : base(HttpMethod.Post, "/api/prize-draw/lot")
    {
        Authorize = true;
    }
}

public sealed class PrizeDrawLotRequest
{
    public int Id;
    public int Count;

    /// <summary>How much of the cost item the user held before the draw.</summary>
    public int BeforeAmount;

    /// <summary>A random text, new for each request.</summary>
    public string T;
}

public sealed class PrizeDrawLotResponse
{
    public CommonItem[] Results;
    public MasterDataSet? Master;
    public UserDataSet? Data;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
    public PrizeDrawGradeStatus GradeStatus;

    /// <summary>The box after the draw.</summary>
    public PrizeDrawBox Box;
}

/*
 * Posts the walk as node numbers together with the dice values, and receives the rivals and bingos
 * to show afterwards.
 */
namespace Tessel.Net;

/// <summary>Reports the player's walk and the rivals' moves.</summary>
public sealed class SugorokuMoveApi : Api<SugorokuMoveRequest, SugorokuMoveResponse>
{
    public SugorokuMoveApi()
        : base(HttpMethod.Post, "/api/sugoroku/move")
    {
        Authorize = true;
    }
}

public sealed class SugorokuMoveRequest
{
    public int[] NodeNos;
    /// <summary>
    /// A single string, not an array, so the caller must put the moves into text form first.
    /// </summary>
    public string EnemyMoves;
    public int[] DiceValues;
}

public sealed class SugorokuMoveResponse
{
    public MasterDataSet? Master;
    public SugorokuCharaInfo[] EnemyCharas;
    public SugorokuBingoInfo[] Bingos;
    public DialogDataSet? Dialog;
}

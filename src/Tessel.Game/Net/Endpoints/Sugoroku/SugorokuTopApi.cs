/*
 * Sends an empty POST and receives the full state needed to draw the board: its size, nodes,
 * bingos, dice, player and rivals. SugorokuMoveApi later returns only rivals and bingos, so the
 * rest has to be kept from here.
 */
namespace Tessel.Net;

/// <summary>Fetches the board and all that stands on it.</summary>
public sealed class SugorokuTopApi : Api<SugorokuTopRequest, SugorokuTopResponse>
{
    public SugorokuTopApi()
        : base(HttpMethod.Post, "/api/sugoroku/top")
    {
        Authorize = true;
    }
}

public sealed class SugorokuTopRequest;

public sealed class SugorokuTopResponse
{
    public int SugorokuId;
    public SugorokuCharaInfo PlayerChara;
    public SugorokuCharaInfo[] EnemyCharas;
    public SugorokuNodeInfo[] Nodes;
    public SugorokuBingoInfo[] Bingos;
    /// <summary>
    /// Nullable, so the board can come without a recovery.
    /// </summary>
    public SugorokuRecoveryInfo? Recovery;
    public int ThemeAssetId;
    public int BgmId;
    public int TradeItemId;
    public int BoardWidth;
    public int BoardHeight;
    public SugorokuDice[] Dice;

    /// <summary>The rivals that are still free.</summary>
    public int RestEnemyCount;

    public DateTime EndAt;
}

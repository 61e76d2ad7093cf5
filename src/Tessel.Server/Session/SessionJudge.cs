namespace Tessel.Server;

/// <summary>How a battle ended, by the gauges reported, or for a skipped one from the attacks.</summary>
internal static class SessionJudge
{
    /// <summary>Seconds of the time limit for each exchange of hits, as the Live tab counts them.</summary>
    public const int ExchangeSeconds = 4;

    public static SessionResultType Judge(int currentTp, int enemyTp, int maxTp) =>
        currentTp >= maxTp ? SessionResultType.Win
        : enemyTp >= maxTp ? SessionResultType.Lose
        : SessionResultType.TimeUp;

    /// <summary>
    /// Decides a skipped battle as the Live tab forecasts it, so that a deck shown to win does win: in each exchange the
    /// player's attack lands first, then the rival's; a rival that fills the gauge wins, and a battle that neither side
    /// finishes in its exchanges is a time-up with the player's gauge as far as it got.
    /// </summary>
    public static (SessionResultType Result, int CurrentTp) Forecast(
        int playerAttack, int enemyAttack, int startTp, int maxTp, int limitSec)
    {
        var player = (long)startTp;
        for (var exchange = 1; exchange <= limitSec / ExchangeSeconds; exchange++)
        {
            player = Math.Max(0, player + playerAttack);
            if (player >= maxTp)
            {
                return (SessionResultType.Win, (int)player);
            }

            if ((long)exchange * Math.Max(enemyAttack, 0) >= maxTp)
            {
                return (SessionResultType.Lose, (int)player);
            }
        }

        return (SessionResultType.TimeUp, (int)player);
    }
}

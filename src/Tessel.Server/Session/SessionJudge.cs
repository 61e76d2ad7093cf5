namespace Tessel.Server;

/// <summary>How a battle ended, by the gauges reported, or for a skipped one from the attacks.</summary>
internal static class SessionJudge
{
    /// <summary>Seconds of battle time from an attack's start to its hit.</summary>
    public const double HitDelay = 0.01 + 0.93 + 2.2;

    /// <summary>Each side attacks every two phases, the player in the first.</summary>
    public const double PhaseSeconds = 4;

    public static SessionResultType Judge(int currentTp, int enemyTp, int maxTp) =>
        currentTp >= maxTp ? SessionResultType.Win
        : enemyTp >= maxTp ? SessionResultType.Lose
        : SessionResultType.TimeUp;

    /// <summary>
    /// Plays a battle of plain attacks out in time: the side whose hits first fill the gauge wins, and a battle that
    /// neither side finishes within the limit is a time-up with the player's gauge as far as it got.
    /// </summary>
    public static (SessionResultType Result, int CurrentTp) Forecast(
        int playerAttack, int enemyAttack, int startTp, int maxTp, int limitSec)
    {
        var (player, enemy) = (startTp, 0);
        for (var phase = 0; (phase * PhaseSeconds) + HitDelay <= limitSec; phase++)
        {
            if (phase % 2 == 0)
            {
                player = Math.Max(0, player + playerAttack);
            }
            else
            {
                enemy = Math.Max(0, enemy + enemyAttack);
            }

            if (player >= maxTp || enemy >= maxTp)
            {
                return (Judge(player, enemy, maxTp), player);
            }
        }

        return (SessionResultType.TimeUp, player);
    }
}

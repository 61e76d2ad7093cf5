namespace Tessel.OutGame;

/// <summary>
/// Whether a deck would fill its gauge before the rival fills its own, with one exchange of hits every four seconds
/// of the time limit. The player hits first, from the gauge it brings; the rival starts from nothing.
/// </summary>
public static class SessionForecast
{
    public const float ExchangesPerSecond = 0.25f;

    /// <returns>The outcome, and the gauge that the player reaches, never past the whole.</returns>
    public static (bool IsWin, int Gauge) Project(
        int playerAttack, int rivalAttack, int currentTp, int maxTp, int limitTimeSec)
    {
        var exchanges = (int)MathF.Floor(limitTimeSec * ExchangesPerSecond);
        var gauge = (long)currentTp;
        var isWin = false;
        for (var k = 1; k <= exchanges; k++)
        {
            gauge += playerAttack;
            if (gauge >= maxTp)
            {
                isWin = true;
                break;
            }

            if ((long)k * rivalAttack >= maxTp)
            {
                break;
            }
        }

        return (isWin, (int)Math.Min(gauge, maxTp));
    }
}

namespace Tessel.Server;

/// <summary>What raising a card to a level costs in enhancement points.</summary>
internal static class CardLevelUp
{
    /// <summary>
    /// The experience from the card's own to the start of the target level; none for a level that is not above the
    /// card's or lies beyond its cap.
    /// </summary>
    public static int? Cost(LevelCurve curve, int exp, int target)
    {
        var level = curve.Gauge(exp).Level;
        return target > level && target <= curve.MaxLevel ? curve.ExpAt(target) - exp : null;
    }
}

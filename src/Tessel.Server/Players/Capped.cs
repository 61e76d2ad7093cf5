namespace Tessel.Server;

/// <summary>Adding to an amount that is held up to a cap.</summary>
internal static class Capped
{
    /// <summary>
    /// The held amount with another added, no higher than the cap. Some grants pass a cap that others keep to (a
    /// present brings points up to the currency limit, a sale only up to the points' own), so an amount already above
    /// the cap is kept as it is: adding never lowers what is held. Taking away is not capped.
    /// </summary>
    public static int Add(int held, int amount, int cap)
    {
        var sum = (long)held + amount;
        return sum <= cap || amount < 0 ? (int)sum : Math.Max(held, cap);
    }
}

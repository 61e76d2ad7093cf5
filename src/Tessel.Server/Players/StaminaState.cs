namespace Tessel.Server;

/// <summary>A gauge that refills with time: what it held at a moment, or no moment while it is full.</summary>
internal sealed record StaminaState(int Amount, int Max, int IntervalSeconds, DateTime? Since)
{
    private const int Limit = 999;

    public static StaminaState Full(int max, int intervalSeconds) => new(max, max, intervalSeconds, null);

    /// <summary>The same gauge with the points that it has regained by now counted in.</summary>
    public StaminaState At(DateTime now)
    {
        if (Since is not { } since)
        {
            return this;
        }

        // A gauge that a start took from past full refills nothing, and keeps what it holds.
        var regained = (int)Math.Clamp((now - since).TotalSeconds / IntervalSeconds, 0, Max);
        return Amount + regained >= Max
            ? this with { Amount = Math.Max(Amount, Max), Since = null }
            : this with { Amount = Amount + regained, Since = since.AddSeconds(regained * IntervalSeconds) };
    }

    public StaminaState Spend(int points, DateTime now)
    {
        var present = At(now);
        Refusal.Unless(points <= present.Amount, "スタミナが足りません。");
        var left = present.Amount - points;
        return present with { Amount = left, Since = present.Since ?? (left < Max ? now : null) };
    }

    /// <summary>
    /// The same gauge with points added. Items may carry it past the point where it stops refilling, up to the limit.
    /// A recovery is given whole or not at all: one that would pass the limit is refused, so that nothing is paid for
    /// points that are not given.
    /// </summary>
    /// <param name="gauge">The gauge's name for the player, "LP" or "BP".</param>
    public StaminaState Recover(int points, DateTime now, string gauge)
    {
        var present = At(now);
        var room = Limit - present.Amount;
        Refusal.Unless(room > 0, $"{gauge}はすでに上限の{Limit}です。\nこれ以上は回復できません。");
        Refusal.Unless(points <= room, $"{gauge}は{Limit}を超えて回復できません。\nあと{room}回復できます。");
        var amount = present.Amount + points;
        return present with { Amount = amount, Since = amount >= Max ? null : present.Since ?? now };
    }

    /// <summary>The same gauge filled up, or as it is where items have carried it past full.</summary>
    public StaminaState Filled(DateTime now)
    {
        var present = At(now);
        return present with { Amount = Math.Max(present.Amount, Max), Since = null };
    }

    public Stamina ToRecord(DateTime now)
    {
        var present = At(now);
        var fullAt = present.Since?.AddSeconds((Max - present.Amount) * IntervalSeconds) ?? now;
        return new Stamina
        {
            Amount = present.Amount,
            RecoveryMax = Max,
            RecoveryStartedAt = present.Since ?? default,
            RecoverIntervalSec = IntervalSeconds,
            Limit = Limit,
            LeftRecoverySec = (int)(fullAt - now).TotalSeconds,
        };
    }
}

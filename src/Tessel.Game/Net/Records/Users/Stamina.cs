namespace Tessel.Net;

/// <summary>A gauge that refills with time.</summary>
public sealed class Stamina
{
    [NonSerialized] private TimeManager time;

    public delegate void UpdateUserStaminaEvent(int amount, string recoverText);

    [field: NonSerialized]
    public event UpdateUserStaminaEvent? OnUpdateUserStamina;

    /// <summary>The amount at <see cref="RecoveryStartedAt"/>.</summary>
    public int Amount;

    /// <summary>The amount up to which it refills by itself.</summary>
    public int RecoveryMax;

    /// <summary>The default time means that the gauge is full.</summary>
    public DateTime RecoveryStartedAt;

    public int RecoverIntervalSec;

    /// <summary>The most that may be held.</summary>
    public int Limit;

    /// <summary>Seconds until it is full.</summary>
    public int LeftRecoverySec;

    public int CurrentAmount
    {
        get
        {
            if (Amount > RecoveryMax)
            {
                return Math.Min(Amount, Limit);
            }

            if (RecoveryStartedAt == default)
            {
                return RecoveryMax;
            }

            long regained = RecoverIntervalSec == 0 ? 0 : ElapsedSeconds / RecoverIntervalSec;
            return (int)Math.Min(Amount + regained, RecoveryMax);
        }
    }

    private int ElapsedSeconds =>
        (int)Math.Clamp((time.CurrentTime - RecoveryStartedAt).Ticks / TimeSpan.TicksPerSecond, 0, int.MaxValue);

    public void SetTime(TimeManager time) => this.time = time;

    public void UpdateAmount(Stamina? s)
    {
        if (s is not null)
        {
            Amount = s.Amount;
            RecoveryMax = s.RecoveryMax;
            RecoveryStartedAt = s.RecoveryStartedAt;
            RecoverIntervalSec = s.RecoverIntervalSec;
        }
    }

    /// <summary>Tells the listeners the amount, and how long the next point will take.</summary>
    public void Update()
    {
        var amount = CurrentAmount;
        var countdown = "";
        if (amount < RecoveryMax && RecoverIntervalSec > 0)
        {
            var left = RecoverIntervalSec - (ElapsedSeconds % RecoverIntervalSec);
            countdown = $"あと{left / 60:D2}分{left % 60:D2}秒";
        }

        OnUpdateUserStamina?.Invoke(amount, countdown);
    }
}

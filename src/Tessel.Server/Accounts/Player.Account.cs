namespace Tessel.Server;

partial class Player
{
    /// <summary>The version of the terms that the player last agreed to.</summary>
    public int AgreedTerms { get; set; }

    /// <summary>Of the password that goes with the player's transfer code, if there is one.</summary>
    public string? TransferPasswordHash { get; set; }

    public string? PushToken { get; set; }

    /// <summary>The number of game days on which the player has been here.</summary>
    public int LoginCount { get; set; }

    public DateOnly LastLoginDay { get; set; }

    public void CountLogin(DateOnly today)
    {
        LoginDays.Add(today);
        if (today > LastLoginDay)
        {
            LastLoginDay = today;
            LoginCount++;
        }
    }

    /// <summary>What a store is told instead of the id.</summary>
    public string Hash() => Passwords.Digest(Id);
}

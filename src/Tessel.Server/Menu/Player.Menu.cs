namespace Tessel.Server;

partial class Player
{
    /// <summary>Whether the player wants a warning before buying past the monthly limit.</summary>
    public bool IsStopper { get; set; }

    /// <summary>Of the parental password, which guards purchases, if one is set.</summary>
    public string? ParentalPasswordHash { get; set; }

    /// <summary>The introduction that the profile shows.</summary>
    public string Introduction { get; set; } = "よろしくお願いします！";

    public int MainWappenId { get; set; }

    public int SubWappenId { get; set; }

    /// <summary>The earned badges that the player has been shown.</summary>
    public HashSet<int> SeenWappens { get; init; } = [];

    /// <summary>The help page's messages whose pages the player has opened.</summary>
    public HashSet<int> ReadHelpMessages { get; init; } = [];

    /// <summary>The transfer code issued last, or 0; only it, and only until it expires, opens the account.</summary>
    public long MigrationNumber { get; set; }

    public DateTime MigrationExpireAt { get; set; }

    /// <summary>Whether a code that leads to this player may still log in with it.</summary>
    public bool AcceptsTransferCode(long code, DateTime now) =>
        MigrationNumber == 0 || (code == MigrationNumber && now < MigrationExpireAt);

    public UserSetting ToUserSetting() => new()
    {
        IsStopper = IsStopper,
        IsParentPassword = ParentalPasswordHash is not null,
        IsBirthday = Birthday is not null,
    };
}

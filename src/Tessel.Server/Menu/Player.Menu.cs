namespace Tessel.Server;

partial class Player
{
    /// <summary>Whether the player wants a warning before buying past the monthly limit.</summary>
    public bool IsStopper { get; set; }

    /// <summary>Of the parental password, which guards purchases, if one is set.</summary>
    public string? ParentalPasswordHash { get; set; }

    /// <summary>The introduction that the profile shows.</summary>
    public string Introduction { get; set; } = "よろしくお願いします！";

    public UserSetting ToUserSetting() =>
        new() { IsStopper = IsStopper, IsParentPassword = ParentalPasswordHash is not null };
}

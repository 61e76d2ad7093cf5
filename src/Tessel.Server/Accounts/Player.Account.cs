namespace Tessel.Server;

partial class Player
{
    /// <summary>The version of the terms that the player last agreed to.</summary>
    public int AgreedTerms { get; set; }

    /// <summary>Of the password that goes with the player's transfer code, if there is one.</summary>
    public string? TransferPasswordHash { get; set; }

    public string? PushToken { get; set; }

    /// <summary>What a store is told instead of the id.</summary>
    public string Hash() => Passwords.Digest(Id);
}

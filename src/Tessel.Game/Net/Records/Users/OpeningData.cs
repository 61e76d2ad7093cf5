namespace Tessel.Net;

/// <summary>What the title screen needs before the login.</summary>
public sealed class OpeningData
{
    public Movie? Movie;

    /// <summary>The help page on taking over an account, relative to the API server.</summary>
    public string MigrationHelpUrl;

    public bool IsReleased;
}

namespace Tessel.Net;

/// <summary>An achievement that the user has earned.</summary>
public sealed class Achievement
{
    public int Id;

    /// <summary>Its name at the platform's games service.</summary>
    public string Key;
}

namespace VantorNative;

/// <summary>Where an install came from, by its referrer.</summary>
public sealed class UserFromAttributeData
{
    public string? fromCode;
    public string? fromParam;

    public override string ToString() => "{ fromCode: " + fromCode + ", fromParam: " + fromParam + "}";

    /// <summary>Prints nothing in a released build.</summary>
    public void PrintData()
    {
    }
}

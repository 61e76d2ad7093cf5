namespace Tessel.Net;

/// <summary>Anything that the server gives, charges or shows as a reward.</summary>
public sealed class CommonItem
{
    public CommonItemType Type;

    /// <summary>The id within the kind; unused for the plain currencies.</summary>
    public int Id;

    public int Amount;
    public string Name;
    public int AssetId;
    public string Params;
    public DateTime? EndAt;
}

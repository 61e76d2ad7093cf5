namespace Tessel.Net;

/// <summary>An entry of the present box.</summary>
public sealed class UserPresent : IServerData<string>
{
    public string Id;
    public CommonItem Item;
    public PresentCategory Category;

    /// <summary>Where the present comes from.</summary>
    public TextData Text;

    public DateTime? ExpireAt;
    public DateTime CreatedAt;

    public string GetKey() => Id;
}

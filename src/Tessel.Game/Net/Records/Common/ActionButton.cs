namespace Tessel.Net;

/// <summary>A button that the server offers, with the in-app link that it follows.</summary>
public sealed class ActionButton
{
    public string Text;
    public string Action;
    public string AssetName;
}

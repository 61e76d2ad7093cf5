namespace Tessel.Net;

/// <summary>A new character, announced once on the home screen.</summary>
public sealed class AddCharaInfo
{
    public string AssetName;
    public int[] CardIds;
    public string Text;
}

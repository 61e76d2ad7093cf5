namespace Tessel.Net;

/// <summary>One cast of a music video, and its file.</summary>
public sealed class MusicVideoAttribute
{
    public string AssetName;
    public int MainCharaId;
    public int SubCharaId;
    public int Version;
}

namespace Tessel.Net;

/// <summary>An effect to play in a turn.</summary>
public sealed class LessonPlayAssets
{
    public int OrderNo;
    public string AssetName;
    public int SeID;
    public int DropEffectType;
}

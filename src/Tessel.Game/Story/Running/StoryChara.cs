namespace Story;

/// <summary>A speaker whom the script has declared, and where on the stage that speaker stands.</summary>
public sealed class StoryChara
{
    /// <summary>The number by which the script calls the speaker.</summary>
    public int TargetId;

    public TargetType TargetType;
    public TargetLayer TargetLayer;
    public int CharaId;
    public string Name = "";

    public void Init() => (TargetId, TargetType, CharaId, Name) = (0, TargetType.NONE, 0, "");
}

namespace Tessel.Net;

/// <summary>A short talk between characters, unlocked through lessons.</summary>
public sealed class LessonTalk : IServerData<int>
{
    public int Id;

    /// <summary>The main character, then the partner.</summary>
    public int[] CharaIds;

    public string Name;
    public string CombiName;
    public LessonTalkSerif[] Serifs;

    /// <summary>The experience that each character gains.</summary>
    public int[] AddExps;

    public OpenConditionData? OpenCondition;
    public ReadStatus Status;

    public int GetKey() => Id;

    public int GetMainCharaId() => CharaIds is [var main, ..] ? main : 0;

    public int GetSubCharaId() => CharaIds is [_, var partner, ..] ? partner : 0;
}

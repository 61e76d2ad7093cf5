namespace Tessel.Net;

/// <summary>Something that a character can be seen doing in the diary.</summary>
public sealed class DiaryAction
{
    public int DiaryActionId;
    public int[] CharaIds;
    public string Body;
    public int Type;

    /// <summary>How many entries of this action the user holds.</summary>
    public int HasCount;

    public bool IsNew;
    public bool IsBadge;
    public bool IsOpen;
    public bool IsLimit;
}

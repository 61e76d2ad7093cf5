namespace Tessel.Net;

/// <summary>A stage on which a lesson's turn plays.</summary>
public sealed class LessonStage
{
    public int Id;
    public ElementType Element;
    public string Asset;
    public string Animation;
    public bool HasCharaAnimation;
    public string AppearAnimation;
    public string PairAnimation;
}

namespace Tessel.Net;

/// <summary>One line of a lesson talk.</summary>
public sealed class LessonTalkSerif
{
    public int CharaId;
    public string Serif;
    public string Emotion;
}

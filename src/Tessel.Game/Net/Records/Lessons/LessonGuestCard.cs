namespace Tessel.Net;

/// <summary>The guest of a lesson and the state of the guest's gauge.</summary>
public sealed class LessonGuestCard
{
    public int CardId;
    public CardImageType ImageType;
    public int Sensitivity;

    /// <summary>The number of segments of the gauge.</summary>
    public int GaugeCount;
}

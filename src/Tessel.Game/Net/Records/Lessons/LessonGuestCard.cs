namespace Tessel.Net;

/// <summary>The guest of a lesson and the state of the guest's gauge.</summary>
public sealed class LessonGuestCard
{
    public int CardId;
    public CardImageType ImageType;
    public int Sensitivity;

    /// <summary>The number of segments of the gauge.</summary>
    public int GaugeCount;

    /// <summary>The full segments of the gauge over all of them, such as "2/5".</summary>
    public string GetSensitivityGaugeText() => string.Format(
        TextTemp.CommonGauge,
        (int)MathF.Floor(Sensitivity / (Constant.MAX_GUEST_SENSIVILITY / GaugeCount)),
        GaugeCount);
}

namespace Tessel.Net;

/// <summary>Switches the raised chance of good form on or off.</summary>
public sealed class DebugLessonConditionRateApi : Api<DebugLessonConditionRateRequest, DebugLessonConditionRateResponse>
{
    public DebugLessonConditionRateApi()
        : base(HttpMethod.Post, "/debug-api/lesson/condition-rate")
    {
        Authorize = true;
    }
}

public sealed class DebugLessonConditionRateRequest
{
    public int OnOff;
}

public sealed class DebugLessonConditionRateResponse;

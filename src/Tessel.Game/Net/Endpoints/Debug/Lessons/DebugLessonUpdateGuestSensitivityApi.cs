/*
 * Defines an authorised POST that names the lesson, not the guest, and sends the gauge's value as
 * a whole number in Sensitivity; the response type is empty, so nothing comes back.
 */
namespace Tessel.Net;

/// <summary>Sets the gauge of a lesson's guest.</summary>
public sealed class DebugLessonUpdateGuestSensitivityApi
    : Api<DebugLessonUpdateGuestSensitivityRequest, DebugLessonUpdateGuestSensitivityResponse>
{
    public DebugLessonUpdateGuestSensitivityApi()
        : base(HttpMethod.Post, "/debug-api/lesson/update-guest-sensitivity")
    {
        Authorize = true;
    }
}

public sealed class DebugLessonUpdateGuestSensitivityRequest
{
    public int LessonId;
    public int Sensitivity;
}

public sealed class DebugLessonUpdateGuestSensitivityResponse;

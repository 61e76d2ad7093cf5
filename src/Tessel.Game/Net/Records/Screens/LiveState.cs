/*
 * Numbers the Live tab's screens explicitly, so reordering members leaves their values unchanged.
 */
namespace Tessel.Net;

/// <summary>The screens of the Live tab.</summary>
public enum LiveState
{
    Top = 0,
    LessonSelect = 1,
    LessonDeckSelect = 2,
    SessionSelect = 3,
    SessionDeckSelect = 4,
    VideoSelect = 5,
    VideoCharaSelect = 6,
    EventTop = 7,
    EventList = 8,
    EventDetail = 9,
    DiaryTop = 10,
    DiaryCourseTop = 11,
}

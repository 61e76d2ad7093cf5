/*
 * Posts an empty request as an authorized call, and receives the diary characters, the courses and
 * a flag about the course version.
 */
namespace Tessel.Net;

/// <summary>Fetches the diary's characters and courses.</summary>
public sealed class DiaryTopApi : Api<DiaryTopRequest, DiaryTopResponse>
{
    public DiaryTopApi()
        : base(HttpMethod.Post, "/api/diary/top")
    {
        Authorize = true;
    }
}

public sealed class DiaryTopRequest;

public sealed class DiaryTopResponse
{
    public DiaryChara[] Charas;
    public DiaryCourse[] DiaryCourses;
    public bool IsCourseVersion;
}

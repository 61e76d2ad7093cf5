namespace Tessel.Server;

partial class Player
{
    /// <summary>The character who sleeps in the diary's bed, if any.</summary>
    public DiarySleep? DiarySleeper { get; set; }

    /// <summary>The course that was chosen last; the bed shows it.</summary>
    public int DiaryCourseInUse { get; set; } = DiaryBook.NormalCourseId;

    /// <summary>Every entry that has been written, oldest first.</summary>
    public List<DiaryEntry> DiaryEntries { get; init; } = [];
}

/// <summary>A sleep under way.</summary>
internal sealed record DiarySleep(int CharaId, int CourseId, DateTime EndAt);

/// <summary>An entry of the diary: the page that was written, and when.</summary>
internal sealed record DiaryEntry(
    int No, int CharaId, int PartnerId, int ActionId, int Variant, int CourseId, DateTime CreatedAt)
{
    public bool Bookmark { get; set; }
}

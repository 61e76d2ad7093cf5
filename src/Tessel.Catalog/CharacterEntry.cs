namespace Tessel.Catalog;

/// <summary>One member of the cast.</summary>
/// <param name="Name">Family name, one space, given name.</param>
/// <param name="Reading">The name in hiragana.</param>
/// <param name="Grade">School year 1 to 3, or <see cref="TeacherGrade"/>.</param>
/// <param name="VoicePitch">The middle of the speaking voice, in hertz.</param>
public sealed record CharacterEntry(
    int Id,
    string Name,
    string Reading,
    string EnglishName,
    int Grade,
    ProfileEntry Profile,
    string Catchphrase,
    string Introduction,
    int VoicePitch,
    CharacterColors Colors,
    CharacterLook Look,
    IReadOnlyList<string> HomeLines,
    IReadOnlyList<CardEntry> Cards)
{
    public const int TeacherGrade = 100;

    public bool IsTeacher => Grade == TeacherGrade;

    public string GivenName => Name[(Name.IndexOf(' ') + 1)..];

    public string GradeText => IsTeacher ? $"{Profile.Instrument}担当" : $"{Grade}年生";

    public int DefaultCardId => CardEntry.FirstId + Id * CardEntry.IdsPerCharacter;

    public CardEntry DefaultCard => Cards.First(card => card.Id == DefaultCardId);

    /// <summary>The name of the voice that speaks the Home line of an index.</summary>
    public string HomeVoice(int index) => $"vo_jp_home_{Id}_{index + 1}";
}

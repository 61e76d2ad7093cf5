namespace Toolkit;

/// <summary>The languages that texts can be in.</summary>
public static class Language
{
    /// <summary>The three-letter code of each language, indexed by <see cref="Type"/>.</summary>
    public static readonly string[] TAGS = ["", "jpn", "eng", "fre", "ita", "ger", "spa", "chi"];

    public enum Type
    {
        None = 0,
        Japanese = 1,
        English = 2,
        French = 3,
        Italian = 4,
        German = 5,
        Spanish = 6,
        Chinese = 7,
    }
}

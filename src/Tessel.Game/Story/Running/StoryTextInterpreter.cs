namespace Story;

/// <summary>An episode's text file: the title, and then one text a line, which the script names by number.</summary>
public sealed class StoryTextInterpreter
{
    public const string NewLine = "\n";
    public const string EscapeCRLF = "#n";

    private string[] m_LocalLanguageTextList = [];

    public static string Escape(string text) => text.Replace(EscapeCRLF, NewLine);

    public static int LineCount(string text) => text.AsSpan().Count(NewLine);

    public void ParseText(string text) => m_LocalLanguageTextList = text.Split(NewLine);

    public string GetStoryTitle() => Get(0, isEscape: false);

    public bool IsValid(int textNo) => textNo >= 0 && textNo < m_LocalLanguageTextList.Length;

    /// <summary>Empty for a number that the file does not have.</summary>
    public string Get(int textNo, bool isEscape) => !IsValid(textNo) ? ""
        : isEscape ? Escape(m_LocalLanguageTextList[textNo])
        : m_LocalLanguageTextList[textNo];
}

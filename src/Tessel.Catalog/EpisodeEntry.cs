namespace Tessel.Catalog;

/// <summary>One episode of a story.</summary>
/// <param name="Owner">The chapter, character, card or event that it belongs to, by <paramref name="Kind"/>.</param>
/// <param name="Script">The name of its source under content/story/.</param>
/// <param name="Movie">The file name of the video that closes it, if one does.</param>
/// <param name="Heading">A caption that an event episode shows in place of its number, such as "後日談".</param>
/// <param name="Chain">The episodes that play straight after this one, without a return to the list.</param>
public sealed record EpisodeEntry(
    int Id,
    EpisodeKind Kind,
    int Owner,
    int Number,
    string Title,
    string Script,
    string Movie = "",
    string Heading = "",
    int[]? Chain = null)
{
    public string ScriptFile => $"{Script}_script.txt";

    public string TextFile => $"{Script}_text.txt";
}

public enum EpisodeKind
{
    Main,
    Character,
    Card,
    Lesson,
    Event,
    Tutorial,
    Special,
}

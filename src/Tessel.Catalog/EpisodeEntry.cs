namespace Tessel.Catalog;

/// <summary>One episode of a story.</summary>
/// <param name="Owner">The chapter, character, card or event that it belongs to, by <paramref name="Kind"/>.</param>
/// <param name="Script">The name of its source under content/story/.</param>
/// <param name="Movie">The file name of the video that closes it, if one does.</param>
public sealed record EpisodeEntry(
    int Id, EpisodeKind Kind, int Owner, int Number, string Title, string Script, string Movie = "")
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
}

/*
 * Compiles an author's script in the constructor: quoted texts move to a numbered list, and TALK
 * lines of known characters gain a voice name. Compile must see the lines in order, since speakers
 * come from earlier CHARA lines. Script, Text and Voices are complete once the constructor
 * returns.
 */
using System.Text.RegularExpressions;
using Story;
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Stories;

/// <summary>An episode as its author writes it, split into the player's two files. Lines keep their numbers.</summary>
internal sealed partial class StorySource
{
    private readonly List<string> texts;
    private readonly Dictionary<string, CharacterEntry?> speakers = [];
    private readonly string name;

    public StorySource(SourceFile source, string title)
    {
        (name, texts) = (source.Name, [title]);
        Script = string.Join('\n', source.ReadLines().Select(line => Compile(line.Trim())));
    }

    public string Script { get; }

    public string Text => string.Join('\n', texts);

    public List<(string Name, CharacterEntry Speaker, string Words)> Voices { get; } = [];

    [GeneratedRegex("\"([^\"]*)\"")]
    private static partial Regex Quoted { get; }

    [GeneratedRegex(@"\[ruby].*?\[/ruby=(.*?)]")]
    private static partial Regex RubyWord { get; }

    private string Compile(string line)
    {
        // A comment becomes an empty line, not a missing one, which keeps the line numbers.
        line = line.StartsWith("//", StringComparison.Ordinal) ? "" : Quoted.Replace(line, MoveText);
        switch (line.Split(','))
        {
            case ["CHARA", var speaker, var id, ..]:
                // An unknown id is stored as null, and that speaker's lines then get no voice.
                speakers[speaker] = GameCatalog.Default.Characters.FirstOrDefault(character => $"{character.Id}" == id);
                return line;
            case ["TALK", var speaker, var number] when speakers.GetValueOrDefault(speaker) is { } character:
                // The voice reads the ruby in place of the word it belongs to: "[ruby]A[/ruby=B]"
                // is spoken as "B".
                var spoken = StoryTextMeshModifier.Ruby.RemoveRitchTextTag(RubyWord.Replace(texts[^1], "$1"));
                Voices.Add(($"vo_{name}_{number}", character, StoryTextInterpreter.Escape(spoken)));
                // With the name ep1, "TALK,anna,3" becomes "TALK,anna,3,,vo_ep1_3".
                return $"{line},,{Voices[^1].Name}";
            default:
                return line;
        }
    }

    private string MoveText(Match quoted)
    {
        // The title holds index 0, so the first quoted text gets 1.
        texts.Add(quoted.Groups[1].Value);
        return $"{texts.Count - 1}";
    }
}

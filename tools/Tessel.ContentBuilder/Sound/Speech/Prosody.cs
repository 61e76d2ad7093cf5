using System.Text;
using System.Text.RegularExpressions;

namespace Tessel.ContentBuilder.Sound;

/// <summary>Turns a Japanese line into a few syllables that have its vowels, its pauses and its tone.</summary>
internal static partial class Prosody
{
    private const int MostPhrases = 3;
    private const int MostSyllablesInAPhrase = 6;
    private const string Vowels = "aiueo";
    private const string SmallKana = "ぁぃぅぇぉゃ_ゅ_ょ";

    private static readonly (string Kana, float Hiss)[] Rows =
    [
        ("あいうえお", 0), ("なにぬねの", 0), ("まみむめも", 0), ("や_ゆ_よ", 0), ("らりるれろ", 0), ("わ___を", 0),
        ("かきくけこ", 2200), ("さしすせそ", 6000), ("たちつてと", 3800), ("はひふへほ", 1400),
    ];

    public static List<Syllable> Of(string line)
    {
        var phrases = Phrase().Matches(Plain(line))
            .Select(match => Intone(Syllables(match.Groups[1].Value), match.Groups[2].Value))
            .Where(phrase => phrase.Count > 0)
            .ToList();
        var pause = new Syllable(' ', Beats: 1.6f);

        // The end of a line carries its tone, so a long one loses its middle. A line without words is a murmur.
        return phrases.Count == 0
            ? [new Syllable('n', Beats: 3, Slide: -2)]
            : [.. Shorten(phrases, MostPhrases).SelectMany(phrase => phrase.Prepend(pause)).Skip(1)];
    }

    /// <summary>Without markup and voicing marks, in hiragana and narrow letters.</summary>
    private static string Plain(string line) => string.Concat(
        Unspoken().Replace(line.Normalize(NormalizationForm.FormKD), "")
            .Select(letter => letter is >= 'ァ' and <= 'ヶ' ? (char)(letter - 'ァ' + 'ぁ') : letter));

    private static List<Syllable> Syllables(string words)
    {
        var syllables = new List<Syllable>();
        foreach (var letter in words)
        {
            if (letter is 'ー' or 'っ' || SmallKana.Contains(letter))
            {
                if (syllables is [.., var last])
                {
                    syllables[^1] = SmallKana.IndexOf(letter) is >= 0 and var small
                        ? last with { Vowel = Vowels[small % Vowels.Length] }
                        : last with { Beats = last.Beats + (letter == 'ー' ? 1 : 0.3f) };
                }
            }
            else
            {
                syllables.Add(Read(letter));
            }
        }

        return Shorten(syllables, MostSyllablesInAPhrase);
    }

    private static Syllable Read(char letter)
    {
        // Anything but kana gets a made-up reading, always the same.
        var (kana, hiss) = Rows.FirstOrDefault(row => row.Kana.Contains(letter), Rows[letter % Rows.Length]);
        var column = kana.IndexOf(letter) is >= 0 and var found ? found : letter / Rows.Length % Vowels.Length;
        return letter == 'ん' ? new Syllable('n') : new Syllable(Vowels[column], hiss, Pitch: letter % 5 * 0.6f - 1.2f);
    }

    /// <summary>A phrase starts low, steps up and sinks, and ends as its punctuation says.</summary>
    private static List<Syllable> Intone(List<Syllable> syllables, string punctuation)
    {
        var isExcited = punctuation.Contains('!') || punctuation.Contains('♪');
        var lift = isExcited ? 2 : punctuation.Contains("..") ? -1.5f : 0;
        var ending = punctuation.Contains('?') ? 5 : isExcited ? 1.5f : -2;
        var phrase = syllables.Select((syllable, i) =>
            syllable with { Pitch = syllable.Pitch + lift + (i == 0 ? -1 : 2 - 3f * i / syllables.Count) }).ToList();
        if (phrase is [.., var last])
        {
            phrase[^1] = last with { Beats = last.Beats + 0.8f, Slide = ending };
        }

        return phrase;
    }

    private static List<T> Shorten<T>(List<T> items, int most) =>
        items.Count <= most ? items : [.. items[..(most - 1)], items[^1]];

    [GeneratedRegex(@"<[^>]*>|\p{Mn}")]
    private static partial Regex Unspoken();

    [GeneratedRegex(@"([\p{L}\p{N}]+)([^\p{L}\p{N}]*)")]
    private static partial Regex Phrase();
}

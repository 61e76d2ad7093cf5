using System.Text.RegularExpressions;

namespace Story;

partial class StoryTextMeshModifier
{
    /// <summary>A word with its reading, written "[ruby]word[/ruby=reading]". Positions are the raw text's.</summary>
    public sealed partial class Ruby
    {
        public const string StartTag = "[ruby]";
        public const string EndTag1 = "[/ruby=";
        public const string EndTag2 = "]";

        public int wordStart;
        public int wordEnd;
        public int rubyStart;
        public int rubyEnd;

        /// <summary>Where the word begins once all markup and readings are taken out.</summary>
        public int startCharIndex;

        public int endCharIndex;
        public Vector3 wordCenterPos;

        [GeneratedRegex("</color>|<color=[^>]*>")]
        private static partial Regex ColorTags { get; }

        public static string RemoveRitchTextTag(string text) => ColorTags.Replace(text, "");

        /// <summary>Counts all but colour tags, markup and readings.</summary>
        /// <exception cref="FormatException">A word or reading is not closed.</exception>
        public static int CalcTextLength(string text)
        {
            text = RemoveRitchTextTag(text);
            var length = text.Length;
            for (var at = 0; text.IndexOf(StartTag, at, StringComparison.Ordinal) >= 0;)
            {
                var reading = Find(text, EndTag1, at, "");
                at = Find(text, EndTag2, reading, "");
                length -= StartTag.Length + at - reading + 1;
            }

            // Stray end tags are subtracted too, and the typewriter would never reach a length below 0.
            return Math.Max(length, 0);
        }

        /// <exception cref="FormatException">A word or reading is not closed.</exception>
        public static List<Ruby> Parse(string text)
        {
            var entries = new List<Ruby>();
            var (close, hidden) = (0, 0);
            while (text.IndexOf(StartTag, close, StringComparison.Ordinal) is >= 0 and var open)
            {
                var word = open + StartTag.Length;
                var middle = Find(text, EndTag1, word, $" startIndex = {word}");
                close = Find(text, EndTag2, middle + EndTag1.Length, $" startIndex = {word}");
                entries.Add(new Ruby
                {
                    wordStart = word,
                    wordEnd = middle - 1,
                    rubyStart = middle + EndTag1.Length,
                    rubyEnd = close - 1,
                    startCharIndex = open - hidden,
                    endCharIndex = open - hidden + middle - word - 1,
                });
                hidden += StartTag.Length + close - middle + 1;
            }

            return entries;
        }

        public bool IsWord(int index) => index >= wordStart && index <= wordEnd;

        /// <summary>Whether the position lies in the word or in its reading.</summary>
        public bool IsMatch(int index) => IsWord(index) || (index >= rubyStart && index <= rubyEnd);

        /// <summary>Whether the position is one of the markup's own characters.</summary>
        public bool IsSkipIndex(int index) =>
            index >= wordStart - StartTag.Length && index <= rubyEnd + 1 && !IsMatch(index);

        public void SetCenter(Vector3 center) => wordCenterPos = center;

        private static int Find(string text, string tag, int from, string detail) =>
            text.IndexOf(tag, from, StringComparison.Ordinal) is >= 0 and var found
                ? found
                : throw new FormatException($"{tag} not found.{detail}");
    }
}

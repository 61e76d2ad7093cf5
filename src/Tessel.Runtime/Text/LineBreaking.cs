namespace Tessel.Runtime.Text;

/// <summary>
/// Where Japanese text may be broken into lines, and which of those places fall between words. Japanese writes no
/// spaces, so a word is told by its script: a run of katakana, a run of hiragana, and kanji or figures with the
/// hiragana that follow them (endings, particles, counters) each hold together. Within kana a word ends after a
/// particle that follows a kanji or katakana word ("お金が|かかる", "実際の|お金"), and an honorific お or ご holds to
/// the kanji it honours.
/// </summary>
internal static class LineBreaking
{
    private const string NeverFirst =
        "、。，．・：；？！‼⁉゛゜ヽヾゝゞ々ー～〜…‥）］｝」』】〕〉》”’％℃ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ｡｣､･ｰ,.:;?!)]}%♪";

    private const string NeverLast = "（［｛「『【〔〈《“‘￥＄｢([{$¥";

    /// <summary>The marks that close a phrase: a word may start after any of them.</summary>
    private const string Closing = "、。，．・：；？！‼⁉…‥）］｝」』】〕〉》”’｡｣､･,.:;?!)]}";

    /// <summary>The particles that may end a word in a run of kana.</summary>
    private const string Particles = "がをはにへともの";

    /// <summary>What a particle is no word's end before: another particle, or the copula ("では", "です").</summary>
    private const string ParticleGoesOn = "がをはにへとものでやすし";

    /// <summary>How good a place between two characters is for ending a line.</summary>
    public enum Chance
    {
        None,
        InWord,
        BetweenWords,
    }

    private enum Script
    {
        Space,
        Opening,
        Closing,
        Hiragana,
        Katakana,
        Kanji,
        Figure,
        Sign,
    }

    /// <summary>How good a place is between two characters, after the one that comes before them (0 if none).</summary>
    public static Chance Between(int beforeThat, int before, int after) =>
        !CanBreakBetween(before, after) ? Chance.None
        : IsBetweenWords(beforeThat, before, after) ? Chance.BetweenWords
        : Chance.InWord;

    public static bool CanBreakBetween(int before, int after)
    {
        if (after is ' ' or '\u00a0' || before == '\u00a0' || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
        {
            return false;
        }

        return before is ' ' or '-' || !IsPartOfWord(before) || !IsPartOfWord(after);
    }

    /// <summary>Whether a character ends a phrase rather than belonging to a word.</summary>
    public static bool IsClosing(int codePoint) => IsIn(Closing, codePoint);

    private static bool IsBetweenWords(int beforeThat, int before, int after) =>
        (ScriptOf(before), ScriptOf(after)) switch
        {
            (Script.Hiragana, Script.Hiragana) => EndsAfterParticle(beforeThat, before, after),
            (Script.Hiragana, Script.Kanji) when before is 'お' or 'ご' => false,
            var (first, second) => IsBetweenWords(first, second),
        };

    // A particle ends a word when it follows one of kanji or katakana, or the nouns こと and もの.
    private static bool EndsAfterParticle(int beforeThat, int before, int after) =>
        IsIn(Particles, before) && !IsIn(ParticleGoesOn, after) && !IsIn(NeverFirst, after)
        && (ScriptOf(beforeThat) is Script.Kanji or Script.Katakana || beforeThat is 'と' or 'の');

    private static bool IsBetweenWords(Script before, Script after) => (before, after) switch
    {
        (Script.Space or Script.Closing, _) or (_, Script.Opening) => true,
        (Script.Hiragana, Script.Hiragana) => false,
        (Script.Katakana, Script.Katakana or Script.Hiragana) => false,
        (Script.Hiragana or Script.Katakana, _) => true,

        // Kanji hold their endings and particles, compounds and the figures that number them; figures hold their
        // counters ("500個", "3つ") and signs what they sign ("×2").
        (Script.Kanji, Script.Katakana or Script.Sign) => true,
        (Script.Kanji, _) => false,
        (Script.Figure, Script.Kanji or Script.Hiragana or Script.Katakana or Script.Figure) => false,
        (Script.Sign, Script.Figure) => false,
        _ => true,
    };

    private static Script ScriptOf(int codePoint) => codePoint switch
    {
        ' ' or '\u3000' => Script.Space,
        _ when IsIn(NeverLast, codePoint) => Script.Opening,
        _ when IsClosing(codePoint) => Script.Closing,
        >= 0x3041 and <= 0x309f => Script.Hiragana,
        (>= 0x30a0 and <= 0x30ff) or (>= 0xff66 and <= 0xff9f) => Script.Katakana,
        (>= 0x3005 and <= 0x3007) or (>= 0x3400 and <= 0x4dbf) or (>= 0x4e00 and <= 0x9fff)
            or (>= 0xf900 and <= 0xfaff) => Script.Kanji,
        (>= '0' and <= '9') or (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or (>= 0xc0 and < 0x2000 and not (0xd7 or 0xf7))
            or (>= 0xff10 and <= 0xff19) or (>= 0xff21 and <= 0xff3a) or (>= 0xff41 and <= 0xff5a) => Script.Figure,
        _ => Script.Sign,
    };

    private static bool IsPartOfWord(int codePoint) => codePoint < 0x2000;

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}

namespace Tessel.Runtime.Text;

/// <summary>Where Japanese text may be broken into lines.</summary>
internal static class LineBreaking
{
    private const string NeverFirst =
        "、。，．・：；？！‼⁉゛゜ヽヾゝゞ々ー～〜…‥）］｝」』】〕〉》”’％℃ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ｡｣､･ｰ,.:;?!)]}%♪";

    private const string NeverLast = "（［｛「『【〔〈《“‘￥＄｢([{$¥";

    public static bool CanBreakBetween(int before, int after)
    {
        if (after is ' ' or '\u00a0' || before == '\u00a0' || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
        {
            return false;
        }

        return before is ' ' or '-' || !IsPartOfWord(before) || !IsPartOfWord(after);
    }

    private static bool IsPartOfWord(int codePoint) => codePoint < 0x2000;

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}

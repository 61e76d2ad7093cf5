using Toolkit;

namespace Tessel.Data;

/// <summary>The texts that come as downloadable, encrypted tables. The fixed ones are in <c>TextTemp</c>.</summary>
public sealed class TextManager : TextManagerAbstracut<TextCategory>
{
    /// <summary>The instance. It is null while none exists.</summary>
    public static new TextManager I => (GetInstance() as TextManager)!;

    private static string AES_IV => GameSettings.Current.TextIv;

    private static string AES_KEY => GameSettings.Current.TextKey;

    public static string Encrypt(string text) => AES.Encrypt(text, AES_IV, AES_KEY);

    public static string Decrypt(string text) => AES.Decrypt(text, AES_IV, AES_KEY);

    public static string GetBundleName(TextCategory category) => $"text/{category}text".ToLowerInvariant();

    /// <summary>The text that the server names, with its parameters filled in if it has any.</summary>
    public string GetText(Net.TextData textData)
    {
        var text = GetText(textData.Category, textData.Id);
        return textData.Params is { Length: > 0 } values ? string.Format(Constant.CULTURE_INFO, text, values) : text;
    }

    protected override IEnumerator OnPrepare()
    {
        yield return LoadText(TextCategory.Common);
        yield return LoadText(TextCategory.OutGame);
    }

    protected override string OnLoadText(string text) => Decrypt(text);

    protected override IEnumerator LoadFile(TextCategory category, Action<TextDataAsset?> onLoaded) =>
        DataAssets.Load(GetBundleName(category), onLoaded);
}

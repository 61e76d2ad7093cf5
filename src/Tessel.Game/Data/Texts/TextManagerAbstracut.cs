using System.Globalization;
using System.Security.Cryptography;

namespace Toolkit;

/// <summary>Texts by category and id, from tables that are loaded a category at a time.</summary>
public abstract class TextManagerAbstracut<T> : Singleton<TextManagerAbstracut<T>>
    where T : struct, Enum
{
    private readonly Dictionary<T, Dictionary<int, string>> categoryDictionary = [];
    private readonly Dictionary<T, bool> isLoadDic = [];

    public Language.Type languageType { get; private set; }

    public void SetLanguage(Language.Type type) => languageType = type;

    public IEnumerator Prepare() => OnPrepare();

    /// <summary>Merges the category's table over the texts that are held; a failed load changes nothing.</summary>
    public IEnumerator LoadText(T category) => LoadFile(category, asset =>
    {
        if (asset is not null)
        {
            isLoadDic[category] = true;
            LoadDataAsset(asset, categoryDictionary[category]);
        }
    });

    public void UnloadText(T category) => categoryDictionary.GetValueOrDefault(category)?.Clear();

    /// <summary>A text that is not loaded is the empty string.</summary>
    /// <param name="key">An integer, or a member of the category's enumeration of ids.</param>
    public string GetText<TKey>(T category, TKey key)
        where TKey : struct, IConvertible =>
        categoryDictionary.GetValueOrDefault(category)?.GetValueOrDefault(key.ToInt32(CultureInfo.InvariantCulture))
        ?? "";

    /// <summary>An unreadable entry is logged and ends the merge; the entries before it stay.</summary>
    public Dictionary<int, string> LoadDataAsset(TextDataAsset textData, Dictionary<int, string> texts)
    {
        try
        {
            foreach (var entry in textData.Texts.Where(entry => !entry.IsEmpty()))
            {
                texts[entry.Key] = OnLoadText(entry.Text!).Replace(@"\n", "\n");
            }
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            RuntimeLog.Error($"The text table {textData.Name} is unreadable: {exception.Message}");
        }

        return texts;
    }

    protected override void Init()
    {
        foreach (var category in Enum.GetValues<T>())
        {
            categoryDictionary[category] = [];
            isLoadDic[category] = false;
        }

        OnInit();
    }

    protected virtual void OnInit()
    {
    }

    protected virtual IEnumerator OnPrepare()
    {
        yield return null;
    }

    /// <summary>Turns a stored text into the text to keep.</summary>
    protected virtual string OnLoadText(string text) => text;

    protected virtual IEnumerator LoadFile(T category, Action<TextDataAsset?> onLoaded)
    {
        yield return null;
    }
}

/*
 * Carries one category's encrypted texts by key. They are merged in array order, so a repeated
 * key's last entry wins.
 */
namespace Tessel.Data;

/// <summary>The stored texts of one category.</summary>
public sealed class TextDataAsset : Asset
{
    [Authored] public TextData[] Texts = [];

    public struct TextData(int key, string? text)
    {
        [Authored] public int Key = key;
        [Authored] public string? Text = text;

        public readonly bool IsEmpty() => string.IsNullOrEmpty(Text);
    }
}

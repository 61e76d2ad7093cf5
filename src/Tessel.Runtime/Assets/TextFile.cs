using System.Text;

namespace Tessel.Runtime.Assets;

/// <summary>A file that is handed over as it is: a script, a table, raw bytes.</summary>
public sealed class TextFile(byte[] bytes) : Asset
{
    public TextFile(string text = "")
        : this(Encoding.UTF8.GetBytes(text))
    {
    }

    private TextFile()
        : this("")
    {
    }

    [Authored] public byte[] Bytes { get; private set; } = bytes;

    /// <summary>The bytes as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}

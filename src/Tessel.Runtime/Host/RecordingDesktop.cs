namespace Tessel.Runtime;

/// <summary>The desktop of a game without a window: it remembers what it was asked and touches nothing.</summary>
public sealed class RecordingDesktop : IDesktop
{
    private string clipboard = "";

    /// <summary>Where the clipboard is kept, so that it outlasts the process as a real one does.</summary>
    public string? ClipboardFile { get; init; }

    public string Clipboard
    {
        get => ClipboardFile is { } file && File.Exists(file) ? File.ReadAllText(file) : clipboard;
        set
        {
            clipboard = value;
            if (ClipboardFile is { } file)
            {
                File.WriteAllText(file, value);
            }
        }
    }

    public bool KeepAwake { get; set; }

    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}

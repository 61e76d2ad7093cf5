namespace Tessel.Runtime;

/// <summary>The desktop of a game without a window: it remembers what it was asked and touches nothing.</summary>
public sealed class RecordingDesktop : IDesktop
{
    public string Clipboard { get; set; } = "";

    public bool KeepAwake { get; set; }

    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}

namespace Tessel;

/// <summary>A settings file that cannot be read, or does not hold one JSON object of known settings.</summary>
public sealed class UnreadableSettingsException(string file, Exception cause)
    : FormatException($"Correct or remove {file}: {cause.Message}", cause)
{
    public string File { get; } = file;
}

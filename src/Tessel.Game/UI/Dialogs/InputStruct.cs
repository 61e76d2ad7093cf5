namespace Tessel;

/// <summary>
/// Describes one opening of a <see cref="UIInputDialog"/>. Each setter changes it and returns a copy.
/// </summary>
public struct InputStruct(string? title, string? body, Action<string>? onInputed = null, Action? onCanceled = null)
{
    public string? Title = title;
    public string? Body = body;

    /// <summary>In UTF-16 units; 0 for no limit.</summary>
    public int MaxInput;
    public int LineCount = 1;
    public Action<string>? OnInputed = onInputed;
    public Action? OnCanceled = onCanceled;
    public InputContent ContentType;

    public InputStruct SetMaxInput(int count) => this = this with { MaxInput = count };

    public InputStruct SetLineCount(int count) => this = this with { LineCount = count };

    public InputStruct SetContentType(InputContent type) => this = this with { ContentType = type };
}

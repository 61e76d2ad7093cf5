/*
 * Carries a format with up to three typed arguments and a trail, and makes the text on the first
 * GetText call, which stores it in Str for later calls. These are structs, so the stored text
 * stays with the copy on which GetText ran.
 */
using System.Globalization;

namespace Vantor.Logging;

/// <summary>A message whose text is made only when a handler wants it.</summary>
public interface ILogArgs
{
    /// <summary>The object that the message is about.</summary>
    object? Context { get; }

    string GetText();
}

public record struct LogArgs(object? Context, string Format, object?[]? Trail = null) : ILogArgs
{
    public string? Str { get; private set; }

    public string GetText() => Str ??= Format;

    /// <summary>
    /// Typed arguments come first and a null trail counts as empty: two typed and a trail of one
    /// fill {0}, {1} and {2}. The culture is fixed, so 1.5 never prints as "1,5".
    /// </summary>
    internal static string Compose(string format, ReadOnlySpan<object?> typed, object?[]? trail) =>
        string.Format(CultureInfo.InvariantCulture, format, [.. typed, .. trail ?? []]);
}

public record struct LogArgs<T0>(object? Context, string Format, T0 Arg0, object?[]? Trail = null) : ILogArgs
{
    public string? Str { get; private set; }

    public string GetText() => Str ??= LogArgs.Compose(Format, [Arg0], Trail);
}

public record struct LogArgs<T0, T1>(object? Context, string Format, T0 Arg0, T1 Arg1, object?[]? Trail = null)
    : ILogArgs
{
    public string? Str { get; private set; }

    public string GetText() => Str ??= LogArgs.Compose(Format, [Arg0, Arg1], Trail);
}

public record struct LogArgs<T0, T1, T2>(
    object? Context, string Format, T0 Arg0, T1 Arg1, T2 Arg2, object?[]? Trail = null) : ILogArgs
{
    public string? Str { get; private set; }

    public string GetText() => Str ??= LogArgs.Compose(Format, [Arg0, Arg1, Arg2], Trail);
}

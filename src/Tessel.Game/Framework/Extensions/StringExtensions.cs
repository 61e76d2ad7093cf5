using System.Diagnostics.CodeAnalysis;

namespace Tessel.Framework;

/// <summary>Checks and conversions for texts that may be missing.</summary>
public static class StringExtensions
{
    public static bool IsValid([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    /// <summary>The member of that exact name or number, or else the zero value.</summary>
    public static T ToEnum<T>(this string? text)
        where T : struct, Enum => Enum.TryParse<T>(text, out var value) ? value : default;
}

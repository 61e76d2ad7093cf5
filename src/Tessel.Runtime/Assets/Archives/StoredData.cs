using System.Text.Json;

namespace Tessel.Runtime.Assets;

/// <summary>Tells damaged content from faults of the program.</summary>
internal static class StoredData
{
    /// <summary>
    /// Whether this is one of the ways in which the ZIP, JSON and reflection layers refuse bad input.
    /// </summary>
    public static bool IsDamage(Exception error) => error is InvalidDataException or IOException or JsonException
        or FormatException or OverflowException or ArgumentException or InvalidOperationException
        or KeyNotFoundException or NotSupportedException or MissingMethodException or IndexOutOfRangeException;
}

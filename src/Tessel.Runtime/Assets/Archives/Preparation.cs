namespace Tessel.Runtime.Assets;

/// <summary>
/// What one load decoded and read off the main thread, kept until the main thread has made its asset. It is filled
/// on one thread and then read on the main thread, never both at once.
/// </summary>
internal sealed class Preparation
{
    private readonly HashSet<object> kept = [];
    private readonly Dictionary<StoredObject, ObjectReader.FieldValue[][]> values =
        new(ReferenceEqualityComparer.Instance);

    /// <summary>False for what was already kept, so that what refers to each other is visited once.</summary>
    public bool Keep(object decoded) => kept.Add(decoded);

    public void ReadAhead(StoredObject stored)
    {
        if (!values.ContainsKey(stored) && ObjectReader.ReadValues(stored) is { } read)
        {
            values[stored] = read;
        }
    }

    /// <summary>The values read ahead for the object, which only one tree may have, since it may change them.</summary>
    public ObjectReader.FieldValue[][]? Take(StoredObject stored) => values.Remove(stored, out var read) ? read : null;
}

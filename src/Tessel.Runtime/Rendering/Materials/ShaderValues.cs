/*
 * Holds shader inputs as a list of named entries, each with an array of numbers and a texture,
 * beside a list of keywords. Setters reach an entry through FindOrAdd, which appends one when the
 * name is new, and getters search the list through Find. Numbers and texture sit side by side
 * under one name, so setting one leaves the other in place. Material compares two of these with
 * SameAs to decide whether draws can join, and duplicates them with Copy.
 */
using System.Runtime.InteropServices;

namespace Tessel.Runtime.Rendering;

/// <summary>Named values and keywords for a shader: a material's, a renderer's overrides, or the global ones.</summary>
public sealed class ShaderValues
{
    [Authored] private List<Entry> entries = [];
    [Authored] private List<string> keywords = [];

    public bool Has(string name) => Find(name) is not null;

    /// <summary>
    /// Padded to four numbers, since GetVector, and so GetFloat, passes over shorter arrays.
    /// </summary>
    public void Set(string name, float value) => Store(name, [value, 0, 0, 0]);

    public void Set(string name, Vector4 value) => Store(name, [value.X, value.Y, value.Z, value.W]);

    public void Set(string name, Color value) => Store(name, [value.R, value.G, value.B, value.A]);

    /// <summary>
    /// The span covers M11 to M44 of this call's own copy of the matrix, so Store must copy the
    /// numbers out before returning.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Store(name, MemoryMarshal.CreateSpan(ref value.M11, 16));

    /// <summary>
    /// Null still leaves an entry behind, so Has answers true and SameAs counts it.
    /// </summary>
    public void Set(string name, Texture? value) => FindOrAdd(name).Texture = value;

    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>
    /// An entry with only a texture has no numbers and gives the fallback; a matrix gives its first
    /// four, M11 to M14.
    /// </summary>
    public Vector4 GetVector(string name, Vector4 fallback = default) =>
        Find(name) is { Numbers.Length: >= 4 } entry ? new Vector4(entry.Numbers) : fallback;

    /// <summary>The colour of that name, or white.</summary>
    public Color GetColor(string name)
    {
        var value = GetVector(name, Vector4.One);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Texture? GetTexture(string name) => Find(name)?.Texture;

    /// <summary>Every texture among the values.</summary>
    public IEnumerable<Texture> Textures => entries.Select(static entry => entry.Texture).OfType<Texture>();

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    /// <summary>Switches a code path of the shader, which sees the keyword as a preprocessor symbol.</summary>
    public void SetKeyword(string keyword, bool on)
    {
        // Removing first keeps repeated switching on from listing a keyword twice, which would
        // upset the counts in SameAs.
        keywords.Remove(keyword);
        if (on)
        {
            keywords.Add(keyword);
        }
    }

    public void Clear()
    {
        entries.Clear();
        keywords.Clear();
    }

    /// <summary>
    /// Number arrays are duplicated because Store overwrites them in place; textures stay shared.
    /// </summary>
    public ShaderValues Copy() => new()
    {
        entries = entries.ConvertAll(e => new Entry { Name = e.Name, Numbers = [.. e.Numbers], Texture = e.Texture }),
        keywords = [.. keywords],
    };

    /// <summary>Whether both hold the same values and keywords, in whatever order they were set.</summary>
    internal bool SameAs(ShaderValues other)
    {
        if (ReferenceEquals(this, other))
        {
            return true;
        }

        // With equal counts and no repeated names, looking one way is enough: {A, B} against {A,
        // C} fails at B.
        if (other.entries.Count != entries.Count || other.keywords.Count != keywords.Count)
        {
            return false;
        }

        foreach (var keyword in keywords)
        {
            if (!other.keywords.Contains(keyword))
            {
                return false;
            }
        }

        foreach (var entry in entries)
        {
            if (other.Find(entry.Name) is not { } match || match.Texture != entry.Texture
                || !match.Numbers.AsSpan().SequenceEqual(entry.Numbers))
            {
                return false;
            }
        }

        return true;
    }

    internal Entry? Find(string name)
    {
        foreach (var entry in entries)
        {
            if (entry.Name == name)
            {
                return entry;
            }
        }

        return null;
    }

    private Entry FindOrAdd(string name)
    {
        if (Find(name) is not { } entry)
        {
            entry = new Entry { Name = name };
            entries.Add(entry);
        }

        return entry;
    }

    private void Store(string name, ReadOnlySpan<float> numbers)
    {
        var entry = FindOrAdd(name);
        // An array of the right length is reused; going from a vector to a matrix, 4 to 16,
        // replaces it.
        if (entry.Numbers.Length != numbers.Length)
        {
            entry.Numbers = new float[numbers.Length];
        }

        numbers.CopyTo(entry.Numbers);
    }

    /// <summary>
    /// A class, so changes made through what Find returns reach the list.
    /// </summary>
    internal sealed class Entry
    {
        public string Name = "";
        public float[] Numbers = [];
        public Texture? Texture;
    }
}

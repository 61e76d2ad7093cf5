using System.Globalization;

namespace Tessel.Runtime.Rendering;

/// <summary>How a draw reads one of its pictures, as far as the renderer's code for the draw depends on it.</summary>
internal readonly record struct PictureKind(
    PixelFormat Format, TextureWrap Wrap, PictureRead Read, bool HasCopies, bool EvenWidth, bool EvenHeight)
{
    public static PictureKind Parse(string text)
    {
        var words = text.Split(' ');
        if (words.Length != 5)
        {
            throw new FormatException($"A picture's kind has five words: \"{text}\".");
        }

        var (read, copies) = words[2] switch
        {
            "sharp" => (PictureRead.Sharp, false),
            "smooth" => (PictureRead.Smooth, false),
            "smooth-of-copies" => (PictureRead.Smooth, true),
            "copies" => (PictureRead.Copies, true),
            "no-copies" => (PictureRead.Copies, false),
            _ => throw new FormatException($"Unknown reading \"{words[2]}\"."),
        };
        return new PictureKind(
            Enum.Parse<PixelFormat>(words[0], ignoreCase: true), Enum.Parse<TextureWrap>(words[1], ignoreCase: true),
            read, copies, Side(words[3]), Side(words[4]));

        static bool Side(string word) => word switch
        {
            "even" => true,
            "odd" => false,
            _ => throw new FormatException($"A side is \"even\" or \"odd\", not \"{word}\"."),
        };
    }

    /// <summary>
    /// A tiny picture read the same way: the side of a picture is a power of two or not ("even" or "odd"), and one
    /// read with smaller copies has some.
    /// </summary>
    public Texture Make()
    {
        var (width, height) = (EvenWidth ? 4 : 3, EvenHeight ? 4 : 3);
        if (Read == PictureRead.Copies && !HasCopies)
        {
            (width, height) = (1, 1);
        }

        var filter = (Read, HasCopies) switch
        {
            (PictureRead.Copies, _) => TextureFilter.Mipmapped,
            (_, true) => TextureFilter.Mipmapped,
            (PictureRead.Sharp, _) => TextureFilter.Sharp,
            _ => TextureFilter.Smooth,
        };
        return new Texture(width, height, Format) { Wrap = Wrap, Filter = filter, Name = "Warm-up" };
    }

    public override string ToString()
    {
        var read = (Read, HasCopies) switch
        {
            (PictureRead.Copies, true) => "copies",
            (PictureRead.Copies, false) => "no-copies",
            (PictureRead.Smooth, true) => "smooth-of-copies",
            (PictureRead.Sharp, false) => "sharp",
            _ => "smooth",
        };
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{Format.ToString().ToLowerInvariant()} {Wrap.ToString().ToLowerInvariant()} {read} "
            + $"{(EvenWidth ? "even" : "odd")} {(EvenHeight ? "even" : "odd")}");
    }
}

/// <summary>How pixels of a picture are read between its texels.</summary>
internal enum PictureRead
{
    Sharp,
    Smooth,

    /// <summary>Smooth, from the smaller copy that fits how far the picture is shrunk.</summary>
    Copies,
}

/// <summary>
/// Where a draw goes: the screen, be it the window or the picture that stands for it, or another picture of a format,
/// with or without depth and stencil.
/// </summary>
internal readonly record struct TargetKind(bool IsScreen, PixelFormat Format, bool HasDepth)
{
    public static TargetKind Screen => new(true, PixelFormat.Rgba, true);

    public static TargetKind Parse(string text) => text switch
    {
        "screen" => Screen,
        _ => new TargetKind(
            false, Enum.Parse<PixelFormat>(text.Replace(" with depth", ""), ignoreCase: true),
            text.EndsWith(" with depth", StringComparison.Ordinal)),
    };

    public override string ToString() =>
        IsScreen ? "screen" : Format.ToString().ToLowerInvariant() + (HasDepth ? " with depth" : "");
}

/// <summary>
/// What the software renderer generates code for, once for each new one, which can take a frame and more: the program
/// with its keywords, how it reads each picture, how it blends, how it tests and writes depth and stencil, and the
/// target's kind. Whatever else changes from one draw to the next (which picture, the colours, the stencil's value,
/// the clip, the vertices) reuses that code.
/// </summary>
internal readonly record struct DrawKind(
    Shader Shader,
    int Pass,
    int Keywords,
    bool Cutout,
    PictureKinds Pictures,
    BlendMode Blend,
    bool DepthTest,
    bool DepthWrite,
    StencilKind? Stencil,
    TargetKind Target)
{
    private const string Gap = " | ";

    /// <summary>A line of the list written by <see cref="ToString"/>.</summary>
    public static DrawKind Parse(string line)
    {
        var parts = line.Split(Gap);
        if (parts.Length != 6)
        {
            throw new FormatException($"A draw's kind has six parts: \"{line}\".");
        }

        var program = parts[0].Split(' ');
        if (program.Length != 4 || program[1] != "pass")
        {
            throw new FormatException($"A program is a shader, \"pass\", a number and keywords: \"{parts[0]}\".");
        }

        var shader = Shader.Find(program[0]);
        var cutout = program[3].EndsWith("+cutout", StringComparison.Ordinal);
        var keywords = 0;
        foreach (var keyword in program[3].Replace("+cutout", "").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var index = shader.Keywords.ToList().IndexOf(keyword);
            keywords |= keyword == "-" ? 0
                : index >= 0 ? 1 << index : throw new FormatException($"{shader.Name} has no keyword {keyword}.");
        }

        var pictures = new PictureKinds();
        if (parts[1] != "no pictures")
        {
            foreach (var picture in parts[1].Split(", "))
            {
                pictures = pictures.With(PictureKind.Parse(picture));
            }
        }

        var (test, write) = parts[3] switch
        {
            "no depth" => (false, false),
            "depth tested" => (true, false),
            "depth tested and written" => (true, true),
            _ => throw new FormatException($"Unknown depth \"{parts[3]}\"."),
        };
        return new DrawKind(
            shader, int.Parse(program[2], CultureInfo.InvariantCulture), keywords, cutout, pictures,
            Enum.Parse<BlendMode>(parts[2], ignoreCase: true), test, write, StencilKind.Parse(parts[4]),
            TargetKind.Parse(parts[5]));
    }

    public override string ToString()
    {
        var bits = Keywords;
        var on = Shader.Keywords.Where((_, i) => (bits & (1 << i)) != 0).ToList();
        var keywords = (on.Count == 0 ? "-" : string.Join(',', on)) + (Cutout ? "+cutout" : "");
        var depth = DepthTest ? DepthWrite ? "depth tested and written" : "depth tested" : "no depth";
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{Shader.Name} pass {Pass} {keywords}{Gap}{Pictures}{Gap}{Blend.ToString().ToLowerInvariant()}{Gap}"
            + $"{depth}{Gap}{Stencil?.ToString() ?? "no stencil"}{Gap}{Target}");
    }
}

/// <summary>Which bits of the stencil a draw tests and writes, and whether it draws where the test fails.</summary>
internal readonly record struct StencilKind(byte Tested, byte Written, bool Inverted)
{
    public static StencilKind? Parse(string text)
    {
        if (text == "no stencil")
        {
            return null;
        }

        var words = text.Split(' ');
        if (words.Length is not (3 or 4) || words[0] != "stencil" || (words.Length == 4 && words[3] != "inverted"))
        {
            throw new FormatException($"A stencil is \"no stencil\" or \"stencil TESTED WRITTEN [inverted]\".");
        }

        return new StencilKind(
            byte.Parse(words[1], CultureInfo.InvariantCulture), byte.Parse(words[2], CultureInfo.InvariantCulture),
            words.Length == 4);
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"stencil {Tested} {Written}{(Inverted ? " inverted" : "")}");
}

/// <summary>The kinds of a program's pictures, in the order of its samplers, packed so that a draw's kind costs nothing.</summary>
internal readonly record struct PictureKinds(int Count, ulong Packed)
{
    private const int Bits = 9;
    public const int Most = 64 / Bits;

    public PictureKind this[int index]
    {
        get
        {
            var bits = (int)(Packed >> (index * Bits)) & ((1 << Bits) - 1);
            return new PictureKind(
                (PixelFormat)(bits & 1), (TextureWrap)((bits >> 1) & 3), (PictureRead)((bits >> 3) & 3),
                (bits & (1 << 5)) != 0, (bits & (1 << 6)) != 0, (bits & (1 << 7)) != 0);
        }
    }

    /// <summary>These with one more after them; past the most that it holds, the same.</summary>
    public PictureKinds With(PictureKind kind)
    {
        if (Count >= Most)
        {
            return this;
        }

        var bits = (ulong)((int)kind.Format | ((int)kind.Wrap << 1) | ((int)kind.Read << 3)
            | (kind.HasCopies ? 1 << 5 : 0) | (kind.EvenWidth ? 1 << 6 : 0) | (kind.EvenHeight ? 1 << 7 : 0));
        return new PictureKinds(Count + 1, Packed | (bits << (Count * Bits)));
    }

    public override string ToString()
    {
        var kinds = this;
        return Count == 0 ? "no pictures" : string.Join(", ", Enumerable.Range(0, Count).Select(i => kinds[i]));
    }
}

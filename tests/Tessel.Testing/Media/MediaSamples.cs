using CsCheck;

namespace Tessel.Testing;

/// <summary>Tiny media files that ffmpeg wrote (see make-samples beside them), and ways to damage them.</summary>
public static class MediaSamples
{
    /// <summary>32 by 16 pixels: a second of red in silence, then a second of blue with a tone.</summary>
    public const string Movie = "red-then-blue.avi";

    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "Media", name);

    public static byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    /// <summary>Copies with a few bytes changed, more often in the header, where sizes and rates stand.</summary>
    public static Gen<byte[]> Damaged(byte[] whole)
    {
        var place =
            Gen.OneOf(Gen.Int[0, 63], Gen.Int[0, Math.Min(whole.Length, 400) - 1], Gen.Int[0, whole.Length - 1]);
        var anyByte = Gen.OneOf(Gen.Byte, Gen.Const<byte>(0), Gen.Const<byte>(255));
        return Gen.Select(place, anyByte).Array[1, 6].Select(changes =>
        {
            byte[] file = [.. whole];
            foreach (var (index, value) in changes)
            {
                file[index] = value;
            }

            return file;
        });
    }
}

namespace Tessel.ContentBuilder.Sound;

/// <summary>A sine that is quick enough to sum a dozen overtones for every sample.</summary>
internal static class SineTable
{
    private const int Size = 1 << 14;

    private static readonly float[] Values =
        [.. Enumerable.Range(0, Size).Select(i => (float)Math.Sin(i * Math.Tau / Size))];

    public static float At(double cycles) => Values[(long)(cycles * Size) & (Size - 1)];
}

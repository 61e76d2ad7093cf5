namespace Tessel.Content;

/// <summary>A piece of music.</summary>
public sealed class BGMData : Asset
{
    [Authored] public AudioClip? clip;
    [Authored] public Category category;
    [Authored] public bool hasBeatCurve;

    /// <summary>From 0 to 1 over the time of play, peaking on the beat.</summary>
    [Authored] public ValueCurve beatCurve = new();

    // The settings with which AudioAnalyzer derives a beat curve from a recording.
    [Authored] public int minCutoffHlz;
    [Authored] public int cutoffHlz;
    [Authored] public float noiseVolume;

    public enum Category
    {
        BGM,
        Song,
    }

    public void Unload()
    {
        clip?.DestroyNow();
        DestroyNow();
    }
}

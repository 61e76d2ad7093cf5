namespace Tessel.Runtime.Audio;

/// <summary>Where a playback takes its samples from.</summary>
internal interface ISampleSource
{
    int SampleRate { get; }

    long FrameCount { get; }

    /// <summary>
    /// Whether more frames may come, so that a playback which runs out of them waits instead of ending.
    /// </summary>
    bool IsGrowing { get; }

    /// <summary>Left and right, in the range of 16-bit samples.</summary>
    Vector2 FrameAt(long index);
}

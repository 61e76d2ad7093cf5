namespace Tessel.Runtime.Animation;

/// <summary>A row of a timeline: clips of one kind, and the component that they act on.</summary>
public abstract class TimelineTrack
{
    [Authored] public string Name = "";
    [Authored] public Component? Binding;
    [Authored] public TimelineClip[] Clips = [];

    public abstract ITrackMixer CreateTrackMixer();
}

using Tessel.Chibi;

namespace Tessel.Framework;

/// <summary>
/// A timeline track, bound to a chibi's <see cref="FlexibleAnimatorController"/>, whose clips each start a state.
/// </summary>
public sealed class AnimatorTrack : TimelineTrack
{
    public override ITrackMixer CreateTrackMixer() => new AnimatorMixerBehaviour();
}

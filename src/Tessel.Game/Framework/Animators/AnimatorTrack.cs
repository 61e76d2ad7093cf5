using Tessel.Chibi;

namespace Tessel.Framework;

/// <summary>
/// A timeline track, bound to a chibi's <see cref="FlexibleAnimatorController"/>, whose clips each start a state.
/// </summary>
public sealed class AnimatorTrack : TimelineTrack
{
    public override ITrackMixer CreateTrackMixer() => new AnimatorMixerBehaviour();
}

/// <summary>A clip of an <see cref="AnimatorTrack"/>.</summary>
public sealed class AnimatorAsset : TimelineClip
{
    [Authored] public string animationName = "";

    public override object CreateBehaviour() => new AnimatorBehaviour { AnimationName = animationName };
}

/// <summary>An <see cref="AnimatorAsset"/> during one playing of its timeline.</summary>
public sealed class AnimatorBehaviour
{
    public string AnimationName = "";
    public bool isPlayed;
}

/// <summary>Starts each clip's state once, when the clip first outweighs all those before it.</summary>
public sealed class AnimatorMixerBehaviour : ITrackMixer
{
    public void ProcessFrame(ReadOnlySpan<(object Behaviour, float Weight)> inputs, Component? binding)
    {
        if (binding is not FlexibleAnimatorController controller || !controller.IsAlive())
        {
            return;
        }

        float heaviest = 0;
        foreach ((var behaviour, var weight) in inputs)
        {
            if (weight > heaviest && behaviour is AnimatorBehaviour { isPlayed: false } clip)
            {
                clip.isPlayed = true;
                controller.PlayDelayed(clip.AnimationName, 0);
            }

            heaviest = Math.Max(heaviest, weight);
        }
    }
}

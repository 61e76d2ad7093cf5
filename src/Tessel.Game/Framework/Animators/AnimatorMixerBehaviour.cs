/*
 * Turns the clip weights of a frame into PlayDelayed calls on the bound controller, and marks each
 * started clip in its own behaviour, so that later frames pass over it.
 */
using Tessel.Chibi;

namespace Tessel.Framework;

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
        foreach (var (behaviour, weight) in inputs)
        {
            // Strictly greater, so a clip at weight 0 does not start; unplayed clips at 0.3 and
            // 0.7 both start, in that order.
            if (weight > heaviest && behaviour is AnimatorBehaviour { isPlayed: false } clip)
            {
                clip.isPlayed = true;
                controller.PlayDelayed(clip.AnimationName, 0);
            }

            heaviest = Math.Max(heaviest, weight);
        }
    }
}

namespace Tessel.Runtime.Animation;

/// <summary>Turns the weights of a track's clips into an effect on its binding, once a frame.</summary>
public interface ITrackMixer
{
    /// <param name="inputs">One for each clip, in the track's order.</param>
    void ProcessFrame(ReadOnlySpan<(object Behaviour, float Weight)> inputs, Component? binding);
}

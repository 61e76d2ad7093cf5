namespace Tessel.Framework;

/// <summary>A clip of an <see cref="AnimatorTrack"/>.</summary>
public sealed class AnimatorAsset : TimelineClip
{
    [Authored] public string animationName = "";

    public override object CreateBehaviour() => new AnimatorBehaviour { AnimationName = animationName };
}

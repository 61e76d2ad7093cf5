namespace Tessel.Framework;

/// <summary>An <see cref="AnimatorAsset"/> during one playing of its timeline.</summary>
public sealed class AnimatorBehaviour
{
    public string AnimationName = "";
    public bool isPlayed;
}

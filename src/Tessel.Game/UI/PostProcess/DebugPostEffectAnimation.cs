namespace PostProcess;

/// <summary>Binds the animation beside it to a controller's profile, for trying clips out.</summary>
public sealed class DebugPostEffectAnimation : Component
{
    [Authored] public PostEffectController? controller;

    public bool Attach()
    {
        if (controller.IfAlive()?.Profile is not { } profile)
        {
            return false;
        }

        Node.Require<PostEffectAnimation>().Bind(profile);
        return true;
    }
}

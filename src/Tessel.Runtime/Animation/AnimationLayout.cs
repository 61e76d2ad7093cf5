namespace Tessel.Runtime.Animation;

/// <summary>The layout builder's steps for animation.</summary>
public static class AnimationLayout
{
    extension(Node node)
    {
        /// <summary>Adds an animator with this controller.</summary>
        public Node Animated(MotionController controller)
        {
            node.Add<Animator>().Controller = controller;
            return node;
        }

        /// <summary>Adds an animator with a state for each clip and no transitions. It starts in the first.</summary>
        public Node Animated(params MotionClip[] clips) => node.Animated(MotionController.Of(node.Name, clips));

        /// <summary>Adds a plain clip player.</summary>
        public Node PlaysClips(bool automatically, params MotionClip[] clips)
        {
            var player = node.Add<ClipPlayer>();
            player.Clips = clips;
            player.PlaysAutomatically = automatically;
            return node;
        }
    }
}

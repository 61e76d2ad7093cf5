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

        /// <summary>
        /// Holds the node's motion still while a backdrop covers it: for an idle motion that would only play beneath a
        /// dialog's dim.
        /// </summary>
        public Node HeldUnderBackdrop()
        {
            foreach (var component in node.Components)
            {
                if (component is MotionPlayer player)
                {
                    player.HoldsUnderBackdrop = true;
                }
            }

            return node;
        }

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

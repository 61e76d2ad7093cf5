namespace Tessel.Runtime.Tweens;

/// <summary>Chained settings of a tween, to be made before it begins or is added to a chain.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Easing easing)
        {
            tween.Easing = easing;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays it a number of times in all, or without end when that is negative.</summary>
        public T Looped(int passes, LoopMode mode = LoopMode.Restart)
        {
            tween.Loops = passes == 0 ? 1 : passes;
            tween.LoopMode = mode;
            return tween;
        }

        /// <summary>Takes the end value as an amount to add to the start value.</summary>
        public T Relative()
        {
            tween.IsRelative = true;
            return tween;
        }

        /// <summary>Gives it an id, which several tweens may share; see <see cref="Tween.KillAll"/>.</summary>
        public T Tagged(object? id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Lets it die silently when the owner is destroyed.</summary>
        public T OwnedBy(Entity owner)
        {
            tween.Owner = owner;
            return tween;
        }

        /// <summary>Ignores the time scale.</summary>
        public T InRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Adds a call for the moment the delay is over, before the start value is read.</summary>
        public T WhenBegun(Action? action)
        {
            tween.Begun += action;
            return tween;
        }

        public T WhenStepped(Action? action)
        {
            tween.Stepped += action;
            return tween;
        }

        /// <summary>Adds a completion. The tween's id still exists while it runs.</summary>
        public T WhenDone(Action? action)
        {
            tween.Completed += action;
            return tween;
        }

        /// <summary>Adds a call for after a kill or a completion, when the id is gone.</summary>
        public T WhenKilled(Action? action)
        {
            tween.Killed += action;
            return tween;
        }
    }
}

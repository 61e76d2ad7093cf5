namespace Tessel.Runtime.Tweens;

/// <summary>How a looping tween goes from one pass to the next.</summary>
public enum LoopMode
{
    Restart,

    /// <summary>Every second pass plays backwards.</summary>
    BackAndForth,

    /// <summary>Each pass makes the same change again, from where the last one ended.</summary>
    Incremental,
}

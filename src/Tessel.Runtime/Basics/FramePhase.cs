namespace Tessel.Runtime;

/// <summary>The steps of a frame that facilities plug into, in the order in which they run.</summary>
public enum FramePhase
{
    /// <summary>Pointer and key events, after finished background work has been handed over.</summary>
    Input,

    /// <summary>Runs once for every <see cref="Clock.FixedStep"/> of scaled time.</summary>
    Fixed,

    /// <summary>After the components' frame hooks and the routines.</summary>
    Tweens,
    Animators,
    AfterUpdate,
    Particles,

    /// <summary>Layout and mesh rebuild.</summary>
    Layout,
    Cameras,
}

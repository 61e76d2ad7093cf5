namespace Tessel.Runtime;

/// <summary>The steps of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    /// <summary>Pointer and key events, after finished background work has been handed over.</summary>
    Input,

    /// <summary>Runs once for every <see cref="Clock.FixedStep"/> of scaled time.</summary>
    Fixed,
    Update,
    Routines,
    Tweens,
    Animators,
    AfterUpdate,
    Particles,

    /// <summary>Layout and mesh rebuild.</summary>
    Layout,
    Cameras,
    EndOfFrame,
}

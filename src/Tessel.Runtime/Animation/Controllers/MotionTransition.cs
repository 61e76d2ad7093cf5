namespace Tessel.Runtime.Animation;

/// <summary>A way from one state to another, taken when its exit time is reached and all its conditions hold.</summary>
public sealed class MotionTransition
{
    /// <summary>The state it leaves, or <see cref="MotionController.AnyState"/>.</summary>
    [Authored] public string From = "";
    [Authored] public string To = "";

    /// <summary>A normalised time of the state it leaves; negative for none.</summary>
    [Authored] public float ExitTime = -1;

    /// <summary>Seconds over which the poses blend; negative for the controller's own.</summary>
    [Authored] public float BlendSeconds = -1;
    [Authored] public MotionCondition[] Conditions = [];
}

namespace Tessel.Runtime.Animation;

/// <summary>A test of one parameter. Parameters need no declaration: one that was never set is 0, or false.</summary>
public sealed class MotionCondition
{
    [Authored] private string parameter = "";
    [Authored] private int low;
    [Authored] private int high;
    [Authored] private bool isTrigger;

    internal string Parameter => parameter;

    internal bool IsTrigger => isTrigger;

    public static MotionCondition True(string parameter) => Equal(parameter, 1);

    public static MotionCondition False(string parameter) => Equal(parameter, 0);

    public static MotionCondition Equal(string parameter, int value) => Within(parameter, value, value);

    public static MotionCondition Within(string parameter, int low, int high) =>
        new() { parameter = parameter, low = low, high = high };

    /// <summary>Holds once the trigger is set; the transition that it allows clears it again.</summary>
    public static MotionCondition Trigger(string parameter) =>
        new() { parameter = parameter, low = 1, high = 1, isTrigger = true };

    internal bool Accepts(int value) => value >= low && value <= high;
}

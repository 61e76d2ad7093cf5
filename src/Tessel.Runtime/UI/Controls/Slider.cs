/*
 * Maps a number between Min and Max to the base class's handle position and back. Assignments and
 * range changes all pass through SetWithoutNotify, which rounds, clamps and redraws; Value then
 * raises ValueChanged only if the stored number differs.
 */
namespace Tessel.Runtime.UI;

/// <summary>A control that picks a number from a range.</summary>
public class Slider : TrackControl
{
    [Authored] private float current;

    public Action<float>? ValueChanged { get; set; }

    /// <summary>The part that reaches from the start of its parent to the value.</summary>
    [Authored]
    public Node? Fill { get; set => Reshape(ref field, value); }

    [Authored]
    public float Min { get; set => ChangeRange(ref field, value); }

    [Authored]
    public float Max { get; set => ChangeRange(ref field, value); } = 1;

    [Authored]
    public bool WholeNumbers { get; set => ChangeRange(ref field, value); }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetWithoutNotify(value);
            if (current != before)
            {
                ValueChanged?.Invoke(current);
            }
        }
    }

    public override float NormalizedValue
    {
        // An empty or reversed range reads as 0, which avoids a division by zero.
        get => Max > Min ? (current - Min) / (Max - Min) : 0;
        // From 0 to 10 in whole numbers, 0.34 becomes 3.4 and is stored as 3, so the handle snaps
        // to 0.3.
        set => Value = float.Lerp(Min, Max, value);
    }

    public void SetWithoutNotify(float value)
    {
        current = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        ShowValue();
    }

    protected override void ShowValue()
    {
        base.ShowValue();
        Span(Fill, 0, NormalizedValue);
    }

    private void ChangeRange<T>(ref T setting, T value)
    {
        setting = value;
        // Assigning the value to itself fits it to the new range and redraws the handle even if
        // the number stays.
        Value = current;
    }
}

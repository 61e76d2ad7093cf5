namespace Tessel.Runtime.UI;

/// <summary>Shows and moves the visible share of something longer than its window.</summary>
public class Scrollbar : TrackControl
{
    private const float ShortestHandle = 0.08f;

    [Authored] private float current;

    public Action<float>? ValueChanged { get; set; }

    /// <summary>The visible share, from 0 to 1.</summary>
    [Authored]
    public float Size { get; set => Reshape(ref field, Math.Clamp(value, 0, 1)); } = 0.2f;

    public override float NormalizedValue
    {
        get => current;
        set
        {
            if (Math.Clamp(value, 0, 1) != current)
            {
                SetWithoutNotify(value);
                ValueChanged?.Invoke(current);
            }
        }
    }

    protected override float HandleShare => Math.Max(Size, ShortestHandle);

    public void SetWithoutNotify(float value) => Reshape(ref current, Math.Clamp(value, 0, 1));
}

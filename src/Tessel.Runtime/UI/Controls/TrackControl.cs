/*
 * Turns pointer positions along a track into a value from 0 to 1 and places the handle through its
 * anchors. A press records the grip, OnDrag sets NormalizedValue, and the subclass stores the
 * value and has ShowValue move the handle. ValueAt and ShowValue are inverses that both leave out
 * the handle's own share, so a change to one needs its counterpart in the other.
 */
namespace Tessel.Runtime.UI;

/// <summary>A control whose handle the pointer moves along a track: the handle's parent.</summary>
public abstract class TrackControl : Control, IDragHandler
{
    private float grip;

    /// <summary>Values grow to the right or upwards.</summary>
    [Authored]
    public LayoutAxis Axis { get; set => Reshape(ref field, value); }

    [Authored]
    public Node? Handle { get; set => Reshape(ref field, value); }

    /// <summary>How far along the track the handle is, from 0 to 1.</summary>
    public abstract float NormalizedValue { get; set; }

    /// <summary>The share of the track that the handle's anchors span.</summary>
    protected virtual float HandleShare => 0;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var onHandle = Handle is not null && Handle.Rect.Contains(pointer.PositionIn(Handle));
        // Keeps a handle pressed off its middle from jumping. A press elsewhere brings the
        // handle's middle to the pointer, as far as the track allows.
        grip = onHandle ? ValueAt(pointer) - NormalizedValue : 0;
        if (!onHandle)
        {
            OnDrag(pointer);
        }
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        // A handle that fills the track has nowhere to go.
        if (IsUsable && HandleShare < 1)
        {
            NormalizedValue = Math.Clamp(ValueAt(pointer) - grip, 0, 1);
        }
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        ShowValue();
    }

    protected virtual void ShowValue()
    {
        var start = NormalizedValue * (1 - HandleShare);
        Span(Handle, start, start + HandleShare);
    }

    protected void Span(Node? part, float from, float to)
    {
        if (part is not null)
        {
            part.AnchorMin = part.AnchorMin.With(Axis, from);
            part.AnchorMax = part.AnchorMax.With(Axis, to);
        }
    }

    protected void Reshape<T>(ref T setting, T value)
    {
        if (Setting.Change(ref setting, value))
        {
            ShowValue();
        }
    }

    private float ValueAt(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Node;
        var length = Math.Max(1, track.Rect.Size.Along(Axis));
        var share = (pointer.PositionIn(track) - track.Rect.Min).Along(Axis) / length;
        // On a track 200 long with a handle share of 0.2, a pointer at 120 gives (0.6 - 0.1) / 0.8
        // = 0.625. ShowValue then spans 0.5 to 0.7, centred on the pointer.
        return (share - (HandleShare / 2)) / Math.Max(0.001f, 1 - HandleShare);
    }
}

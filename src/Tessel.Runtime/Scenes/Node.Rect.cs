namespace Tessel.Runtime.Scenes;

partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    [Authored] private Vector2 anchorMin = Middle;
    [Authored] private Vector2 anchorMax = Middle;
    [Authored] private Vector2 pivot = Middle;
    [Authored] private Vector2 anchoredPosition;
    [Authored] private Vector2 sizeDelta;

    /// <summary>Whether it follows its parent's rectangle. Writing any rectangle property makes it one.</summary>
    [Authored] public bool IsRect { get; private set; }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    [Authored] public Rect Rect { get; private set; }

    /// <summary>The lower left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Write(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Write(ref anchorMax, value);
    }

    /// <summary>The node's origin, as fractions of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Write(ref pivot, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => IsRect ? anchoredPosition : localPosition.XY() - AnchorPoint;
        set
        {
            // A rectangle that only moves keeps its size.
            if (!IsRect)
            {
                Write(ref anchoredPosition, value);
            }
            else if (anchoredPosition != value)
            {
                anchoredPosition = value;
                RefreshPlace();
            }
        }
    }

    /// <summary>The anchored position together with the local depth.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => AnchoredPosition.WithZ(LocalPosition.Z);
        set
        {
            LocalPosition = LocalPosition with { Z = value.Z };
            AnchoredPosition = value.XY();
        }
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Write(ref sizeDelta, value);
    }

    /// <summary>The size as laid out. Setting it resizes about the pivot, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>
    /// The lower left corner's offset from its anchor. Setting it leaves the opposite corner in place.
    /// </summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>
    /// The upper right corner's offset from its anchor. Setting it leaves the opposite corner in place.
    /// </summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        IsRect = true;
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        RefreshRect();
    }

    /// <summary>Lower left, upper left, upper right and lower right, in the world.</summary>
    public Vector3[] WorldCorners() =>
    [
        ToWorld(new Vector3(Rect.X, Rect.Y, 0f)),
        ToWorld(new Vector3(Rect.X, Rect.YMax, 0f)),
        ToWorld(new Vector3(Rect.XMax, Rect.YMax, 0f)),
        ToWorld(new Vector3(Rect.XMax, Rect.Y, 0f)),
    ];

    /// <summary>A detached node with this one's own state, without components or children.</summary>
    internal Node CopyBare() => new(Name, IsRect)
    {
        Tag = Tag,
        Layer = Layer,
        active = active,
        localPosition = localPosition,
        localRotation = localRotation,
        localScale = localScale,
        anchorMin = anchorMin,
        anchorMax = anchorMax,
        pivot = pivot,
        anchoredPosition = anchoredPosition,
        sizeDelta = sizeDelta,
        Rect = Rect,
    };

    private void Write(ref Vector2 slot, Vector2 value)
    {
        if (IsRect && slot == value)
        {
            return;
        }

        anchoredPosition = AnchoredPosition;
        IsRect = true;
        slot = value;
        RefreshRect();
    }

    private void RefreshRect()
    {
        if (!IsRect)
        {
            return;
        }

        RefreshPlace();
        var size = AnchorSpan + sizeDelta;
        var rect = new Rect(-size * pivot, size);
        if (rect != Rect)
        {
            Rect = rect;
            for (var i = 0; i < children.Count; i++)
            {
                children[i].RefreshRect();
            }

            Notify(static component => component.OnRectChanged());
            Parent?.Notify(static component => component.OnChildResized());
        }
    }

    private void RefreshPlace()
    {
        var position = new Vector3(AnchorPoint + anchoredPosition, localPosition.Z);
        if (position != localPosition)
        {
            localPosition = position;
            MarkPlaced();
        }
    }
}

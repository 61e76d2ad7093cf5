namespace Tessel.Runtime.Scenes;

partial class Node
{
    [Authored] private Vector3 localPosition;
    [Authored] private Quaternion localRotation = Quaternion.Identity;
    [Authored] private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool worldStale = true;

    // Only the local position has changed since the world matrix was built, so its rows that turn and scale still hold.
    private bool placeStale;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition != value)
            {
                localPosition = value;
                anchoredPosition = value.XY() - AnchorPoint;
                MarkPlaced();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation != value)
            {
                localRotation = value;
                MarkMoved();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale != value)
            {
                localScale = value;
                MarkMoved();
            }
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Euler.FromRotation(localRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world, leaving mirroring by negative scales aside.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The product of the scales up to the root, which is exact unless a turned child is skewed.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(localScale);
            if (!localRotation.IsIdentity)
            {
                matrix *= Matrix4x4.CreateFromQuaternion(localRotation);
            }

            matrix.Translation = localPosition;
            return matrix;
        }
    }

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldStale)
            {
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                (worldStale, placeStale) = (false, false);
            }
            else if (placeStale)
            {
                // The product's last row, worked out as the product works out each row, so to the same bits.
                if (Parent is null)
                {
                    worldMatrix.Translation = localPosition;
                }
                else
                {
                    worldMatrix.W = Vector4.Transform(new Vector4(localPosition, 1), Parent.WorldMatrix);
                }

                placeStale = false;
            }

            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Conjugate(localRotation)), localScale, Vector3.Zero);
    }

    public void LookAt(Vector3 worldPoint) => Rotation = Euler.Look(worldPoint - Position, Vector3.UnitY);

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback) => new(
        by.X == 0f ? fallback.X : value.X / by.X,
        by.Y == 0f ? fallback.Y : value.Y / by.Y,
        by.Z == 0f ? fallback.Z : value.Z / by.Z);

    // A stale node's descendants are wholly stale, so moving it again in the same frame walks nothing.
    private void MarkMoved()
    {
        if (!worldStale)
        {
            worldStale = true;
            MarkChildrenMoved();
        }
    }

    private void MarkPlaced()
    {
        if (!worldStale && !placeStale)
        {
            placeStale = true;
            MarkChildrenMoved();
        }
    }

    private void MarkChildrenMoved()
    {
        if (childCount == 0)
        {
            return;
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].MarkMoved();
        }
    }

    private Pose CapturePose() => new(Position, Rotation, WorldScale, Rect.Size);

    private void RestorePose(Pose pose)
    {
        if (IsRect)
        {
            Size = pose.Size;
        }

        Position = pose.Position;
        Rotation = pose.Rotation;
        LocalScale = Divide(pose.Scale, Parent?.WorldScale ?? Vector3.One, localScale);
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale, Vector2 Size);
}

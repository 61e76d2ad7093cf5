using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Tessel.Runtime.Physics;

/// <summary>
/// A box that takes part in the physics world while its node is active: a static one is a floor or a wall, a moving
/// one falls, bounces and tumbles, and its node follows it. Moving the node by hand carries the body along.
/// </summary>
public sealed class Rigidbody : Component
{
    private const float MovedBy = 1e-4f;

    private RigidBody? body;
    private Vector3 shapeScale;
    private Vector3 writtenPosition;
    private Quaternion writtenRotation;
    private Vector3 pendingTorque;
    private Vector3 pendingImpulse;

    /// <summary>The box's edges in the node's own units.</summary>
    [Authored] public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>A static body never moves and has no mass.</summary>
    [Authored] public bool IsStatic { get; set; }

    [Authored] public float Mass { get; set; } = 1;

    [Authored] public float Friction { get; set; } = 0.5f;

    /// <summary>The share of speed kept in a bounce, from 0 to 1.</summary>
    [Authored] public float Bounce { get; set; }

    /// <summary>The shares of speed and of spin lost in each step, from 0 to 1.</summary>
    [Authored] public Vector2 Drag { get; set; } = new(0.002f, 0.005f);

    [Authored]
    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            body?.AffectedByGravity = value;
        }
    } = true;

    public RigidbodyFreeze Freeze
    {
        get;
        set
        {
            field = value;
            ApplyFreeze();
        }
    }

    /// <summary>In world units a second.</summary>
    public Vector3 Velocity
    {
        get => body is null ? Vector3.Zero : Physics.Convert(body.Velocity);
        set => body?.Velocity = Physics.Convert(value);
    }

    /// <summary>In radians a second, in world space.</summary>
    public Vector3 AngularVelocity
    {
        get => body is null ? Vector3.Zero : Physics.Convert(body.AngularVelocity);
        set => body?.AngularVelocity = Physics.Convert(value);
    }

    public float Speed => Velocity.Length();

    /// <summary>The body's world rotation; setting it turns the node as well.</summary>
    public Quaternion Rotation
    {
        get => Node.Rotation;
        set
        {
            Node.Rotation = value;
            if (body is not null)
            {
                body.Orientation = Physics.Convert(value);
                writtenRotation = Node.Rotation;
            }
        }
    }

    /// <summary>A torque that acts for the next step, as a push held for that long.</summary>
    public void AddTorque(Vector3 torque) => pendingTorque += torque;

    /// <summary>A sudden push through the centre, which changes the velocity by the impulse over the mass.</summary>
    public void AddImpulse(Vector3 impulse) => pendingImpulse += impulse;

    protected internal override void OnEnabled()
    {
        body = Physics.World.CreateRigidBody();
        body.Tag = this;
        shapeScale = Vector3.Abs(Node.WorldScale);
        body.AddShape(new BoxShape(Physics.Convert(Vector3.Max(Size * shapeScale, new Vector3(1e-3f)))));
        body.Friction = Friction;
        body.Restitution = Math.Clamp(Bounce, 0, 1);
        body.AffectedByGravity = UseGravity;
        body.Damping = (Math.Clamp(Drag.X, 0, 1), Math.Clamp(Drag.Y, 0, 1));
        if (IsStatic)
        {
            body.MotionType = MotionType.Static;
        }
        else
        {
            body.SetMassInertia(Math.Max(Mass, 1e-3f));
        }

        Teleport();
        ApplyFreeze();
        Physics.Add(this);
    }

    protected internal override void OnDisabled()
    {
        Physics.Remove(this);
        if (body is not null)
        {
            Physics.World.Remove(body);
            body = null;
        }

        pendingTorque = pendingImpulse = Vector3.Zero;
    }

    internal void BeforeStep()
    {
        if (body is null)
        {
            return;
        }

        // A node read back through its parents differs from what was written by rounding, which is no move.
        if (Vector3.DistanceSquared(Node.Position, writtenPosition) > MovedBy * MovedBy
            || MathF.Abs(Quaternion.Dot(Node.Rotation, writtenRotation)) < 1 - MovedBy)
        {
            Teleport();
        }

        if (pendingTorque != Vector3.Zero)
        {
            body.Torque += Physics.Convert(pendingTorque);
            pendingTorque = Vector3.Zero;
        }

        if (pendingImpulse != Vector3.Zero)
        {
            var impulse = Physics.Convert(pendingImpulse);
            body.ApplyImpulse(in impulse);
            pendingImpulse = Vector3.Zero;
        }
    }

    internal void AfterStep()
    {
        if (body is null || IsStatic)
        {
            return;
        }

        Node.Position = Physics.Convert(body.Position);
        Node.Rotation = Physics.Convert(body.Orientation);
        (writtenPosition, writtenRotation) = (Node.Position, Node.Rotation);
    }

    private void Teleport()
    {
        if (body is null)
        {
            return;
        }

        body.Position = Physics.Convert(Node.Position);
        body.Orientation = Physics.Convert(Node.Rotation);
        if (!IsStatic)
        {
            body.Velocity = body.AngularVelocity = default;
            body.SetActivationState(true);
        }

        (writtenPosition, writtenRotation) = (Node.Position, Node.Rotation);
    }

    private void ApplyFreeze()
    {
        if (body is null || IsStatic)
        {
            return;
        }

        body.AllowedMotion = Freeze switch
        {
            RigidbodyFreeze.Position => MotionAxes.Angular,
            RigidbodyFreeze.All => MotionAxes.None,
            _ => MotionAxes.All,
        };
        if (Freeze != RigidbodyFreeze.None)
        {
            body.Velocity = default;
            if (Freeze == RigidbodyFreeze.All)
            {
                body.AngularVelocity = default;
            }
        }

        body.SetActivationState(true);
    }
}

/*
 * Runs a particle effect on the frame loop. Enabled emitters sit in a shared list, and once a
 * frame StepAll advances those that are playing: Step ages and moves the particles, drops the
 * expired ones, then lets EmitOver work out how many new ones are due and Spawn them. Draw only
 * reads that state and builds one quad for each particle. Positions and velocities are in world
 * space or the node's own space depending on InWorldSpace, so that setting decides how Step, Spawn
 * and Draw treat them.
 */
using System.Runtime.InteropServices;

namespace Tessel.Runtime.Particles;

/// <summary>Makes, moves and draws a small swarm of pictures that face the camera.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private const float PrewarmStep = 0.1f;
    private const float SwaysPerSecond = 0.4f;
    private static readonly List<ParticleEmitter> Running = [];

    private readonly List<Particle> particles = [];
    private bool emitting;
    /// <summary>
    /// Seconds since emitting began; negative while the start delay runs.
    /// </summary>
    private float time;
    private float nextBurst;
    /// <summary>
    /// The fraction of a particle left over from earlier steps, so that low rates still add up to
    /// whole particles.
    /// </summary>
    private float owed;
    private Vector3? lastPosition;

    static ParticleEmitter() => FrameLoop.Register(FramePhase.Particles, StepAll);

    /// <summary>True from <see cref="Play"/> until the last particle has gone.</summary>
    public bool IsPlaying => emitting || particles.Count > 0;

    public int ParticleCount => particles.Count;

    /// <summary>Starts emitting from the beginning, unless it is emitting already.</summary>
    public void Play()
    {
        if (emitting)
        {
            return;
        }

        emitting = true;
        time = -StartDelay;
        nextBurst = owed = 0;
        lastPosition = null;
        // Covers the delay as well as the longest lifetime, so a prewarmed effect starts without
        // waiting. With no delay and a lifetime of 1 it takes about ten steps.
        for (var left = Prewarms ? StartDelay + StartLifetime.Max : 0; left > 0; left -= PrewarmStep)
        {
            Step(PrewarmStep);
        }
    }

    /// <summary>Stops emitting, and lets the particles live out their time.</summary>
    public void Stop() => emitting = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Spawn(Vector3.Zero);
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        var world = Node.WorldMatrix;
        var scale = UnitLength(world);
        var facing = context.Camera?.Node.Rotation ?? Quaternion.Identity;
        Span<Vertex> quad = stackalloc Vertex[6];
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Step removes particles whose age has reached their lifetime, and Spawn keeps
            // lifetimes above zero, so this stays below 1.
            var life = particle.Age / particle.Lifetime;
            var height = particle.Size * SizeAt(life) * scale;
            var shape = particle.Sprite?.Rect ?? Rect.Unit;
            var width = height * shape.Width / shape.Height;
            // The cosine narrows the quad and, when negative, mirrors it, which looks like turning
            // about the upright axis. Without tumble the factor must be 1, or the random phase
            // would narrow the picture.
            width *= Tumble == 0 ? 1 : MathF.Cos(particle.Phase + particle.Age * Tumble * MathF.Tau);
            var area = new Rect(-width / 2, -height / 2, width, height);
            var color = particle.Color * (ColorOverLife?.Evaluate(life) ?? Color.White);
            Vertex.WriteQuad(quad, area, particle.Sprite?.Uv ?? Rect.Unit, color);

            var swing = Vector3.UnitX * Sway * MathF.Sin(particle.Phase + particle.Age * SwaysPerSecond * MathF.Tau);
            // The particle's own angle applies first, in the plane of the picture, and then the
            // turn towards the camera.
            var toWorld = Matrix4x4.CreateFromQuaternion(
                facing * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(particle.Angle)));
            toWorld.Translation = InWorldSpace
                ? particle.Position + swing * scale
                : Vector3.Transform(particle.Position + swing, world);
            context.Triangles(quad, toWorld, particle.Sprite?.Texture, SharedMaterial, Color.White, Overrides);
        }
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        Running.Add(this);
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Running.Remove(this);
        Stop();
        Clear();
    }

    private static void StepAll()
    {
        var held = Running.Count > 0 && Backdrop.Stands;
        // Nothing that Step calls may enable or disable an emitter, since changing the list during
        // this loop throws.
        foreach (var emitter in Running)
        {
            if (emitter.IsPlaying && emitter.SimulationSpeed > 0 && Clock.DeltaTime > 0
                && !(held && emitter.HoldsUnderBackdrop))
            {
                emitter.Step(Clock.DeltaTime * emitter.SimulationSpeed);
            }
        }
    }

    /// <summary>
    /// The world length of one unit along the node's y axis: 2 for a node scaled by 2.
    /// </summary>
    private static float UnitLength(in Matrix4x4 world) => new Vector3(world.M21, world.M22, world.M23).Length();

    private void Step(float seconds)
    {
        var pull = Gravity * seconds * (InWorldSpace ? UnitLength(Node.WorldMatrix) : 1);
        // Exponential decay makes the loss of speed independent of frame rate: two half steps keep
        // as much as one whole step.
        var keptSpeed = MathF.Exp(-Drag * seconds);
        // Particles are structs, so the loop takes references into the list's storage to change
        // them in place; the list must not grow or shrink meanwhile.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + pull) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        // Expired particles go before new ones are made, which frees room under MaxParticles.
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (emitting)
        {
            EmitOver(seconds);
        }
    }

    private void EmitOver(float seconds)
    {
        // Points from the present position back to the last one. It is zero on the first step
        // after Play, so a node moved between plays leaves no trail.
        var cameFrom = (lastPosition ?? Node.Position) - Node.Position;
        lastPosition = Node.Position;
        // Leaves out time spent in the delay: a step of 0.1 that starts at -0.05 counts only 0.05.
        var from = Math.Max(time, 0);
        time += seconds;
        if (time < 0)
        {
            return;
        }

        if (time >= nextBurst)
        {
            Emit(Emits ? Burst : 0);
            // Advances even when Emits is false, so switching it on later releases no backlog of
            // bursts.
            nextBurst += Duration;
        }

        if (Emits)
        {
            owed += PerSecond * ((Loops ? time : Math.Min(time, Duration)) - from);
            owed += PerUnitMoved * cameFrom.Length() / Math.Max(UnitLength(Node.WorldMatrix), 1e-6f);
        }

        // Whole particles are made now and the fraction is kept: 2.7 owed makes 2 and leaves 0.7.
        // Whole ones beyond the cap are dropped, not postponed.
        var due = (int)Math.Min(owed, MaxParticles);
        owed %= 1;
        for (var i = 0; i < due; i++)
        {
            // Spaces particles back along the path: with 4 due, at 0, 1/4, 1/2 and 3/4 of the way
            // to the last position.
            Spawn(cameFrom * i / due);
        }

        // Without looping, infinity rules out a second burst.
        nextBurst = Loops ? nextBurst : float.PositiveInfinity;
        emitting = Loops || time < Duration;
    }

    private void Spawn(Vector3 worldOffset)
    {
        if (particles.Count >= MaxParticles)
        {
            return;
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw()));
        var heading = new Vector3(cos, sin, 0);
        // Shifts each axis to -0.5 up to 0.5, so the box is centred on the node.
        var inArea = new Vector3(Chance.Value, Chance.Value, Chance.Value) - new Vector3(0.5f);
        var position = Area * inArea + heading * Radius.Draw();
        var velocity = heading * StartSpeed.Draw();
        particles.Add(new Particle
        {
            Position = InWorldSpace ? Vector3.Transform(position, Node.WorldMatrix) + worldOffset : position,
            Velocity = InWorldSpace ? Vector3.TransformNormal(velocity, Node.WorldMatrix) : velocity,
            Color = StartColor * (Palette?.Evaluate(Chance.Value) ?? Color.White),
            Sprite = Sprites.Length == 0 ? null : Chance.Pick(Sprites),
            Lifetime = Math.Max(StartLifetime.Draw(), 1e-3f),
            Size = StartSize.Draw(),
            Angle = StartAngle.Draw(),
            Spin = Spin.Draw(),
            Phase = Chance.Value * MathF.Tau,
        });
    }

    private float SizeAt(float life)
    {
        if (SizeOverLife.Length < 2)
        {
            return 1;
        }

        var place = life * (SizeOverLife.Length - 1);
        // The cap keeps index + 1 inside the array. For factors 0, 1, 0 at life 0.75, place is 1.5
        // and index 1, halfway from 1 to 0, giving 0.5.
        var index = Math.Min((int)place, SizeOverLife.Length - 2);
        return float.Lerp(SizeOverLife[index], SizeOverLife[index + 1], place - index);
    }
}

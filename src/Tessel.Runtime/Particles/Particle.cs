namespace Tessel.Runtime.Particles;

/// <summary>One living particle of a <see cref="ParticleEmitter"/>.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public Sprite? Sprite;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>Keeps neighbours from swaying and tumbling in step.</summary>
    public float Phase;
}

namespace Tessel.UI;

/// <summary>An effect that is aimed, and then fires a number of particles at once.</summary>
public sealed class TrailParticleLauncher : EffectComponent
{
    public static new TrailParticleLauncher Create(Node effect) => Create<TrailParticleLauncher>(effect);

    public void InitTransform(Node? parent) => Show(parent, Vector3.Zero, Quaternion.Identity, Vector3.One);

    public void SetPosRot(Vector3 pos, Quaternion q) => (Node.Position, Node.Rotation) = (pos, q);

    public void Fire(float speed, float life_time, int count)
    {
        foreach (var emitter in particle_collection_)
        {
            (emitter.StartSpeed, emitter.StartLifetime) = (speed, life_time);
            emitter.Emit(count);
        }
    }
}

/*
 * Treats all particle emitters under a node as one effect. Create attaches the component, or finds
 * the one already there, and runs Initialize, which collects the emitters that Play, IsPlaying and
 * SetPause work on. Emitters added later are left out until Initialize runs again.
 */
namespace Tessel.UI;

/// <summary>Plays and pauses the particle emitters of its node and its active children as one effect.</summary>
public class EffectComponent : Component
{
    protected List<ParticleEmitter> particle_collection_ = [];
    private bool has_looped_particle_;

    public bool IsLoop => has_looped_particle_;

    public static EffectComponent Create(Node effect) => Create<EffectComponent>(effect);

    public static void Delete(EffectComponent? cmp) => cmp?.Node.Destroy();

    public void Initialize()
    {
        particle_collection_ = Node.GetAllInChildren<ParticleEmitter>();
        // Once set, the flag stays set, even if a later Initialize finds no looping emitter.
        has_looped_particle_ |= particle_collection_.Exists(emitter => emitter.Loops);
    }

    /// <param name="scale">0 leaves the effect at its own size.</param>
    public void Play(Node? parent, Vector3 pos, Quaternion rot, float scale)
    {
        // Only width and height are scaled and depth stays 1. Zero and negative scales both give a
        // scale of 1.
        Show(parent, pos, rot, scale > 0f ? new Vector3(scale, scale, 1f) : Vector3.One);
        particle_collection_.ForEach(emitter => emitter.Play());
    }

    public bool IsPlaying() => particle_collection_.Exists(emitter => emitter.IsPlaying);

    public void Pause() => SetPause(true);

    public void Resume() => SetPause(false);

    /// <summary>
    /// Pausing sets the simulation speed to 0 and resuming sets it to 1, whatever it was before.
    /// </summary>
    public void SetPause(bool doeas_pause) =>
        particle_collection_.ForEach(emitter => emitter.SimulationSpeed = doeas_pause ? 0f : 1f);

    protected static T Create<T>(Node effect)
        where T : EffectComponent, new()
    {
        var component = effect.GetOrAdd<T>();
        component.Initialize();
        return component;
    }

    protected void Show(Node? parent, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Without a living parent the node stays where it is in the tree, and the position is then
        // local to its present parent.
        if (parent.IsAlive())
        {
            Node.SetParent(parent);
        }

        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (position, rotation, scale);
        // Activated only after it has been placed, so it does not appear at its old position.
        Node.Active = true;
    }
}

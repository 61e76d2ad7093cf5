namespace Tessel.UI;

/// <summary>A particle effect that stays hidden except for one run after each <see cref="Show"/>.</summary>
public sealed class OneshotEffect : Component
{
    private ParticleEmitter? particle;
    private float lifetime;
    private float time;
    private bool isMeasured;

    public void Show()
    {
        // A copy that is shown in the frame in which it was made must not then hide itself as unused.
        Measure();
        if (particle is not null)
        {
            Node.Active = true;
            time = 0;
        }
    }

    protected override void OnFirstFrame()
    {
        Measure();
        if (time >= lifetime)
        {
            Node.Active = false;
        }
    }

    protected override void OnFrame()
    {
        if (particle is null || time >= lifetime)
        {
            return;
        }

        time += Clock.DeltaTime;
        if (time >= lifetime)
        {
            Node.Active = false;
        }
    }

    private void Measure()
    {
        if (isMeasured)
        {
            return;
        }

        isMeasured = true;
        foreach (var emitter in Node.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            var length = emitter.StartDelay + emitter.StartLifetime.Max;
            if (length >= lifetime)
            {
                (particle, lifetime, time) = (emitter, length, length);
            }
        }
    }
}

/*
 * Checks when a ParticleEmitter emits, how many particles it holds and where they are drawn. Time
 * passes only through StepSeconds, so the counts follow from the seconds stepped.
 */
using Tessel.Runtime.Tests.Rendering;

namespace Tessel.Runtime.Tests.Particles;

public sealed class ParticleEmitterTests : DrawingTest
{
    [Fact]
    public void ABurstWaitsForItsDelayPausesEndsAndRestartsWithItsNode()
    {
        var emitter = new Node().Attach(new ParticleEmitter { StartDelay = 0.5f, Duration = 0.1f, Burst = 5 });
        StepSeconds(0.4f);
        Assert.Equal((true, 0), (emitter.IsPlaying, emitter.ParticleCount));

        // At 0.6 seconds the delay of 0.5 is over and the burst is out. Speed 0 then freezes the
        // particles' ages, so five more seconds remove none.
        StepSeconds(0.2f);
        emitter.SimulationSpeed = 0;
        StepSeconds(5);
        Assert.Equal(5, emitter.ParticleCount);

        emitter.SimulationSpeed = 1;
        StepSeconds(1);
        Assert.False(emitter.IsPlaying);

        // Switching the node off and on starts the delay anew, hence 0.6 seconds before the next
        // burst.
        emitter.Node.Active = false;
        emitter.Node.Active = true;
        StepSeconds(0.6f);
        Assert.Equal(5, emitter.ParticleCount);
    }

    [Theory]
    [InlineData(256, true, 28, 31)]
    [InlineData(10, true, 9, 10)]
    [InlineData(256, false, 0, 0)]
    public void APrewarmedLoopHoldsASteadyNumber(int limit, bool emits, int least, int most)
    {
        var emitter = new Node().Attach(
            new ParticleEmitter { Loops = true, Prewarms = true, PerSecond = 30, MaxParticles = limit, Emits = emits });
        Assert.InRange(emitter.ParticleCount, least, most);

        StepSeconds(3.5f);
        Assert.InRange(emitter.ParticleCount, least, most);
    }

    [Theory]
    [InlineData(true, "..RR....")]
    [InlineData(false, ".....RR.")]
    public void ParticlesScaleWithTheirNodeAndFollowItUnlessInWorldSpace(bool inWorldSpace, string row)
    {
        var emitter = new Node().At(1, 0).Scale(2).Attach(new ParticleEmitter
        {
            InWorldSpace = inWorldSpace,
            Direction = 0,
            StartSpeed = 1,
            StartLifetime = 5,
            StartColor = Color.Red,
        });
        emitter.Emit(1);
        StepSeconds(1);
        // The particle has moved 1 × scale 2 from x = 1 to 3. In world space it stays there,
        // filling columns 2 and 3; otherwise it follows its node to 4 + 2 = 6.
        emitter.Node.At(4, 0);

        Assert.Equal(row, Row());
    }
}

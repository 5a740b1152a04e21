using System.Runtime.InteropServices;

namespace Vantak.Tests;

public sealed class ParticleSystemTests : EngineFixture
{
    private const int Puffs = 40;

    /// <summary>
    /// A jet that the rate keeps full, and smoke that its owner emits puff by puff up to the most it may hold: both make their
    /// buffers, at full size, with themselves, and frames that fill them allocate nothing.
    /// </summary>
    [Fact]
    public void ASystemMakesItsBuffersWithItselfAndNoFrameGrowsThem()
    {
        var eye = new SceneObject("Eye").Add<Camera>();
        eye.Transform.Position = new Vector3(0, 0, -5);
        Burn(Jet(), eye, frames: 30);
        Burn(Smoke(), eye, frames: 30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        (ParticleSystem jet, ParticleSystem smoke) = (Jet(), Smoke());
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        int cards = 25 + Puffs;
        Assert.InRange(made, cards * 4 * Marshal.SizeOf<Vertex>(), 4000 + (cards * ((4 * Marshal.SizeOf<Vertex>()) + (6 * sizeof(int)) + 64)));

        before = GC.GetAllocatedBytesForCurrentThread();
        int mostJet = Burn(jet, eye, frames: 30);
        int mostSmoke = Burn(smoke, eye, frames: 30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(mostJet, 10, 25);
        Assert.Equal(Puffs, mostSmoke);
    }

    private static ParticleSystem Jet() =>
        new SceneObject("Jet").Add(new ParticleSystem { Rate = 190, Lifetime = new Interval(0.07f, 0.12f), Speed = 8 });

    private static ParticleSystem Smoke() => new SceneObject("Smoke").Add(new ParticleSystem { MaxParticles = Puffs });

    /// <summary>Answers the most particles seen at once. A system without a rate is given three puffs a frame, each for a second.</summary>
    private static int Burn(ParticleSystem system, Camera eye, int frames)
    {
        int most = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            Frames(1);
            for (int puff = 0; puff < (system.Rate == 0 ? 3 : 0); puff++)
            {
                system.Emit(new Vector3(puff, 0, 0), Vector3.UnitY, 0.5f, 1, Color.White);
            }

            system.MeshFor(eye);
            most = Math.Max(most, system.Count);
        }

        return most;
    }
}

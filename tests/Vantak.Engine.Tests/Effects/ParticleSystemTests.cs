using System.Runtime.InteropServices;

namespace Vantak.Tests;

public sealed class ParticleSystemTests : EngineFixture
{
    [Fact]
    public void ANewJetFillsUpWithoutGrowingItsBuffers()
    {
        var eye = new SceneObject("Eye").Add<Camera>();
        eye.Transform.Position = new Vector3(0, 0, -5);
        Burn(Jet(), eye, frames: 30);

        ParticleSystem jet = Jet();
        long before = GC.GetAllocatedBytesForCurrentThread();
        int most = Burn(jet, eye, frames: 30);

        // Only the mesh itself is made, at its full size.
        long mesh = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.InRange(mesh, 1, 200 + (25 * 4 * Marshal.SizeOf<Vertex>()) + (25 * 6 * sizeof(int)));
        Assert.InRange(most, 10, 25);

        before = GC.GetAllocatedBytesForCurrentThread();
        Burn(jet, eye, frames: 30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static ParticleSystem Jet() =>
        new SceneObject("Jet").Add(new ParticleSystem { Rate = 190, Lifetime = new Interval(0.07f, 0.12f), Speed = 8 });

    /// <summary>Answers the most particles seen at once.</summary>
    private static int Burn(ParticleSystem jet, Camera eye, int frames)
    {
        int most = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            Frames(1);
            jet.MeshFor(eye);
            most = Math.Max(most, jet.Count);
        }

        return most;
    }
}

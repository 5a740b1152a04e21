/*
 * Checks which code CodeWarmUp compiles before it is needed, and when. The proof is the runtime's
 * count of methods compiled on the current thread, read just before and after a first call: no
 * rise means that the method was ready. Each such test calls a nested class of its own, since a
 * method that has already run would prove nothing.
 */
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Vantak.Tests;

public sealed class CodeWarmUpTests : EngineFixture
{
    private delegate int Callback(int value);

    private interface IShape
    {
        int Corners { get; }
    }

    [Fact]
    public void AMethodCompiledAheadIsNotCompiledWhenItFirstRuns()
    {
        // Types without bodies of their own are passed over, not refused.
        int compiled = CodeWarmUp.Compile([typeof(Ahead), typeof(IShape), typeof(Callback), typeof(Shape), typeof(Box<>)]);

        // The counts go into locals before anything is asserted, because the assertions may
        // themselves need compiling.
        long before = CompiledOnThisThread;
        int ahead = Ahead.Twice(21);
        long afterAhead = CompiledOnThisThread;
        long notAhead = NotAhead.Twice(21L);
        long afterNotAhead = CompiledOnThisThread;

        // Twice in Ahead and the implicit constructor of Shape are the two bodies among these
        // types; the open generic Box is left out.
        Assert.Equal(2, compiled);
        Assert.Equal((42, 42L), (ahead, notAhead));
        Assert.Equal(0, afterAhead - before);
        Assert.Equal(1, afterNotAhead - afterAhead);
    }

    [Fact]
    public async Task WithAWindowTheGamesCodeIsCompiledOnAWorkerOnce()
    {
        RestartWithWorkerThreads(new Display());
        CodeWarmUp.Request();
        Assert.Null(CodeWarmUp.Compiling);
        // A request only takes effect in a frame, and a second one keeps the task of the first.
        Frames(1);
        Task<int> compiling = CodeWarmUp.Compiling!;
        CodeWarmUp.Request();
        Frames(1);

        Assert.Same(compiling, CodeWarmUp.Compiling);
        Assert.True(await compiling.WaitAsync(TimeSpan.FromSeconds(60)) > 1000, "the engine's methods and these tests' are compiled");
        // The await may resume on another thread, so both counts are read after it with no further
        // await between them. The worker's own compiling is not in this thread's count.
        long before = CompiledOnThisThread;
        int twice = LeftForTheWorker.Twice(21);
        long after = CompiledOnThisThread;

        Assert.Equal(42, twice);
        Assert.Equal(0, after - before);
    }

    [Fact]
    public void WithoutAWindowNothingIsCompiledAhead()
    {
        // Worker threads are on here, so the missing window alone is what prevents the compiling.
        RestartWithWorkerThreads();
        CodeWarmUp.Request();
        Frames(1);

        Assert.Null(CodeWarmUp.Compiling);
    }

    [Fact]
    public void TheGamesCodeIsTheEngineAndWhatIsBuiltOnIt()
    {
        IReadOnlyList<System.Reflection.Assembly> game = CodeWarmUp.GameAssemblies();

        Assert.Contains(typeof(GameLoop).Assembly, game);
        Assert.Contains(typeof(CodeWarmUpTests).Assembly, game);
        Assert.DoesNotContain(typeof(object).Assembly, game);
        // The test library is loaded as well, so being loaded is not enough to count as the game's
        // code.
        Assert.DoesNotContain(typeof(FactAttribute).Assembly, game);
    }

    [Fact]
    public void TheFrameworkIsCompiledAheadAndTheseTestsAreNot()
    {
        Assert.True(CodeWarmUp.IsCompiledAhead(typeof(object).Assembly));
        Assert.False(CodeWarmUp.IsCompiledAhead(typeof(CodeWarmUpTests).Assembly));
    }

    private static long CompiledOnThisThread => JitInfo.GetCompiledMethodCount(currentThread: true);

    private static class Ahead
    {
        /// <summary>
        /// Inlined, the method would be compiled as part of its caller and not counted by itself.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Twice(int value) => value * 2;
    }

    /// <summary>Generic code is never compiled ahead, and the worker of another test cannot reach it.</summary>
    private static class NotAhead
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static T Twice<T>(T value)
            where T : INumber<T> => value + value;
    }

    private static class LeftForTheWorker
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Twice(int value) => value * 2;
    }

    private abstract class Shape
    {
        public abstract int Corners { get; }
    }

    private sealed class Box<T>
    {
        public T? Held { get; set; }
    }

    private sealed class Display : IGraphicsDevice
    {
        public string Name => "none";

        public void DrawFrame()
        {
        }

        public void Prepare(IReadOnlyList<Renderer> renderers, IReadOnlyList<Texture> pictures)
        {
        }

        public void RenderToTexture(Camera camera, Texture picture)
        {
        }
    }
}

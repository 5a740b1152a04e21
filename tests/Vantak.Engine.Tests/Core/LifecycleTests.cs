/*
 * Pins down the order in which the engine calls the hooks of components, and how scenes and assets
 * come and go. Spies write each hook into one shared journal as name.hook, and AssertJournal
 * compares it with the expected sequence and empties it, so each check covers only what happened
 * since the last. Hooks that fire at once show up without a frame, while starts and frames need a
 * call to Frames. The tests of assets use forced collections to tell held objects from dropped
 * ones.
 */
using System.Runtime.CompilerServices;

namespace Vantak.Tests;

public sealed class LifecycleTests : EngineFixture
{
    private readonly List<string> journal = [];

    [Fact]
    public void ATemplateWakesParentsFirstOnceItIsWhollyBuilt()
    {
        var inner = new Template("inner", root => root.Add(new Spy(journal)));
        var outer = new Template("outer", root =>
        {
            inner.Instantiate(root.Transform);
            SceneObject hidden = root.AddChild("hidden");
            hidden.Add(new Spy(journal));
            hidden.SetActive(false);
            // The action is attached after Add and still runs, because hooks wait until the
            // template is built. The root's spy is added last yet wakes first, and finds its
            // position already set to 7.
            root.Add(new Spy(journal)).On["create"] = () => journal.Add($"at {root.Transform.Position.X}");
        });

        SceneObject made = outer.Instantiate(new Vector3(7, 0, 0), Quaternion.Identity);
        AssertJournal("outer(Copy).create", "at 7", "outer(Copy).enable", "inner(Copy).create", "inner(Copy).enable");

        made.Transform.Find("hidden")!.SceneObject.SetActive(true);
        AssertJournal("hidden.create", "hidden.enable");
    }

    [Fact]
    public void SwitchesFireAtOnceAndADisabledComponentIsCreatedButNeverStarts()
    {
        var parent = new SceneObject("parent");
        parent.AddChild("on").Add(new Spy(journal));
        Spy off = parent.AddChild("off").Add(new Spy(journal) { Enabled = false });
        Frames(1);
        AssertJournal("on.create", "on.enable", "off.create", "on.start", "on.frame");

        parent.SetActive(false);
        // Enabling a component under an inactive parent fires nothing; its enable comes when the
        // parent is switched on, and its start, still owing, in the next frame. The other spy does
        // not start twice.
        off.Enabled = true;
        Frames(1);
        AssertJournal("on.disable");

        parent.SetActive(true);
        Frames(1);
        AssertJournal("on.enable", "off.enable", "off.start", "on.frame", "off.frame");
    }

    [Fact]
    public void HooksMayChangeTheSceneWhileItIsWalked()
    {
        Spy[] spies = [.. "abc".Select(name => new SceneObject(name.ToString()).Add(new Spy(journal)))];
        Frames(1);
        journal.Clear();
        spies[0].On["frame"] = () =>
        {
            // DestroyNow calls b's last hooks on the spot, and b gets no frame. Destroy leaves a
            // alive until the frame ends. The new d is created and enabled at once, starts in this
            // frame, but gets no frame hook yet.
            spies[1].SceneObject.DestroyNow();
            spies[0].SceneObject.Destroy();
            new SceneObject("d").Add(new Spy(journal));
            Assert.True(spies[0].IsAlive());
        };

        Frames(1);

        AssertJournal("a.frame", "b.disable", "b.destroy", "d.create", "d.enable", "c.frame", "d.start", "a.disable", "a.destroy");
        Assert.False(spies[0].IsAlive() || spies[1].Transform.IsAlive() || spies[1].SceneObject.IsAlive());
    }

    [Fact]
    public void AnObjectThatHidesItselfInItsCreationIsNeverEnabled()
    {
        var spy = new Spy(journal);
        // Attached before Add, since outside a template Add calls the create hook at once.
        spy.On["create"] = () => spy.SceneObject.SetActive(false);
        new SceneObject("shy").Add(spy);
        Frames(1);
        AssertJournal("shy.create");
    }

    [Fact]
    public void AFailingHookIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        new SceneObject("car").AddChild("wheel").Add(new Spy(journal)).On["frame"] = () => throw new InvalidOperationException("flat");
        new SceneObject("next").Add(new Spy(journal));
        Frames(1);

        Assert.Contains("next.frame", journal);
        Assert.StartsWith("car/wheel: Spy.OnFrame", Assert.Single(Errors), StringComparison.Ordinal);
        // The error was expected; left in the list, it would fail the test when the fixture is
        // disposed.
        Errors.Clear();
    }

    [Fact]
    public void AHeldSceneWaitsAtNineTenthsAndSwitchesAfterTheFrame()
    {
        Scene.Register("next", () => new SceneObject("new").Add(new Spy(journal)));
        var old = new SceneObject("old");
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();

        SceneLoad load = Scene.LoadInBackground("next");
        load.AllowActivation = false;
        Frames(3);
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));

        load.AllowActivation = true;
        // Allowing the switch does not make it happen: the old scene stands until the next frame.
        // The new spy has no start or frame in the journal because the switch comes after that
        // frame's hooks.
        Assert.Same(old, Scene.FindNamed("old"));
        Frames(1);
        Assert.Equal(("next", true, false, true), (Scene.Name, load.IsDone, old.IsAlive(), kept.IsAlive()));
        AssertJournal("new.create", "new.enable");
    }

    [Fact]
    public void AnAssetIsSharedAndAMissIsNull()
    {
        Assets.RegisterFamily("Paints/", name => name == "Red" ? new Material("lit") : null);
        Material? red = Assets.Load<Material>("Paints/Red");
        Assets.UnloadUnused();
        GC.Collect();

        Assert.Same(red, Assets.Load<Material>("Paints/Red"));
        Assert.Null(Assets.Load<Material>("Paints/Plaid"));
        // A path that holds an asset of another type also answers null.
        Assert.Null(Assets.Load<Template>("Paints/Red"));
    }

    [Fact]
    public void AnAssetLoadedSharedLastsOnlyWhileSomethingHoldsIt()
    {
        int made = 0;
        // The length of each array tells which making it came from: the car is 1, the first van 2,
        // and the van made again after the collection 3.
        Assets.RegisterFamily("Models/", _ => new object[++made]);
        object held = Assets.LoadShared<object>("Models/Car")!;
        Assert.Same(held, Assets.LoadShared<object>("Models/Car"));
        GC.Collect();
        Assert.Same(held, Assets.LoadShared<object>("Models/Car"));

        WeakReference dropped = LoadedAndDropped("Models/Van");
        GC.Collect();
        Assert.False(dropped.IsAlive);
        Assert.Equal(3, ((object[])Assets.LoadShared<object>("Models/Van")!).Length);
        GC.KeepAlive(held);

        // A separate method that is not inlined, so that no leftover reference in the test's own
        // frame keeps the van alive.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference LoadedAndDropped(string path) => new(Assets.LoadShared<object>(path));
    }

    [Fact]
    public void AFrameThatChangesNothingAllocatesNothing()
    {
        var rig = new TestTrack();
        rig.Drive(Vector3.Zero);
        rig.Car.CallEvery(0, 0.1f, static () => { });
        rig.Car.StartRoutine(Forever());
        rig.Car.SceneObject.Add(new AudioSource { Clip = new HeldClip("hum", 1, () => []), Loop = true }).Play();
        rig.Car.SceneObject.Add(new ParticleSystem { Rate = 20, Lifetime = 0.2f });
        // Two seconds to let buffers fill and first calls pass. In the two measured, the timer
        // fires about twenty times and particles, each living 0.2 seconds, keep coming and going,
        // so the frames are not idle ones.
        Frames(120);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator<Wait> Forever()
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
            }
        }
    }

    private void AssertJournal(params string[] expected)
    {
        Assert.Equal(expected, journal);
        journal.Clear();
    }
}

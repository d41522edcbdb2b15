/*
 * Checks the life cycle of KBehaviour and two kinds of singleton, one living on a scene object and
 * one made from a plain class. Small private classes record their callbacks while the tests drive
 * the engine by hand: AddComponent brings OnAwake at once, and Runtime.Current.Tick brings
 * OnStart. Each test starts from a new Runtime.
 */
using Engine;
using kestrel.core;

namespace Hearts.Tests.Kestrel;

public sealed class KBehaviourTests : IDisposable
{
    public KBehaviourTests()
    {
        Runtime.Create(1);
        Log.ConsoleEnabled = false;
    }

    public void Dispose() => Log.ConsoleEnabled = true;

    [Fact]
    public void A_behaviour_hears_its_creation_at_once_and_its_start_before_its_first_frame()
    {
        var probe = new SceneObject("Probe").AddComponent<Probe>();

        Assert.Equal(["awake"], probe.Calls);

        Runtime.Current.Tick(0.016f);
        // The second tick shows that OnStart runs once and not on each frame.
        Runtime.Current.Tick(0.016f);

        Assert.Equal(["awake", "start"], probe.Calls);
    }

    [Fact]
    public void A_second_singleton_is_reported_and_left_unregistered_and_only_the_first_ones_end_clears_it()
    {
        using var log = Log.Capture();
        var first = new SceneObject("First").AddComponent<Solo>();
        var second = new SceneObject("Second").AddComponent<Solo>();

        Assert.Same(first, Solo.Instance);
        Assert.Equal(["Trying to instantiate a second instance of singleton class Solo"], log.Messages(LogLevel.Error));
        // The refused instance still gets its OnAwake; it is merely not put into Instance.
        Assert.Equal(1, second.AwakeCount);

        // The unregistered one ends first, because its end must not clear an Instance that belongs
        // to the other.
        SceneObject.Destroy(second.Owner);
        Runtime.Current.Tick(0.016f);
        Assert.Same(first, Solo.Instance);

        SceneObject.Destroy(first.Owner);
        Runtime.Current.Tick(0.016f);
        Assert.Null(Solo.Instance);
        Assert.False(Solo.IsInitialized);
    }

    [Fact]
    public void A_plain_singleton_is_made_on_first_use_and_is_the_same_ever_after()
    {
        // The singleton's state is static and can outlive a test, so IsInitialized is checked
        // after the first use and no claim is made about it before.
        var first = KSingleton<Registry>.Instance;

        Assert.True(KSingleton<Registry>.IsInitialized);
        Assert.Same(first, KSingleton<Registry>.Instance);
        Assert.Same(DataManagers.Instance, DataManagers.Instance);
    }

    private sealed class Probe : KBehaviour
    {
        public List<string> Calls { get; } = [];

        protected override void OnAwake() => Calls.Add("awake");

        protected override void OnStart() => Calls.Add("start");
    }

    private sealed class Solo : KBehaviourSingleton<Solo>
    {
        public int AwakeCount { get; private set; }

        protected override void OnAwake() => AwakeCount++;
    }

    private sealed class Registry
    {
    }
}

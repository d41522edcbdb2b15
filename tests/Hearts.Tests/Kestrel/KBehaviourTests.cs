/*
 * Tests when a KBehaviour gets its callbacks and how long Singletons keeps an object. Kept objects
 * belong to the current runtime, so creating another runtime starts with none. Frames pass only
 * through Tick, and the constructor supplies a new runtime for each test.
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

        // Two ticks are run so that a start repeated on the second frame would show in the list.
        Runtime.Current.Tick(0.016f);
        Runtime.Current.Tick(0.016f);

        Assert.Equal(["awake", "start"], probe.Calls);
    }

    [Fact]
    public void A_kept_manager_reads_as_none_once_destroyed_and_a_new_one_takes_its_place()
    {
        var first = new SceneObject("First").AddComponent<Probe>();
        Singletons.Set(first);
        Assert.Same(first, Singletons.Get<Probe>());

        SceneObject.Destroy(first.Owner);
        // The destroyed manager must read as null, not as a dead object, so callers can test for
        // null and register a successor.
        Runtime.Current.Tick(0.016f);
        Assert.Null(Singletons.Get<Probe>());

        var second = new SceneObject("Second").AddComponent<Probe>();
        Singletons.Set(second);
        Assert.Same(second, Singletons.Get<Probe>());
    }

    [Fact]
    public void Each_runtime_keeps_its_own_and_makes_a_plain_one_once()
    {
        var made = 0;
        // The number tells which factory call made the registry. The second GetOrAdd must not run
        // its factory, so the count stays at 1 and the new runtime's registry gets 2.
        var first = Singletons.GetOrAdd(() => new Registry(++made));
        Assert.Same(first, Singletons.GetOrAdd(() => new Registry(++made)));
        Assert.Same(DataManagers.Instance, DataManagers.Instance);

        Runtime.Create(2);
        Assert.Null(Singletons.Get<Registry>());
        Assert.Equal(2, Singletons.GetOrAdd(() => new Registry(++made)).Number);
        Assert.NotSame(first, Singletons.Get<Registry>());
    }

    private sealed class Probe : KBehaviour
    {
        public List<string> Calls { get; } = [];

        protected override void OnAwake() => Calls.Add("awake");

        protected override void OnStart() => Calls.Add("start");
    }

    private sealed record Registry(int Number);
}

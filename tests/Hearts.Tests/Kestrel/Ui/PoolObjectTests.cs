/*
 * Checks KPoolObjectManager, which builds a pool from a template in advance, keeps its objects
 * inactive and activates them as ReuseObject hands them out. Each test starts with a manager
 * without pools and a Chip template. The template numbers what it builds, so the names show the
 * order of use and _built shows whether anything was made.
 */
using Engine;
using kestrel.managers.poolObject;
using kestrel.ui.core;

namespace Hearts.Tests.Kestrel.Ui;

public sealed class PoolObjectTests : UiTest
{
    private readonly KPoolObjectManager _pools;
    private readonly KTemplate<KPoolObject> _chip;
    private int _built;

    public PoolObjectTests()
    {
        var container = new SceneObject("Pools");
        _pools = container.AddComponent(new KPoolObjectManager { PoolContainer = container });
        _chip = new KTemplate<KPoolObject>("Chip", parent => new SceneObject($"Chip{++_built}", parent).AddComponent<KPoolObject>());
    }

    [Fact]
    public void A_pool_made_twice_keeps_its_first_size_and_hands_its_objects_out_in_turn()
    {
        _pools.CreatePool(_chip, 3);
        // The second request changes nothing: the pool keeps three objects and the 3 in its name,
        // by which it is found below.
        _pools.CreatePool(_chip, 8);

        var pool = _pools.PoolContainer!.Find("Pool_Chip_[3]")!;
        Assert.Equal(3, pool.Transform.ChildCount);
        Assert.All(pool.Transform.Children, c => Assert.False(c.Owner.ActiveSelf));

        // Five requests to three objects wrap round: the fourth returns Chip1 again although
        // nobody put it away.
        var handedOut = Enumerable.Range(0, 5).Select(_ => _pools.ReuseObject(_chip)!).ToList();

        Assert.Equal(["Chip1", "Chip2", "Chip3", "Chip1", "Chip2"], handedOut.Select(o => o.Name));
        Assert.All(handedOut, o => Assert.True(o.Owner.ActiveSelf));
    }

    [Fact]
    public void A_template_without_a_pool_hands_out_nothing()
    {
        // ReuseObject doesn't build on demand; without a CreatePool the template is not run at
        // all.
        Assert.Null(_pools.ReuseObject(_chip));
        Assert.Equal(0, _built);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Putting_an_object_away_deactivates_it_and_destroys_it_only_when_asked(bool destroy)
    {
        _pools.CreatePool(_chip, 1);
        var chip = _pools.ReuseObject(_chip)!;

        chip.DestroyObject(destroy);
        Host.Step();

        // Read for a destroyed object too: destroying must come on top of deactivating, not in its
        // place.
        Assert.False(chip.Owner.ActiveSelf);
        Assert.Equal(destroy, chip.Owner.IsDestroyed);
    }
}

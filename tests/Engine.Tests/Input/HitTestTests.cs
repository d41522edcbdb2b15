/*
 * Checks which object WorldRaycaster finds at a world point: the shape of the hit box under
 * rotation, scale, pivot and flip, and the choice between overlapping boxes. The constructor
 * defines the sorting layers from back to front. The tests place objects and probe points, often
 * just inside or outside an edge. Several probe, change something and probe again, so that an
 * outdated answer would show.
 */
using System.Numerics;

namespace Engine.Tests.Input;

public sealed class HitTestTests : EngineTest
{
    public HitTestTests()
    {
        AddCamera();
        SortingLayers.Define("Table", "Cards", "Cards_Top");
    }

    /// <summary>
    /// The cards overlap at the probed x of 0.2: A spans -1 to 1 and B -0.5 to 1.5. Order 3 beats
    /// order 2 even against z -5, and at equal order the smaller z is nearer. In the last row
    /// everything ties and B, added later, wins.
    /// </summary>
    [Theory]
    [InlineData("Cards", 0, 0f, "Cards_Top", 0, 0f, "B")]
    [InlineData("Cards_Top", 0, 0f, "Cards", 5, 0f, "A")]
    [InlineData("Cards", 3, 0f, "Cards", 2, -5f, "A")]
    [InlineData("Cards", 2, 1f, "Cards", 2, 0f, "B")]
    [InlineData("Cards", 2, -1f, "Cards", 2, 0f, "A")]
    [InlineData("Cards", 2, 0f, "Cards", 2, 0f, "B")]
    public void The_topmost_object_is_hit_by_layer_then_order_then_nearer_z(
        string layerA, int orderA, float zA, string layerB, int orderB, float zB, string expected)
    {
        TestSprites.Card("A", new Vector3(0, 0, zA), layerA, orderA);
        TestSprites.Card("B", new Vector3(0.5f, 0, zB), layerB, orderB);

        Assert.Equal(expected, WorldRaycaster.Raycast(new Vector2(0.2f, 0))?.Name);
    }

    /// <summary>
    /// The points (0.9, 1.3) and (0, 1.2) lie inside the upright card and (1.3, 0) outside it, so a
    /// search that ignored the rotation would fail on these rows.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0.9f, 1.3f, false)]
    [InlineData(-0.9f, -1.3f, false)]
    [InlineData(1.3f, 0f, true)]
    [InlineData(-1.3f, 0f, true)]
    [InlineData(1.6f, 0f, false)]
    [InlineData(0f, 1.2f, false)]
    [InlineData(0f, 0.9f, true)]
    public void A_rotated_sprite_is_hit_only_inside_its_rotated_bounds(float x, float y, bool hit)
    {
        // A 2 x 2.8 card turned a quarter turn lies 2.8 wide and 2 high.
        TestSprites.Card("Card", Vector3.Zero, rotation: 90);

        Assert.Equal(hit, WorldRaycaster.Raycast(new Vector2(x, y)) != null);
    }

    /// <summary>
    /// Under the halved parent the card reaches 0.5 by 0.7 from its centre, and the first two
    /// probes lie either side of that. With an x scale of 0 it has no width, and even its centre
    /// must miss.
    /// </summary>
    [Fact]
    public void A_scaled_child_is_hit_within_its_world_size_and_a_flat_one_never()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var card = TestSprites.Card("Card", Vector3.Zero);
        card.Transform.SetParent(parent.Transform, false);

        Assert.NotNull(WorldRaycaster.Raycast(new Vector2(0.45f, 0.65f)));
        Assert.Null(WorldRaycaster.Raycast(new Vector2(0.55f, 0)));

        parent.Transform.LocalScale = new Vector3(0, 1, 1);
        Assert.Null(WorldRaycaster.Raycast(Vector2.Zero));
    }

    /// <summary>
    /// A quarter turn takes (x, y) to (-y, x), so the far corner (4, 5.6) lands at (-5.6, 4) and
    /// the box spans x -5.6 to 0 and y 0 to 4.
    /// </summary>
    [Theory]
    [InlineData(-5.5f, 3.9f, true)]
    [InlineData(-0.1f, 0.1f, true)]
    [InlineData(-5.7f, 4.1f, false)]
    [InlineData(0.1f, 0.1f, false)]
    public void An_off_centre_box_turned_and_enlarged_is_hit_out_to_its_far_corner(float x, float y, bool hit)
    {
        // Pivot at the corner, so the 2 x 2.8 box reaches (4, 5.6) at scale 2, then a quarter turn.
        var card = TestSprites.Card("Card", Vector3.Zero, rotation: 90);
        card.GetComponent<SpriteRenderer>()!.Sprite = TestSprites.Make(2, 2.8f, new Vector2(0, 0));
        card.Transform.LocalScale = new Vector3(2, 2, 1);

        Assert.Equal(hit, WorldRaycaster.Raycast(new Vector2(x, y)) != null);
    }

    /// <summary>
    /// With the pivot at the lower left the box runs from (0, 0) to (2, 2.8). The flip mirrors it
    /// about the pivot, to x -2 to 0.
    /// </summary>
    [Fact]
    public void The_hit_box_follows_the_sprite_pivot_and_flip()
    {
        var card = TestSprites.Card("Card", Vector3.Zero);
        card.GetComponent<SpriteRenderer>()!.Sprite = TestSprites.Make(2, 2.8f, new Vector2(0, 0));

        Assert.NotNull(WorldRaycaster.Raycast(new Vector2(1.9f, 2.7f)));
        Assert.Null(WorldRaycaster.Raycast(new Vector2(-0.1f, 1)));

        card.GetComponent<SpriteRenderer>()!.FlipX = true;
        Assert.NotNull(WorldRaycaster.Raycast(new Vector2(-1.9f, 2.7f)));
        Assert.Null(WorldRaycaster.Raycast(new Vector2(0.1f, 1)));
    }

    /// <summary>
    /// Low is added first, so a tie would go to High. Low wins because its area takes order 9 from
    /// the face, against High's 3.
    /// </summary>
    [Fact]
    public void A_hit_area_without_a_sprite_sorts_by_the_topmost_sprite_among_its_children()
    {
        var low = new SceneObject("Low");
        low.AddComponent<BoxHitArea>().Size = new Vector2(2, 2.8f);
        var lowFace = new SceneObject("Face", low).AddComponent<SpriteRenderer>();
        lowFace.Sprite = TestSprites.Make(2, 2.8f);
        lowFace.SortingOrder = 9;
        var high = new SceneObject("High");
        high.AddComponent<BoxHitArea>().Size = new Vector2(2, 2.8f);
        var highFace = new SceneObject("Face", high).AddComponent<SpriteRenderer>();
        highFace.Sprite = TestSprites.Make(2, 2.8f);
        highFace.SortingOrder = 3;

        Assert.Equal("Low", WorldRaycaster.Raycast(Vector2.Zero)?.Name);
    }

    [Fact]
    public void Inactive_and_disabled_hit_areas_are_not_hit()
    {
        var top = TestSprites.Card("Top", Vector3.Zero, order: 5);
        TestSprites.Card("Below", Vector3.Zero, order: 1);

        top.SetActive(false);
        Assert.Equal("Below", WorldRaycaster.Raycast(Vector2.Zero)?.Name);

        top.SetActive(true);
        top.GetComponent<BoxHitArea>()!.Enabled = false;
        Assert.Equal("Below", WorldRaycaster.Raycast(Vector2.Zero)?.Name);
    }

    /// <summary>
    /// Passing sorts above Beneath, so Beneath is hit only if the search goes on past an area whose
    /// group does not block. Blocking again must bring Passing back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_area_under_a_group_that_lets_the_pointer_through_is_passed_over_whichever_was_added_first(bool passingAddedFirst)
    {
        var beneath = passingAddedFirst ? null : TestSprites.Card("Beneath", Vector3.Zero, "Cards", 1);
        var group = TestSprites.Card("Passing", Vector3.Zero, "Cards", 5).AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        beneath ??= TestSprites.Card("Beneath", Vector3.Zero, "Cards", 1);

        Assert.Same(beneath, WorldRaycaster.Raycast(Vector2.Zero));
        group.BlocksRaycasts = true;
        Assert.Same(group.Owner, WorldRaycaster.Raycast(Vector2.Zero));
    }

    /// <summary>
    /// Passing's group lets the pointer through for the whole test. Neither destroying Other, which
    /// has the same setting, nor writing to it once it is gone may alter that.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_area_under_a_group_that_lets_the_pointer_through_is_passed_over_after_another_such_group_is_destroyed(bool setAfterwards)
    {
        var beneath = TestSprites.Card("Beneath", Vector3.Zero, "Cards", 1);
        TestSprites.Card("Passing", Vector3.Zero, "Cards", 5).AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var other = new SceneObject("Other").AddComponent<CanvasGroup>();
        other.BlocksRaycasts = false;
        other.DestroySelf();
        // Destruction completes at the end of a frame, so one has to run before Other is really
        // gone.
        Host.Step();
        if (setAfterwards)
        {
            other.BlocksRaycasts = true;
        }

        Assert.Same(beneath, WorldRaycaster.Raycast(Vector2.Zero));
    }

    public enum BoxChange
    {
        NewPicture,
        OffCentrePictureFlipped,
        SizeSet,
        OffsetSet,
    }

    /// <summary>
    /// The initial card reaches 1 by 1.4 from its centre, so each probe misses at first. Afterwards
    /// width 4 reaches past 1.8, height 5 past 2.4, and offset 3 centres the box on the probe.
    /// </summary>
    [Theory]
    [InlineData(BoxChange.NewPicture, 1.8f, 0f)]
    [InlineData(BoxChange.OffCentrePictureFlipped, -1.5f, 0f)]
    [InlineData(BoxChange.SizeSet, 0f, 2.4f)]
    [InlineData(BoxChange.OffsetSet, 3f, 0f)]
    public void A_hit_area_takes_each_change_of_its_picture_size_or_offset_at_the_next_test(BoxChange change, float x, float y)
    {
        var card = TestSprites.Card("Card", Vector3.Zero);
        var renderer = card.GetComponent<SpriteRenderer>()!;
        var area = card.GetComponent<BoxHitArea>()!;
        // Looking before the change matters: a box worked out here and kept would be out of date
        // below.
        Assert.Null(WorldRaycaster.Raycast(new Vector2(x, y)));

        switch (change)
        {
            case BoxChange.NewPicture:
                renderer.Sprite = TestSprites.Make(4f, 2.8f);
                break;
            case BoxChange.OffCentrePictureFlipped:
                renderer.Sprite = TestSprites.Make(2f, 2.8f, new Vector2(0f, 0.5f));
                // With its pivot at the left edge the picture spans 0 to 2, so -1.5 is hit only
                // once the flip has mirrored it.
                Assert.Null(WorldRaycaster.Raycast(new Vector2(x, y)));
                renderer.FlipX = true;
                break;
            case BoxChange.SizeSet:
                area.Size = new Vector2(2f, 5f);
                break;
            case BoxChange.OffsetSet:
                area.Offset = new Vector2(3f, 0f);
                break;
        }

        Assert.Same(card, WorldRaycaster.Raycast(new Vector2(x, y)));
    }

    /// <summary>
    /// Switching an area or its object off and on must not count as adding it anew, which would let
    /// Earlier win the tie.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_two_equal_areas_the_later_added_stays_on_top_however_the_earlier_is_switched(bool switchObject)
    {
        var earlier = TestSprites.Card("Earlier", Vector3.Zero, "Cards", 1);
        TestSprites.Card("Later", Vector3.Zero, "Cards", 1);
        var area = earlier.GetComponent<BoxHitArea>()!;

        if (switchObject)
        {
            earlier.SetActive(false);
            Assert.Equal("Later", WorldRaycaster.Raycast(Vector2.Zero)?.Name);
            earlier.SetActive(true);
        }
        else
        {
            area.Enabled = false;
            Assert.Equal("Later", WorldRaycaster.Raycast(Vector2.Zero)?.Name);
            area.Enabled = true;
        }

        Assert.Equal("Later", WorldRaycaster.Raycast(Vector2.Zero)?.Name);
        // Removing Later shows that Earlier can be hit again and was merely beneath.
        SceneObject.Destroy(WorldRaycaster.Raycast(Vector2.Zero));
        Host.Step();
        Assert.Equal("Earlier", WorldRaycaster.Raycast(Vector2.Zero)?.Name);
    }
}

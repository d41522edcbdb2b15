/*
 * Checks world positions, turns and scales in a tree of transforms, and the order of children and
 * roots. Most of the fixed cases use a card under a hand under a table, with the hand at (1, 0)
 * and the card at (0, 2) in local terms. Tests read between changes on purpose, since a world
 * value kept from an earlier read must not outlive a change further up. Afresh works the position
 * out from local values alone and serves as the reference for the engine's answer.
 */
using System.Numerics;

namespace Engine.Tests.Core;

public sealed class TransformTests : EngineTest
{
    private readonly SceneObject _table;
    private readonly SceneObject _hand;
    private readonly SceneObject _card;

    public TransformTests()
    {
        _table = new SceneObject("Table");
        _hand = new SceneObject("Hand", _table);
        _card = new SceneObject("Card", _hand);
        _hand.Transform.LocalPosition = new Vector3(1, 0, 0);
        _card.Transform.LocalPosition = new Vector3(0, 2, 0);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
        Assert.Equal(expected.Z, actual.Z, 4);
    }

    [Fact]
    public void A_grandchild_follows_every_move_turn_and_scale_of_its_ancestors_read_after_each_change()
    {
        AssertNear(new Vector3(1, 2, 0), _card.Transform.Position);

        _table.Transform.LocalPosition = new Vector3(10, 0, 0);
        AssertNear(new Vector3(11, 2, 0), _card.Transform.Position);

        // The turn takes the card's offset (0, 2) to (-2, 0), so its x is 10 + 1 - 2 = 9.
        _hand.Transform.LocalRotation = 90;
        AssertNear(new Vector3(9, 0, 0), _card.Transform.Position);
        Assert.Equal(90f, _card.Transform.Rotation, 4);

        // The table's scale doubles all offsets below it, turned or not: 10 + 2 * (1 - 2) = 8.
        _table.Transform.LocalScale = new Vector3(2, 2, 1);
        AssertNear(new Vector3(8, 0, 0), _card.Transform.Position);
        AssertNear(new Vector3(2, 2, 1), _card.Transform.LossyScale);

        // With false the local values stay and the world placement changes: offset (0, 2) doubled
        // by the table gives (10, 4), and the hand's turn no longer counts.
        _card.Transform.SetParent(_table.Transform, false);
        AssertNear(new Vector3(10, 4, 0), _card.Transform.Position);
        Assert.Equal(0f, _card.Transform.Rotation, 4);
    }

    [Theory]
    [InlineData(90f, -30f)]
    [InlineData(45f, 0f)]
    [InlineData(0f, 200f)]
    public void Points_map_both_ways_through_each_new_turn_of_a_parent(float first, float second)
    {
        // The second turn is read after the first has been, so values kept from the first would
        // show.
        foreach (var degrees in (ReadOnlySpan<float>)[first, second])
        {
            _hand.Transform.LocalRotation = degrees;
            var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);

            // Turning (0, 2) gives (-2 sin, 2 cos), and the hand's x of 1 is added. At 90 degrees
            // that is (-1, 0).
            AssertNear(new Vector3(1 - (2 * sin), 2 * cos, 0), _card.Transform.Position);
            AssertNear(new Vector3(0, 2, 0), _hand.Transform.InverseTransformPoint(_card.Transform.Position));
            AssertNear(new Vector3(1 + cos, sin, 0), _hand.Transform.TransformPoint(new Vector3(1, 0, 0)));
        }
    }

    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0f, 1f, 0.5f)]
    [InlineData(0f, 4f, 1f)]
    [InlineData(30f, 1f, 1f)]
    public void A_point_placed_in_world_space_reads_back_under_a_parent_of_each_kind(float degrees, float scaleX, float scaleY)
    {
        _hand.Transform.LocalRotation = degrees;
        _hand.Transform.LocalScale = new Vector3(scaleX, scaleY, 1);
        var world = new Vector3(-2.5f, 3.25f, -1);

        _card.Transform.Position = world;

        AssertNear(world, _card.Transform.Position);
        // Reading Position back could merely return a kept world value. This second check goes
        // through the local position, so it shows that the setter solved for the right one.
        AssertNear(world, Afresh(_card.Transform));
    }

    [Fact]
    public void A_grandchild_read_only_now_and_then_follows_moves_of_ancestors_read_in_between()
    {
        AssertNear(new Vector3(1, 2, 0), _card.Transform.Position);

        _table.Transform.LocalPosition = new Vector3(10, 0, 0);
        // Only the hand is read after the first move, so the card's last read is two moves old
        // when it is read next. Reading the hand must not make the card pass for up to date.
        AssertNear(new Vector3(11, 0, 0), _hand.Transform.Position);
        _table.Transform.LocalPosition = new Vector3(20, 0, 0);
        AssertNear(new Vector3(21, 2, 0), _card.Transform.Position);

        var other = new SceneObject("Other");
        other.Transform.LocalPosition = new Vector3(0, 5, 0);
        AssertNear(new Vector3(0, 5, 0), other.Transform.Position);
        _hand.Transform.SetParent(other.Transform, false);
        AssertNear(new Vector3(1, 7, 0), _card.Transform.Position);
        // Half a turn about (0, 5) flips both offsets: the hand's (1, 0) to (-1, 0) and the card's
        // (0, 2) to (0, -2), which gives (-1, 3).
        other.Transform.LocalRotation = 180;
        AssertNear(new Vector3(-1, 3, 0), _card.Transform.Position);
    }

    [Fact]
    public void Moving_to_another_parent_keeps_the_world_placement_when_asked_to()
    {
        _hand.Transform.LocalRotation = 30;
        var before = (_card.Transform.Position, _card.Transform.Rotation);
        var other = new SceneObject("Other");
        other.Transform.LocalPosition = new Vector3(-3, 5, 0);
        other.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);

        _card.Transform.SetParent(other.Transform, true);

        AssertNear(before.Position, _card.Transform.Position);
        Assert.Equal(before.Rotation, _card.Transform.Rotation, 4);
        // The new parent is half size, so the card's local scale must have doubled to keep its
        // world scale at one.
        AssertNear(Vector3.One, _card.Transform.LossyScale);
    }

    [Theory]
    [InlineData(0, 1, "B C D", "B A C D")]
    [InlineData(1, 3, "A C D", "A C D B")]
    [InlineData(3, 0, "A B C", "D A B C")]
    [InlineData(2, 2, "A B D", "A B C D")]
    public void A_child_moved_away_and_back_leaves_its_siblings_in_order(int moved, int back, string without, string after)
    {
        var parent = new SceneObject("Parent").Transform;
        foreach (var name in new[] { "A", "B", "C", "D" })
        {
            _ = new SceneObject(name, parent.Owner);
        }

        var child = parent.GetChild(moved);
        child.SetParent(null);
        Assert.Equal(without, string.Join(' ', parent.Children.Select(c => c.Owner.Name)));
        // A child without a parent joins the roots at the end, and must leave them again once it
        // has a parent.
        Assert.Equal(child.Owner, Runtime.Roots[^1]);

        child.SetParent(parent);
        Assert.DoesNotContain(child.Owner, Runtime.Roots);
        child.SiblingIndex = back;
        Assert.Equal(after, string.Join(' ', parent.Children.Select(c => c.Owner.Name)));
        // Indexes must run 0 to 3 without gaps or repeats, so the siblings that were passed over
        // have to be renumbered too.
        Assert.Equal(Enumerable.Range(0, 4), parent.Children.Select(c => c.SiblingIndex));
    }

    [FsCheck.Xunit.Property]
    public bool World_placement_read_at_any_moment_matches_one_worked_out_afresh(byte[] steps)
    {
        var nodes = Enumerable.Range(0, 5).Select(i => new SceneObject($"N{i}").Transform).ToArray();
        // Starts as one chain, N0 down to N4, so a change to N0 reaches four levels.
        for (var i = 1; i < nodes.Length; i++)
        {
            nodes[i].SetParent(nodes[i - 1], false);
        }

        foreach (var step in steps)
        {
            // One byte picks node, amount and action: 11 gives N2, 11 % 7 - 3 = 1 and action 1, a
            // turn by 25 degrees.
            var node = nodes[(step / 5) % nodes.Length];
            var amount = (step % 7) - 3;
            switch (step % 5)
            {
                case 0:
                    node.LocalPosition += new Vector3(amount, 1, 0);
                    break;
                case 1:
                    node.LocalRotation += amount * 25;
                    break;
                case 2:
                    // The amount runs from -3 to 3, so the x scale lies between 0.25 and 1.75 and
                    // never reaches zero, where a world placement could not be turned back into a
                    // local one.
                    node.LocalScale = new Vector3(1 + (amount * 0.25f), 1, 1);
                    break;
                case 3:
                    var parent = nodes[step % nodes.Length];
                    // A parent that is the node itself or lies below it would close a loop, so the
                    // node becomes a root instead. Even steps keep the world placement, odd ones
                    // the local values.
                    node.SetParent(IsBelow(parent, node) ? null : parent, step % 2 == 0);
                    break;
                default:
                    // Reads happen between the changes, which leaves kept values behind for later
                    // steps to make stale. The tolerance covers rounding that builds up over many
                    // moves.
                    if (Vector3.Distance(node.Position, Afresh(node)) > 1e-2f)
                    {
                        return false;
                    }

                    break;
            }
        }

        return nodes.All(n => Vector3.Distance(n.Position, Afresh(n)) <= 1e-2f);

        static bool IsBelow(Transform candidate, Transform of)
        {
            // Begins with the candidate itself, so a node counts as below itself.
            for (var t = candidate; t != null; t = t.Parent)
            {
                if (t == of)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>The world position from the local values up the tree, by the engine's rule (scales multiply, turns add), without any kept world values.</summary>
    private static Vector3 Afresh(Transform t) => World(t).Position;

    /// <summary>
    /// Goes up to the root first and builds the result on the way back down. At each level the
    /// parent's scale is applied to the local offset, then its turn, then its position.
    /// </summary>
    private static (Vector3 Position, float Rotation, Vector3 Scale) World(Transform t)
    {
        if (t.Parent is not { } parent)
        {
            return (t.LocalPosition, t.LocalRotation, t.LocalScale);
        }

        var (position, rotation, scale) = World(parent);
        var local = t.LocalPosition;
        var turned = Transform.Rotate(new Vector2(local.X * scale.X, local.Y * scale.Y), rotation);
        // Depth is only added, neither scaled nor turned.
        return (new Vector3(position.X + turned.X, position.Y + turned.Y, position.Z + local.Z), rotation + t.LocalRotation, scale * t.LocalScale);
    }
}

/*
 * Checks that a glow grows and turns while shown, and that hiding it stops the turn and resets its
 * scale but not its angle. The tests move time on through the host and read the glow's transform
 * and the shine's own angle.
 */
using System.Numerics;
using Engine;

namespace Hearts.Tests.Kestrel.Ui;

public sealed class ShineTests : UiTest
{
    private readonly KShine _shine;
    private readonly SceneObject _glow;

    public ShineTests()
    {
        _glow = Engine.Ui.Node(Canvas, "Glow", 300, 300).Owner;
        _shine = _glow.Transform.Parent!.Owner.AddComponent(new KShine { Shine = _glow });
        Host.Step();
    }

    [Fact]
    public void A_shown_glow_grows_to_twice_its_size_and_turns_clockwise_ten_degrees_a_second()
    {
        _shine.Show();
        Host.RunFor(1f);

        Assert.True(_glow.ActiveSelf);
        Assert.Equal(new Vector3(2, 2, 1), _glow.Transform.LocalScale);
        // Clockwise is negative, so one second gives about -10, with half a degree of slack for
        // frame timing.
        Assert.InRange(_glow.Transform.LocalRotation, -10.5f, -9.5f);
    }

    [Fact]
    public void Hiding_and_showing_again_restarts_the_growth_from_half_size_and_keeps_the_angle()
    {
        _shine.Show();
        Host.RunFor(0.1f);
        _shine.Hide();
        var angle = _shine.ShineRotateZ;
        Host.RunFor(0.5f);

        Assert.False(_glow.ActiveSelf);
        Assert.False(_shine.IsRotating);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), _glow.Transform.LocalScale);
        Assert.Equal(angle, _shine.ShineRotateZ);

        _shine.Show();
        Host.Step();

        // After one frame the scale has barely left 0.5, and the angle goes on from the kept
        // value.
        Assert.InRange(_glow.Transform.LocalScale.X, 0.5f, 1f);
        Assert.InRange(_shine.ShineRotateZ, angle - 0.5f, angle - 0.01f);
    }
}

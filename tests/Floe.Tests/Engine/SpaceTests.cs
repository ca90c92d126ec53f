/*
 * Pins down the axes and transform rules of entities. Yaw and pitch are checked both ways, from
 * angles to a direction and from a direction back to a rotation. World values of a child are then
 * compared before and after a change of parent, within a small distance.
 */
namespace Floe.Tests.Engine;

public class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(0, 180, 0, 0, -1)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(-45, 270, -0.7071f, 0.7071f, 0)]
    public void Positive_yaw_turns_clockwise_and_positive_pitch_looks_down(
        float pitch,
        float yaw,
        float x,
        float y,
        float z
    )
    {
        Near(new(x, y, z), new Entity("turned") { Euler = new(pitch, yaw, 0) }.Forward);
        Near(new(x, y, z), Vectors.Forward.Rotated(Angles.Look(new(x, y, z))));
    }

    [Fact]
    public void Angles_read_back_between_0_and_360() =>
        Near(new(340, 330, 45), new Entity("turned") { Euler = new(-20, -30, 405) }.Euler);

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_changes_parents()
    {
        var parent = new Entity("parent");
        var child = parent.Child("child", new(0, 0, 1));
        Near(new(0, 0, 1), child.Position);

        (parent.Position, parent.Euler, parent.LocalScale) = (new(5, 0, 0), new(0, 90, 0), new(2));
        // The parent's yaw turns the child's +Z offset to +X and its scale doubles it: 5 + 2 × 1 =
        // 7.
        Near(new(7, 0, 0), child.Position);

        // The new parent has another place, turn and scale, so the child's local values must be
        // recomputed to keep its world ones.
        child.SetParent(new Entity("other") { Position = new(1, 1, 1), Euler = new(30, 10, 0) });
        Near(new(7, 0, 0), child.Position);
        Near(Vectors.Right, child.Forward);
        Near(new(2), child.WorldScale);
    }

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(expected.DistanceTo(actual) < 0.001f, $"expected {expected}, got {actual}");
}

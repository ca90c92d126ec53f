using Floe.Content.Land;

namespace Floe.Content.Bonding;

/// <summary>
/// Drifts of snow heaped across every other leg of a race ring, each flagged at its ends: a racer that reaches one leaps
/// it, and the player runs through the soft snow or jumps it too.
/// </summary>
static class RaceJumps
{
    /// <summary>The trigger before and over a drift: wide enough for a racer that cuts a bend, deep enough for a fast one.</summary>
    static readonly Vector3 TriggerSize = new(9, 3, 2.5f);

    const float DriftWidth = 7;

    static readonly Mesh Drift = Shape.Mesh("Race drift", () =>
        (
            Shape
                .Ball(1, detail: 3)
                .Scaled(DriftWidth / 2, 0.5f, 0.8f)
                .Lumpy(0.08f, 0.8f, 3)
                .Painted(Colour.Hex(0xC8D8E8), Colour.Hex(0xFAFCFF))
            + Flag(-DriftWidth / 2 - 0.4f)
            + Flag(DriftWidth / 2 + 0.4f)
        ).Occluded()
    );

    static Shape Flag(float x) =>
        Shape.Cylinder(0.05f, 1.6f, sides: 5).Painted(Colour.Hex(0x5A4430)).At(x, 0, 0)
        + Shape.Box(0.02f, 0.3f, 0.45f).Painted(Colour.Hex(0xE8482C)).At(x, 1.35f, 0.24f);

    /// <summary>Lays a drift at the middle of every other leg of a ring, across it.</summary>
    public static void Lay(Entity holder, Vector3[] ring, Material material)
    {
        for (var leg = 0; leg < ring.Length; leg += 2)
        {
            var (from, to) = (ring[leg], ring[(leg + 1) % ring.Length]);
            var middle = Vector3.Lerp(from, to, 0.5f);
            var jump = holder.Attach(
                new Entity("Race jump")
                {
                    Tag = Tags.JumpCollider,
                    Layer = Layers.Zone,
                    LocalPosition = WorldMap.OnGround(middle.X, middle.Z),
                    LocalEuler = new(0, Angles.YawOf(to - from), 0),
                }
            );
            jump.Add(
                new BoxCollider
                {
                    Size = TriggerSize,
                    Centre = new(0, TriggerSize.Y / 2, 0),
                    IsTrigger = true,
                }
            );
            jump.Show(Drift, material, shade: 1);
        }
    }
}

/*
 * Builds the pen as a child of a den: a stake mesh, a ring of colliders that matches it, a gate
 * and a trigger. These go to a DenPreyTrap, which starts disabled and is then switched on and off
 * each frame by the player's distance.
 */
using Floe.Content.Creatures;

namespace Floe.Content.Pack;

/// <summary>A ring of driftwood stakes beside a den, with a bar gate that swings up and something live inside.</summary>
static class PreyPen
{
    const float Radius = 2.4f;
    const float GateHalfWidth = 1.2f;

    /// <summary>The pen catches something once the player comes this near, and lets it go once the player is far.</summary>
    const float WakingDistance = 60;
    /// <summary>
    /// Greater than the waking distance so that the trap doesn't flicker at the border: at 75 it
    /// stays on if it was on and off if it was off.
    /// </summary>
    const float SleepingDistance = 90;

    /// <summary>
    /// The yaws run from 30 to 330 in steps of 12, leaving a gap of 60 degrees around yaw 0. At a
    /// radius of 2.4 that gap is 2.4 wide, which is twice GateHalfWidth, so the gate fits it.
    /// </summary>
    static readonly float[] StakeYaws = [.. Enumerable.Range(0, 26).Select(i => 30 + i * 12f)];
    static readonly Colour Wood = Colour.Hex(0x9C8466);

    static readonly Mesh Stakes = Shape.Mesh("Pen", () =>
        Shape
            .Many(StakeYaws.Length, 1, (i, random) =>
                Shape
                    .Tube(0.13f, 0.07f, new(0, -0.2f, Radius), new(0, random.Range(1.1f, 1.6f), Radius + 0.1f))
                    .Turned(0, StakeYaws[i])
            )
            .Painted(Wood)
            .Occluded()
    );

    /// <summary>
    /// The bars start at the origin and run to the right, so turning the gate swings it about its
    /// top left corner.
    /// </summary>
    static readonly Mesh Bars = Shape.Mesh("Gate", () =>
        Shape
            .Many(3, 1, (i, _) =>
                Shape.Tube(0.07f, 0.06f, new(0, i * -0.35f, 0), new(2 * GateHalfWidth, i * -0.35f, 0))
            )
            .Painted(Wood)
    );

    /// <summary>
    /// The simulation's forestAnimalList must be filled before this is called, as the hare is
    /// looked up in it at once.
    /// </summary>
    public static void Add(SceneBuild build, Entity den)
    {
        var material = PropMaterials.Of(build.Scene).Snowy;
        var pen = den.Child("Prey pen", new(-12, 0, 4));
        (pen.LocalEuler, pen.Layer) = (new(0, 90, 0), Layers.Zone);
        pen.Show(Stakes, material);
        // Neighbouring stakes stand about 0.5 apart and the capsules are 0.6 wide, so they overlap
        // and leave no way through.
        foreach (var yaw in StakeYaws)
            Solid(pen, Angles.Heading(yaw) * Radius)
                .Add(
                    new CapsuleCollider
                    {
                        IsUpright = true,
                        Radius = 0.3f,
                        Height = 4,
                    }
                );

        // At Z 2.1 the gate is nearly in line with the stakes on either side of the gap, which
        // stand at about 2.08. Its collider spans heights 0 to 1.2.
        var gate = Solid(pen, new(-GateHalfWidth, 1, Radius - 0.3f));
        gate.Add(new BoxCollider { Centre = new(GateHalfWidth, -0.4f, 0), Size = new(2 * GateHalfWidth, 1.2f, 0.3f) });
        gate.Show(Bars, material);

        pen.Add(new SphereCollider { IsTrigger = true, Radius = Radius + 2 });
        var trap = pen.Add(
            new DenPreyTrap
            {
                Enabled = false,
                allPreyAnimals = [new(build.Sim.forestAnimalList[Bestiary.ArcticHare.Index])],
                spawnTransform = pen.Child("Inside", new(0, 0.2f, -0.5f)),
                gateTransform = gate,
            }
        );
        pen.EachFrame(() =>
            trap.Enabled = pen.DistanceTo(build.Player.Entity) < (trap.Enabled ? SleepingDistance : WakingDistance)
        );
    }

    static Entity Solid(Entity pen, Vector3 at) =>
        pen.Attach(
            new("Fence")
            {
                Tag = Tags.Wall,
                Layer = Layers.Obstacle,
                LocalPosition = at,
            }
        );
}

/*
 * Gives the scene's sim the touch input, camera splines, treats, egg, races and quests that
 * bonding uses. Build is the way in: it hangs the splines, suds and races under one "Bonding"
 * entity, puts the treat holder on the camera, and ends by handing over to BondingPanels and
 * Quests. Races sets up one checkpoint for all circuits and has Waypoints turn each ring of
 * RaceCircuits into linked nodes.
 */
using Floe.Content.Effects;
using Floe.Content.Scenes;

namespace Floe.Content.Bonding;

/// <summary>All that recruiting, the mini-games, races and births need in the scene.</summary>
static class BondingSetup
{
    /// <summary>
    /// Sizes both the trigger sphere and the ring of the Beacon, so that the ring on show is as
    /// wide as the area that counts.
    /// </summary>
    const float CheckpointRadius = 4;

    static readonly Mesh Egg = Shape.Mesh("Egg", () =>
        Shape
            .Ball(0.14f, 6)
            .Scaled(1, 1.3f, 1)
            .At(0, 0.17f, 0)
            .Painted(Colour.Hex(0xF4EFE2))
            .Mottled(Colour.Hex(0xA58B6F), 0.03f, 0.25f)
            .Glossy(0.3f)
    );

    static readonly Mesh Beacon = Shape.Mesh("Beacon", () =>
        (
            Shape.Ring(CheckpointRadius, 0.14f, 40).At(0, 0.6f, 0)
            + Shape.Cone(0.5f, 22)
            + Shape.Cone(0.9f, 1.4f, 4).Turned(180).At(0, 4, 0)
        )
    );

    public static void Build(SceneBuild build)
    {
        var sim = build.Sim;
        var holder = build.World.Child("Bonding");
        // The cleaning layer is also where BondingParts puts the coat box, so the two must change
        // together or rubs would miss the coat.
        sim.myTouchManager = build.Managers.Add(
            new TouchManager { rayLayers = LayerMask.Of(Layers.Touch), cleaningLayers = LayerMask.Of(Layers.Ragdoll) }
        );
        sim.cameraSimpleTween = Spline.On(holder.Child("Camera flight"), Vector3.Zero, Vector3.One);
        // Eight points 45 degrees apart, each farther out and higher than the last: from radius 2
        // at height 0.8 to radius 4.1 at height 1.85, a widening spiral.
        sim.orbitAnimalSpline = Spline.On(
            holder.Child("Orbit of a newborn"),
            [
                .. Enumerable
                    .Range(0, 8)
                    .Select(i => Angles.Heading(i * 45) * (2 + i * 0.3f) + Vectors.Up * (0.8f + i * 0.15f)),
            ]
        );

        sim.cleaningParticles = Effect.Suds.On(holder);
        sim.cleaningParticles.Entity.Add(Speaker.Flat(Sounds.Scrubbing, loops: true));
        sim.treatTouchHolder = build.Camera.Entity.Child("Treat holder", new(0, -0.8f, 3));
        sim.treatTypeList = Treats.Table(build.Scene);
        build.Screen.Art.Add(TreatIcons.All);
        sim.eggPrefab = new(() => new Entity("Egg").Show(Egg, PropMaterials.Of(build.Scene).Plain).Entity);
        sim.myRaceManager = Races(holder, PropMaterials.Of(build.Scene).Plain);
        BondingPanels.Build(build);
        Quests.Build(build);
    }

    static RaceManager Races(Entity holder, Material drifts)
    {
        var checkpoint = holder
            .Child("Checkpoint")
            .With(new SphereCollider { Radius = CheckpointRadius, IsTrigger = true });
        (checkpoint.Tag, checkpoint.Layer) = (Tags.RaceCheckpoint, Layers.Zone);
        checkpoint.SetActive(false);
        return holder.Add(
            new RaceManager
            {
                allRaceWaypoints = new(() =>
                    [.. RaceCircuits.Rings.SelectMany(ring => Waypoints(holder, ring, drifts))]
                ),
                checkpointCollider = checkpoint,
                checkpointMaterial = checkpoint.Show(Beacon, new Material(Shaders.Unlit)).Material,
                checkpointColors = [Colour.Hex(0x3FD873, 0.8f), Colour.Hex(0xFFA62E, 0.8f)],
                myAudio = holder.Add(
                    new Speaker
                    {
                        Clip = Sounds.RaceMusic,
                        Loops = true,
                        Range = 0,
                        Volume = 0.7f,
                    }
                ),
                raceStartSounds = Sounds.RaceStart,
                checkpointReachedSound = Sounds.Checkpoint,
                checkpointParticles = Effect.Confetti.On(holder),
            }
        );
    }

    static RaceWaypoint[] Waypoints(Entity holder, Vector3[] ring, Material drifts)
    {
        RaceJumps.Lay(holder, ring, drifts);
        var nodes = Array.ConvertAll(ring, place => holder.Child("Waypoint", place).Add(new RaceWaypoint()));
        // Links come after all nodes exist, as each needs the next and the previous one. In a ring
        // of seven, node 0 gets 1 and 6; adding the length before taking one off keeps the index
        // from going negative.
        for (var i = 0; i < nodes.Length; i++)
            nodes[i].connectedWaypoints = [nodes[(i + 1) % nodes.Length], nodes[(i + nodes.Length - 1) % nodes.Length]];
        return nodes;
    }
}

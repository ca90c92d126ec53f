/*
 * Builds the meshes of the small plants, stones and diggings round the player, and the entities
 * that use them. Build makes a fixed number of each kind under one Flora entity. The Add methods
 * for the roaming kinds start from Thing, which parks a tagged trigger far below the ground, then
 * show a mesh and add a GrassMover that says which surfaces suit it and which of the player's
 * reach triggers it answers to. Crop patches are the exception: they stand at spots chosen on the
 * map and carry a CropScript instead. The meshes are static and shared, so a change to one shows
 * on every entity that uses it.
 */
using Floe.Content.Creatures;
using Floe.Content.Effects;

namespace Floe.Content.Props;

/// <summary>
/// The small things that keep near the player wherever it goes: bushes to shake, grass to graze, spots to dig and sniff,
/// rocks to flip, ice to break, hives to knock down, cones to eat, wood and stones to gather. There is a fixed number of
/// each, and each finds a new place ahead of the player once it has been left behind.
/// </summary>
public static class FloraSetup
{
    static readonly Colour Leaves = Colour.Hex(0x3E6B34);
    static readonly Colour DarkLeaves = Colour.Hex(0x2C4A2A);
    static readonly Colour Bark = Colour.Hex(0x5A3E2A);
    static readonly Colour Earth = Colour.Hex(0x6B4E36);
    static readonly Colour Stone = Colour.Hex(0x8A8A90);

    // Where each kind may stand, zone by zone: tundra, ice, shore, ashlands.
    static readonly Surface[][] Shrubland =
    [
        [Surface.Heath, Surface.Moss],
        [],
        [Surface.Moss],
        [],
    ];
    /// <summary>
    /// The outer index is the zone and the inner list holds the surfaces allowed there; an empty
    /// list, as ice has in Shrubland, allows none. Textures keeps this order, so rows must not be
    /// swapped or left out.
    /// </summary>
    static readonly Surface[][] Grazing =
    [
        [Surface.Heath, Surface.Moss],
        [Surface.Snow],
        [Surface.Moss],
        [Surface.Ash],
    ];
    static readonly Surface[][] Diggable =
    [
        [Surface.Heath, Surface.Moss],
        [Surface.Snow],
        [Surface.Sand, Surface.Shingle],
        [Surface.Ash],
    ];
    static readonly Surface[][] Stony =
    [
        [Surface.Heath, Surface.Moss, Surface.Shingle],
        [Surface.Snow],
        [Surface.Shingle, Surface.Sand],
        [Surface.Ash, Surface.Rock],
    ];
    static readonly Surface[][] Woody =
    [
        [Surface.Heath, Surface.Moss],
        [],
        [Surface.Sand, Surface.Shingle],
        [Surface.Ash],
    ];
    /// <summary>
    /// Only the second row, the ice zone, is filled, so holes have no allowed ground in the other
    /// three zones.
    /// </summary>
    static readonly Surface[][] OnIce =
    [
        [],
        [Surface.Ice, Surface.Snow],
        [],
        [],
    ];
    static readonly Surface[][] Anywhere =
    [
        [Surface.Heath, Surface.Moss],
        [Surface.Snow, Surface.Ice],
        [Surface.Sand, Surface.Shingle, Surface.Moss],
        [Surface.Ash],
    ];

    // Near, middle and far: the leaves grow fewer and larger with distance, and the far ones show only the mass.
    static readonly float[] BushReaches = [18, 45, 80];
    /// <summary>
    /// Leaves for each level of detail, indexed by the same level as BushReaches, so the two arrays
    /// must keep the same length.
    /// </summary>
    static readonly int[] BushLeafCounts = [150, 52, 18];
    /// <summary>
    /// The centre of the bush: leaves and berries are scattered about it, and the foliage is lit as
    /// a ball round it.
    /// </summary>
    static readonly Vector3 BushMiddle = new(0, 0.45f, 0);
    static readonly Colour[] BerryColours = [Colour.Hex(0xC01830), Colour.Hex(0x2A3A8A), Colour.Hex(0xF09030)];
    /// <summary>
    /// One mesh per colour, looked up by AddBush. Static fields are set in the order they are
    /// written, so this must stay below BerryColours and BushReaches. Two equal colours would make
    /// ToDictionary throw.
    /// </summary>
    static readonly Dictionary<Colour, Mesh> BerryBushes = BerryColours.ToDictionary(colour => colour, BerryBush);

    /// <summary>A dwarf berry shrub: woody stems under a dome of small leaves, with ripe berries among them.</summary>
    static Mesh BerryBush(Colour berry) => Shape.Mesh($"Berry bush {berry}", BushReaches, level =>
        {
            // Fewer leaves are made larger so that the total leaf area stays the same: 150 leaves
            // give size 1, 52 give about 1.70 and 18 about 2.89, and count times size squared is
            // 150 each time. The cast matters, as whole-number division would turn 150 / 52 into
            // 2.
            var size = MathF.Sqrt((float)BushLeafCounts[0] / BushLeafCounts[level]);
            // A dark solid heart, so that gaps between the leaves show shade and not the ground
            // behind the bush.
            var core = Shape
                .Dome(0.75f, detail: 3)
                .Scaled(1, 0.75f, 1)
                .At(0, 0.12f, 0)
                .Lumpy(0.06f, 0.35f, 3)
                .Painted(Colour.Hex(0x2E4A2C));
            // The seed differs by level, so the coarser bushes are scatters of their own and not
            // the first leaves of the finest one.
            var leaves = Shape.Many(BushLeafCounts[level], seed: 3 + level, (_, dice) =>
            {
                // Replacing Y with a range from -0.5 to 1 before normalising turns more leaves
                // upwards than downwards, which leaves the underside thin.
                var outward = Vector3.Normalize(dice.OnSphere() with { Y = dice.Range(-0.5f, 1) });
                // Puts the leaf in a flattened shell, 0.8 wide and 0.5 high, with some depth. A
                // leaf near the bottom could fall to 0.45 - 0.5 * 1.05 = -0.075, below the ground,
                // so its height is held to at least 0.05 further down.
                var at = BushMiddle + outward * new Vector3(0.8f, 0.5f, 0.8f) * dice.Range(0.8f, 1.05f);
                var shade = Colour.Lerp(DarkLeaves, Leaves, dice.Range(0.3f, 1.2f));
                // Each leaf lies on the bush's skin, facing out, at a slant of its own.
                return Shape
                    .Leaf(0.28f * size, 0.16f * size, curl: 0.2f, segments: 1)
                    .Turned(dice.Range(-100f, -70f), dice.Range(0, 360f))
                    .Pointing(outward)
                    .At(at.WithY(MathF.Max(at.Y, 0.05f)))
                    .Painted(dice.Chance(0.15f) ? Colour.Lerp(shade, Colour.Hex(0xA0A848), 0.5f) : shade);
            });
            // The farthest level has no berries. On the middle one they grow by the root of size,
            // about 1.3 times, so that they still show at a distance without swelling as much as
            // the leaves.
            var berries = Shape.Many(level == 2 ? 0 : 12, seed: 5, (_, dice) =>
            {
                // Y stays positive, so berries sit on the upper half only. Their shell of 0.86
                // lies just outside the widest leaf centres, at 0.8 * 1.05 = 0.84, which keeps
                // them from being buried.
                var outward = Vector3.Normalize(dice.OnSphere() with { Y = dice.Range(0.1f, 0.9f) });
                return Shape
                    .Ball(0.045f * MathF.Sqrt(size), detail: 1)
                    .At(BushMiddle + outward * new Vector3(0.86f, 0.52f, 0.86f))
                    .Painted(berry)
                    .Glossy(0.7f);
            });
            // Stems are made for the nearest level only. Each gets its own quarter turn plus at
            // most 60 degrees, so neighbours stay at least 30 degrees apart.
            var stems = Shape.Many(level == 0 ? 4 : 0, seed: 7, (stem, dice) =>
                Shape
                    .Tube(
                        0.035f,
                        0.015f,
                        Vector3.Zero,
                        Angles.Heading(90 * stem + dice.Range(0, 60f)) * 0.5f + Vectors.Up * 0.45f
                    )
                    .Painted(Bark)
            );
            // Only the core and leaves are lit as one ball; berries and stems join afterwards and
            // keep their own shading. Leaves are flat and need both sides drawn, while the core is
            // solid. Sway and occlusion come last so that they cover the whole bush.
            return ((core + leaves.TwoSided()).LitAsBall(BushMiddle, 0.75f) + berries + stems)
                .Swaying(0.04f)
                .Occluded();
        });

    /// <summary>
    /// Left unpainted, because the material made in AddBush brings the colour, and one mesh can
    /// then serve all the berry kinds.
    /// </summary>
    static readonly Mesh Berry = Shape.Mesh("Berry", () => Shape.Ball(0.07f, detail: 2).Glossy(0.6f), reach: 30);

    /// <summary>
    /// The blades fan out evenly, 360 / 14 or about 26 degrees apart. The 14 in the turn has to
    /// follow the count if that changes.
    /// </summary>
    static readonly Mesh Tuft = Shape.Mesh(
        "Sedge tuft",
        () =>
            Shape
                .Many(14, seed: 5, (blade, dice) =>
                    Shape
                        .Leaf(dice.Range(0.45f, 0.8f), 0.07f, curl: 0.5f)
                        .Turned(dice.Range(-25f, 25f), 360f * blade / 14)
                )
                .Painted(Colour.Hex(0x6E7F38), Colour.Hex(0xC8C070))
                .Swaying(0.08f)
                .TwoSided(),
        reach: 60
    );

    /// <summary>
    /// The dome is flattened to about 0.18 high and its stones are strewn at ground level, so some
    /// lie half buried in the earth and others beside it.
    /// </summary>
    static readonly Mesh Mound = Shape.Mesh(
        "Dug earth",
        () =>
            (
                Shape.Dome(0.6f, detail: 3).Scaled(1, 0.3f, 0.8f).Lumpy(0.05f, 0.2f, 7).Painted(Earth)
                + Shape.Many(5, seed: 9, (_, dice) =>
                    Shape
                        .Rock(dice.Range(0, 99), detail: 2)
                        .Scaled(0.07f)
                        .At(dice.Range(-0.6f, 0.6f), 0, dice.Range(-0.5f, 0.5f))
                        .Painted(Stone)
                )
            ).Occluded(),
        reach: 50
    );

    static readonly Mesh FlatRock = Shape.Mesh(
        "Flat rock",
        () => Shape.Rock(17, detail: 3).Scaled(0.55f, 0.3f, 0.45f).Painted(Stone).Mottled(Colour.Hex(0xA2A070), 0.2f),
        reach: 60
    );

    static readonly Mesh Pebble = Shape.Mesh(
        "Loose stone",
        () => Shape.Rock(23, detail: 2).Scaled(0.22f).Painted(Colour.Hex(0x9A9AA6)).Occluded(),
        reach: 40
    );

    /// <summary>
    /// The side twig starts at (0.1, 0.07, 0.03), within the thickness of the main tube, so the two
    /// look joined without sharing any vertices.
    /// </summary>
    static readonly Mesh Branch = Shape.Mesh(
        "Fallen branch",
        () =>
            (
                Shape.Tube(0.09f, 0.04f, new(-0.8f, 0.06f, 0), new(0, 0.08f, 0.05f), new(0.9f, 0.05f, -0.1f))
                + Shape.Tube(0.04f, 0.02f, new(0.1f, 0.07f, 0.03f), new(0.4f, 0.1f, 0.35f))
            )
                .Painted(Bark)
                .Mottled(Colour.Hex(0x8A7458), 0.1f, 0.3f),
        reach: 50
    );

    /// <summary>
    /// Each profile pair is a radius and a height. The cone is turned upright, then laid on its
    /// side by the 90-degree turn and lifted 0.05, its widest radius, so that it rests on the
    /// ground.
    /// </summary>
    static readonly Mesh Cones = Shape.Mesh(
        "Spruce cones",
        () =>
            Shape
                .Many(3, seed: 2, (_, dice) =>
                    Shape
                        .Lathe(8, (0.02f, -0.08f), (0.05f, -0.03f), (0.045f, 0.04f), (0, 0.09f))
                        .Lumpy(0.01f, 0.02f, dice.Range(0, 99))
                        .Turned(90, dice.Range(0, 360f))
                        .At(dice.Range(-0.2f, 0.2f), 0.05f, dice.Range(-0.2f, 0.2f))
                )
                .Painted(Colour.Hex(0x7A4E2E), Colour.Hex(0x9A6A40)),
        reach: 30
    );

    /// <summary>
    /// Lifted 0.02 so that the disc does not flicker against the ground it lies on.
    /// </summary>
    static readonly Mesh Scent = Shape.Mesh(
        "Scent mark",
        () => Shape.Disc(0.45f, sides: 14).At(0, 0.02f, 0).Painted(Colour.Hex(0xC8B070).WithAlpha(0.7f)),
        reach: 40
    );

    // A hole kept open in the ice: a lip of packed snow round a short wall of clear ice that drops to black water,
    // with a few broken slabs pushed up at its edge, so that it reads as a hole and not as a mark on the snow.
    static readonly Mesh Hole = Shape.Mesh(
        "Ice hole",
        () =>
        {
            var (snow, ice, deep) = (Colour.Hex(0xEEF6FB), Colour.Hex(0x8EC4E0), Colour.Hex(0x1F5A80));
            // The profile runs from outside inwards: it starts just under the snow at 1.2, rises
            // to a crest of 0.16 and drops to the inner wall. Colour goes by height alone: above
            // 0.13 is snow, and below that it fades from ice to deep, so a vertex at 0.1 is (0.1 -
            // 0.04) / 0.09, or two thirds of the way to ice.
            var lip = Shape
                .Lathe(22, (1.2f, -0.02f), (1, 0.1f), (0.84f, 0.16f), (0.74f, 0.13f), (0.7f, 0.04f))
                .Painted(v =>
                    v.Position.Y > 0.13f
                        ? snow
                        : Colour.Lerp(deep, ice, Math.Clamp((v.Position.Y - 0.04f) / 0.09f, 0, 1))
                )
                .Glossy(0.4f);
            // At height 0.09 the inner wall stands about 0.722 from the middle, so a disc of 0.72
            // meets it without a visible gap. Moving the water up or down means changing its
            // radius too.
            var water = Shape.Disc(0.72f, sides: 22).At(0, 0.09f, 0).Painted(Colour.Hex(0x06131F)).Glossy(0.25f);
            var slabs = Shape.Many(5, seed: 17, (slab, dice) =>
            {
                // Five slabs at 72 degrees fill the circle; with 20 degrees of play either way,
                // neighbouring headings stay at least 32 degrees apart.
                var heading = Angles.Heading(72 * slab + dice.Range(-20f, 20f));
                return Shape
                    .Box(dice.Range(0.28f, 0.4f), 0.07f, dice.Range(0.18f, 0.26f))
                    .Faceted()
                    .Turned(dice.Range(-25f, -10f), Angles.YawOf(heading))
                    .At(heading * dice.Range(0.92f, 1.02f) + Vectors.Up * 0.14f)
                    .Painted(ice, snow)
                    .Glossy(0.6f);
            });
            return lip + water + slabs;
        },
        reach: 60
    );

    /// <summary>
    /// The stems curve outwards to a height of 1.9, inside the band from 1.5 to 2.2 where the leaf
    /// balls are centred, so their tips end among the foliage. Only the foliage sways.
    /// </summary>
    static readonly Mesh Willow = Shape.Mesh(
        "Willow shrub",
        () =>
            (
                Shape
                    .Many(5, seed: 11, (stem, dice) =>
                        Shape.Tube(
                            0.05f,
                            0.02f,
                            Vector3.Zero,
                            new(dice.Range(-0.3f, 0.3f), 1, dice.Range(-0.3f, 0.3f)),
                            Angles.Heading(72 * stem) * 0.6f + Vectors.Up * 1.9f
                        )
                    )
                    .Painted(Bark)
                + Shape
                    .Many(7, seed: 13, (_, dice) =>
                        Shape
                            .Ball(dice.Range(0.4f, 0.55f), detail: 2)
                            .Lumpy(0.08f, 0.3f, dice.Range(0, 99))
                            .At(dice.Range(-0.6f, 0.6f), dice.Range(1.5f, 2.2f), dice.Range(-0.6f, 0.6f))
                    )
                    .Painted(Colour.Hex(0x5A7A44), Colour.Hex(0x8AA060))
                    .Swaying(0.06f)
            ).Occluded(),
        reach: 90
    );

    /// <summary>
    /// Modelled about its own middle, from -0.32 to 0.26, and not from the ground up, so the
    /// entity's position is roughly the hive's centre and its colliders need no offset.
    /// </summary>
    static readonly Mesh Hive = Shape.Mesh(
        "Hive",
        () =>
            Shape
                .Lathe(12, (0.02f, -0.32f), (0.2f, -0.2f), (0.24f, 0), (0.18f, 0.18f), (0.04f, 0.26f))
                .Painted(Colour.Hex(0x9A8A70))
                .Mottled(Colour.Hex(0xC8B890), 0.08f, 0.4f),
        reach: 40
    );

    static readonly Mesh PatchLeaves = Shape.Mesh(
        "Berry patch",
        () =>
            Shape
                .Many(16, seed: 19, (leaf, dice) =>
                    Shape
                        .Leaf(dice.Range(0.22f, 0.36f), 0.14f, curl: 0.15f)
                        .Turned(dice.Range(55f, 75f), 360f * leaf / 16 + dice.Range(-10f, 10f))
                        .At(dice.Range(-0.45f, 0.45f), 0.02f, dice.Range(-0.45f, 0.45f))
                )
                .Painted(DarkLeaves, Colour.Hex(0x5C8A40))
                .TwoSided(),
        reach: 60
    );

    /// <summary>
    /// Kept apart from PatchLeaves and unpainted, so that the crop's material can colour the
    /// berries without touching the leaves.
    /// </summary>
    static readonly Mesh RipeBerries = Shape.Mesh(
        "Ripe berries",
        () =>
            Shape
                .Many(11, seed: 29, (_, dice) =>
                    Shape
                        .Ball(0.05f, detail: 2)
                        .At(dice.Range(-0.4f, 0.4f), dice.Range(0.1f, 0.2f), dice.Range(-0.4f, 0.4f))
                )
                .Glossy(0.6f),
        reach: 40
    );

    public static void Build(SceneBuild build)
    {
        var flora = build.World.Child("Flora");
        var materials = PropMaterials.Of(build.Scene);

        // The remainder deals the colours out in turn: with 14 bushes and three colours, the first
        // two get five bushes each and the third gets four.
        for (var i = 0; i < 14; i++)
            AddBush(flora, materials, BerryColours[i % BerryColours.Length]);
        for (var i = 0; i < 20; i++)
            AddGrass(flora, materials);
        for (var i = 0; i < 5; i++)
            AddDigSpot(flora, materials);
        for (var i = 0; i < 4; i++)
            AddFlipRock(flora, materials);
        for (var i = 0; i < 3; i++)
            AddIceHole(flora, materials);
        for (var i = 0; i < 4; i++)
            AddSniffSpot(flora);
        for (var i = 0; i < 4; i++)
            AddBeehive(flora, materials);
        for (var i = 0; i < 6; i++)
            AddGathering(flora, Tags.Wood, Branch, materials.Rough, Woody, shade: 0.6f);
        for (var i = 0; i < 5; i++)
            AddGathering(flora, Tags.Stone, Pebble, materials.Rough, Stony, shade: 0.3f);
        for (var i = 0; i < 8; i++)
            AddGathering(flora, Tags.Nut, Cones, materials.Rough, Shrubland, shade: 0);
        AddCropPatches(flora, materials);
    }

    /// <summary>
    /// Stems and fruit hang from the bush and not from its Body, so a change of size given to
    /// lerpBody leaves them alone. The body must be shown before the mover is made, because
    /// myRenderer is fetched from it.
    /// </summary>
    static void AddBush(Entity parent, PropMaterials materials, Colour berryColour)
    {
        var bush = Thing(parent, Tags.ShakeSpot, radius: 1);
        var body = bush.Child("Body");
        body.Show(BerryBushes[berryColour], materials.Foliage, shade: 0.9f);

        // The stems are as solid as a trunk, so that an animal walks round the bush and not through it. They meet only
        // animals: not the camera, which would otherwise be pushed into the fur over every bush, nor a spirit's missiles.
        var stems = bush.Child("Stems");
        stems.Layer = Layers.Stems;
        stems.Add(
            new CapsuleCollider
            {
                IsUpright = true,
                Radius = 0.5f,
                Height = 1.4f,
                Centre = new(0, 0.7f, 0),
            }
        );
        var berry = PropMaterials.Glowing(Colour.Black);
        berry.Colour = berryColour;
        // Four berries lie at 40, 130, 220 and 310 degrees, 0.9 from the middle, clear of the
        // solid stems of radius 0.5. They start switched off and are handed to the mover. ToArray
        // matters: a bare Select would attach four more berries each time it was read.
        var fruit = Enumerable
            .Range(0, 4)
            .Select(piece =>
            {
                var place = Angles.Heading(90 * piece + 40) * 0.9f;
                var single = bush.Attach(
                    new Entity(Tags.Fruit)
                    {
                        Tag = Tags.Fruit,
                        Layer = Layers.Prop,
                        LocalPosition = place with { Y = 0.06f },
                        IsSwitchedOn = false,
                    }
                );
                single.With(new SphereCollider { Radius = 0.25f, IsTrigger = true }).Show(Berry, berry);
                return single;
            })
            .ToArray();
        bush.Add(
            new GrassMover
            {
                myMoverTag = Tags.FaunaMoverFar,
                acceptableSpawnTextures = Textures(Shrubland),
                lerpBody = body,
                myRenderer = body.Get<MeshView>(),
                makePlantNoise = true,
                lerpFullSize = true,
                fruit = fruit,
            }
        );
    }

    /// <summary>
    /// Unlike a bush, a tuft has only its trigger and nothing solid, so animals walk through it.
    /// The mesh is on a child so that the mover can resize it without changing the trigger's
    /// radius.
    /// </summary>
    static void AddGrass(Entity parent, PropMaterials materials)
    {
        var grass = Thing(parent, Tags.GrassEdible, radius: 0.6f);
        var body = grass.Child("Body");
        body.Show(Tuft, materials.Foliage);
        grass.Add(
            new GrassMover
            {
                myMoverTag = Tags.FaunaMoverFar,
                acceptableSpawnTextures = Textures(Grazing),
                lerpBody = body,
                myRenderer = body.Get<MeshView>(),
                makePlantNoise = true,
                lerpSize = true,
                randomSize = true,
            }
        );
    }

    /// <summary>
    /// Answers to the close reach, 55, and not the far one of 110 that bushes and grass use. The
    /// mesh is shown on the spot itself, as no lerpBody is set here.
    /// </summary>
    static void AddDigSpot(Entity parent, PropMaterials materials)
    {
        var spot = Thing(parent, Tags.DigSpot, radius: 0.8f);
        spot.Show(Mound, materials.Rough, shade: 0.6f);
        spot.Add(
            new GrassMover
            {
                myMoverTag = Tags.FaunaMoverClose,
                acceptableSpawnTextures = Textures(Diggable),
                critterSpawner = Critters(spot),
                sniffParticles = Effect.Flies.On(spot, new(0, 0.4f, 0)),
                orientToGround = true,
            }
        );
    }

    /// <summary>
    /// The rock is a child with a body of its own, so it can be thrown over while the spot, its
    /// trigger and its critters stay put. It needs its layer set by hand, which Thing does only for
    /// the spot.
    /// </summary>
    static void AddFlipRock(Entity parent, PropMaterials materials)
    {
        var spot = Thing(parent, Tags.FlipRock, radius: 0.9f);
        var rock = spot.Child("Rock");
        rock.Layer = Layers.Prop;
        rock.With(
                new Body { IsKinematic = true, Mass = 20 },
                new SphereCollider { Radius = 0.35f },
                new Speaker { Clip = Sounds.RockFlip, Range = 25 }
            )
            .Show(FlatRock, materials.Rough, shade: 0.5f);
        spot.Add(
            new GrassMover
            {
                myMoverTag = Tags.FaunaMoverClose,
                acceptableSpawnTextures = Textures(Stony),
                critterSpawner = Critters(spot),
                myRockRigidbody = rock.Get<Body>(),
            }
        );
    }

    static void AddIceHole(Entity parent, PropMaterials materials)
    {
        var hole = Thing(parent, Tags.IceHole, radius: 0.9f);
        hole.Show(Hole, materials.Plain);
        hole.Add(
            new GrassMover
            {
                myMoverTag = Tags.FaunaMoverClose,
                acceptableSpawnTextures = Textures(OnIce),
                critterSpawner = Critters(hole),
                iceBreakParticles = Effect.IceBurst.Hidden(hole, new(0, 0.2f, 0)),
            }
        );
    }

    static void AddSniffSpot(Entity parent)
    {
        var spot = Thing(parent, Tags.SniffSpot, radius: 0.8f);
        spot.Show(Scent, PropMaterials.Decal(Colour.Hex(0xC8B070, 0.6f)));
        spot.Add(
            new GrassMover
            {
                myMoverTag = Tags.FaunaMoverClose,
                acceptableSpawnTextures = Textures(Anywhere),
                sniffParticles = Effect.ScentSpot.Playing(spot, new(0, 0.1f, 0)).Get<ParticleEmitter>(),
            }
        );
    }

    /// <summary>
    /// The shrub itself is untagged and the hive, a child, carries the tag, so a search by tag
    /// finds the hive and not the willow. Kinematic, without gravity and with its solid box
    /// disabled, the hive hangs in place until those settings are changed.
    /// </summary>
    static void AddBeehive(Entity parent, PropMaterials materials)
    {
        var shrub = Thing(parent, Entity.Untagged, radius: 0.5f);
        var body = shrub.Child("Body");
        body.Show(Willow, materials.Foliage, shade: 1.1f);
        var hive = shrub.Attach(
            new Entity(Tags.Beehive)
            {
                Tag = Tags.Beehive,
                Layer = Layers.Prop,
                LocalPosition = new(0.45f, 1.35f, 0.2f),
            }
        );
        // Kept in a variable because the hive has two colliders; the mover must be given this
        // trigger and not the box.
        var trigger = new SphereCollider { Radius = 0.9f, IsTrigger = true };
        hive.With(
                trigger,
                new Body { IsKinematic = true, UseGravity = false },
                new BoxCollider { Size = new(0.45f, 0.55f, 0.45f), Enabled = false },
                Speaker.Ambient(Sounds.Bees, range: 12),
                new ImpactSound { trashHitSound = Sounds.Bump }
            )
            .Show(Hive, materials.Rough);
        Effect.Flies.Playing(hive);
        shrub.Add(
            new GrassMover
            {
                myMoverTag = Tags.FaunaMoverFar,
                acceptableSpawnTextures = Textures(Shrubland),
                lerpBody = body,
                myRenderer = body.Get<MeshView>(),
                makePlantNoise = true,
                beehiveCollider = trigger,
                beehiveRigidbody = hive.Get<Body>(),
            }
        );
    }

    /// <summary>
    /// Stones answer to the close reach, and wood and cones to the far one. No extras are set on
    /// the mover, so the tag is what tells one kind of gathering from another.
    /// </summary>
    static void AddGathering(Entity parent, string tag, Mesh mesh, Material material, Surface[][] ground, float shade)
    {
        var thing = Thing(parent, tag, radius: 0.6f);
        thing.Show(mesh, material, shade);
        thing.Add(
            new GrassMover
            {
                myMoverTag = tag == Tags.Stone ? Tags.FaunaMoverClose : Tags.FaunaMoverFar,
                acceptableSpawnTextures = Textures(ground),
            }
        );
    }

    /// <summary>Patches of berries in the woods and on the heath, which ripen, go over and ripen again.</summary>
    static void AddCropPatches(Entity parent, PropMaterials materials)
    {
        // Made once and shared by all the patches, so they use the same three materials: changing
        // one material's colour would change it in every patch that shows it.
        CropScript.Crop[] crops =
        [
            Crop("Cloudberries", Colour.Hex(0xF0A040)),
            Crop("Bilberries", Colour.Hex(0x34407A)),
            Crop("Lingonberries", Colour.Hex(0xC42034)),
        ];
        // The fixed seed keeps the choice of spots repeatable. These are final positions, so the
        // patches skip Thing and its parking place.
        foreach (var spot in WorldMap.FindSpots(Zone.Tundra, 12, seed: 47, spacing: 60))
        {
            var patch = parent.Attach(
                new Entity(Tags.Crop)
                {
                    Tag = Tags.Crop,
                    Layer = Layers.Prop,
                    LocalPosition = spot,
                }
            );
            patch.Show(PatchLeaves, materials.Foliage, shade: 0.6f);
            var berries = patch.Child("Berries").Show(RipeBerries, crops[0].cropMat);
            // The same collider goes on the patch and into its CropScript, so that the script can
            // switch the very shape that makes the berries edible.
            var edible = new SphereCollider { Radius = 0.7f, IsTrigger = true };
            patch.With(
                edible,
                new CropScript
                {
                    myRenderers = [berries],
                    myCollider = edible,
                    myCropTypes = crops,
                }
            );
        }
    }

    /// <summary>
    /// The glow is black and adds no light, so the berries take their look from Colour alone.
    /// </summary>
    static CropScript.Crop Crop(string name, Colour colour)
    {
        var ripe = PropMaterials.Glowing(Colour.Black);
        ripe.Colour = colour;
        return new() { cropName = name, cropMat = ripe };
    }

    /// <summary>
    /// The entity waits 500 below the ground, out of sight and reach, until its mover finds it a
    /// place. Untagged things are named Shrub, since the tag otherwise serves as the name. The
    /// sphere is a trigger and blocks nothing; whatever must be solid adds its own collider.
    /// </summary>
    static Entity Thing(Entity parent, string tag, float radius) =>
        parent
            .Attach(
                new Entity(tag == Entity.Untagged ? "Shrub" : tag)
                {
                    Tag = tag,
                    Layer = Layers.Prop,
                    LocalPosition = new(0, -500, 0),
                }
            )
            .With(new SphereCollider { Radius = radius, IsTrigger = true });

    /// <summary>
    /// Turns each surface into its number, one entry per zone in the order given. Reordering the
    /// Surface values is harmless here only while the numbers still match what the mover compares
    /// them with.
    /// </summary>
    static GrassMover.ZoneTextureIndexArray[] Textures(Surface[][] ground) =>
        [
            .. ground.Select(zone => new GrassMover.ZoneTextureIndexArray
            {
                zoneSpawnTextures = [.. zone.Select(surface => (int)surface)],
            }),
        ];

    /// <summary>The lemmings or crabs that a dig, a flip or a broken hole turns up.</summary>
    static ProximityEnemySpawner Critters(Entity spot)
    {
        // The holder is a child of the spot and so moves with it, and it starts switched off so
        // that nothing appears until the spot is opened. The spawner is fetched back from the
        // holder for the mover to keep.
        var holder = spot.Attach(new Entity("Critters") { Layer = Layers.Spawner, IsSwitchedOn = false });
        holder.Add(Habitat.Underfoot.Spawner(scatter: 1));
        return holder.Get<ProximityEnemySpawner>();
    }
}

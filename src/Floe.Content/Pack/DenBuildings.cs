namespace Floe.Content.Pack;

/// <summary>
/// What a pack can raise in its dens from fur, feathers, wood and stone. Until it is built, each stands as a pegged-out
/// site; walking onto the site shows what it takes.
/// </summary>
static class DenBuildings
{
    const int Fur = 0,
        Feathers = 1,
        Wood = 2,
        Stone = 3;

    /// <summary>How near the player must come for the build panel to show.</summary>
    const float SiteReach = 2.4f;

    static readonly Colour Pelt = Colour.Hex(0xE8DCC4),
        PeltPatch = Colour.Hex(0x9C7A58),
        Driftwood = Colour.Hex(0xA89476),
        Bark = Colour.Hex(0x6B4B32),
        Hide = Colour.Hex(0xB08A62),
        Cord = Colour.Hex(0xD8C9A6),
        Plume = Colour.Hex(0xF4F1EA);

    /// <summary>By den: the stone that its windbreak is stacked from, matching the rock of its cave.</summary>
    static readonly Colour[] LocalStone =
    [
        Colour.Hex(0x7F7A73),
        Colour.Hex(0x8DB9D6),
        Colour.Hex(0xB8A283),
        Colour.Hex(0x47424A),
    ];

    /// <summary>One thing to build: what it is called, what it takes by material, where it stands and its footprint.</summary>
    sealed record Plan(string Name, int[] Cost, Vector3 At, float Yaw, Vector2 Footprint, Func<int, Mesh> Model)
    {
        public Vector3[] Posts { get; init; } = [];

        public Mesh Pegged { get; } = Shape.Mesh($"{Name} site", () => Pegs(Footprint));
    }

    static readonly Mesh Bedding = Shape.Mesh("Fur bedding", () => FurBedding().Occluded());
    static readonly Mesh DriftwoodShelter = Shape.Mesh("Driftwood shelter", () => Shelter().Occluded());
    static readonly Mesh LookoutPerch = Shape.Mesh("Lookout perch", () => Perch().Occluded());
    static readonly Mesh FeatherScreen = Shape.Mesh("Feather windbreak", () => Screen().Occluded());
    static readonly Mesh[] Windbreaks =
    [
        .. LocalStone.Select((stone, den) => Shape.Mesh($"Stone windbreak {den}", () => Windbreak(stone).Occluded())),
    ];

    static int[] Cost(int fur = 0, int feathers = 0, int wood = 0, int stone = 0)
    {
        var cost = new int[4];
        (cost[Fur], cost[Feathers], cost[Wood], cost[Stone]) = (fur, feathers, wood, stone);
        return cost;
    }

    /// <summary>In a cave's own frame: the cave's mouth faces z, the bed lies 9.5 m back.</summary>
    static readonly Plan[] CavePlans =
    [
        new("Fur Bedding", Cost(fur: 6, feathers: 10), new(0.6f, 0, -10.2f), 0, new(2.6f, 2), _ => Bedding),
        new("Stone Windbreak", Cost(wood: 2, stone: 12), new(-9.5f, 0, -1.5f), 300, new(4.4f, 1.6f), den =>
            Windbreaks[den]
        )
        {
            Posts = [new(-1.6f, 0, -0.3f), new(0, 0, 0.3f), new(1.6f, 0, -0.3f)],
        },
        new("Driftwood Shelter", Cost(fur: 4, wood: 12, stone: 2), new(6.5f, 0, 7.5f), 210, new(3.2f, 2.4f), _ =>
            DriftwoodShelter
        )
        {
            Posts = [new(-1.4f, 0, -0.9f), new(1.4f, 0, -0.9f)],
        },
    ];

    /// <summary>In a nest's frame, clear of the twigs strewn six metres out.</summary>
    static readonly Plan[] NestPlans =
    [
        new("Lookout Perch", Cost(feathers: 5, wood: 8, stone: 3), new(3.6f, 0, -2.4f), 0, new(1.6f, 1.6f), _ =>
            LookoutPerch
        )
        {
            Posts = [default],
        },
        new("Feather Windbreak", Cost(feathers: 15, wood: 6), new(-3, 0, -3.4f), 40, new(3.4f, 1.2f), _ =>
            FeatherScreen
        ),
    ];

    public static void Build(SceneBuild build)
    {
        var materials = PropMaterials.Of(build.Scene);
        var dens = build.Sim.denList;
        for (var den = 0; den < dens.Length; den++)
        {
            var plans = Dens.IsNest(den) ? NestPlans : CavePlans;
            dens[den].allBuildableObjects =
            [
                .. plans.Select((plan, index) => Site(dens[den].denCenterTransform, den, index, plan, materials)),
            ];
        }
    }

    static BuildableObject Site(Entity denCentre, int den, int index, Plan plan, PropMaterials materials)
    {
        var site = denCentre.Attach(
            new(plan.Name)
            {
                Tag = Tags.BuildObject,
                Layer = Layers.Zone,
                LocalPosition = plan.At,
                LocalEuler = new(0, plan.Yaw, 0),
            }
        );
        site.Add(new SphereCollider { IsTrigger = true, Radius = SiteReach + plan.Footprint.X / 3 });

        var pegs = site.Child("Site");
        pegs.Show(plan.Pegged, materials.Rough, shade: 0.4f);

        var built = site.Child("Built").Hidden();
        built.Show(plan.Model(den), materials.Rough, shade: 0.6f);
        foreach (var post in plan.Posts)
            built
                .Attach(
                    new("Post")
                    {
                        Tag = Tags.Building,
                        Layer = Layers.Obstacle,
                        LocalPosition = post,
                    }
                )
                .Add(
                    new CapsuleCollider
                    {
                        IsUpright = true,
                        Radius = 0.45f,
                        Height = 2.2f,
                    }
                );

        return site.Add(
            new BuildableObject
            {
                myBuildIndex = index,
                myBuildName = plan.Name,
                unbuiltObject = pegs,
                builtObject = built,
                requiredMaterialAmounts = plan.Cost,
                guiButtonPosition = site.Child("Panel", new(0, 2.2f, 0)),
            }
        );
    }

    /// <summary>Four pegs with a cord round them, and a small heap of stones to start with.</summary>
    static Shape Pegs(Vector2 footprint)
    {
        var (x, z) = (footprint.X / 2, footprint.Y / 2);
        Vector3[] corners = [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)];
        var pegs = Shape.Many(4, 7, (i, random) =>
            Shape.Tube(
                0.05f,
                0.03f,
                corners[i] - Vectors.Up * 0.1f,
                corners[i] + Vectors.Up * random.Range(0.42f, 0.5f)
            )
        );
        var cord = Shape.Many(4, 1, (i, _) =>
            Shape.Tube(0.012f, 0.012f, Corner(i), (Corner(i) + Corner(i + 1)) / 2 - Vectors.Up * 0.04f, Corner(i + 1))
        );
        var heap = Shape.Many(4, 9, (i, random) =>
            Shape
                .Rock(40 + i, 3)
                .Scaled(random.Range(0.14f, 0.22f))
                .At(x * 0.5f + i * 0.2f, 0.06f, -z * 0.4f + i % 2 * 0.22f)
        );
        return pegs.Painted(Driftwood) + cord.Painted(Cord) + heap.Painted(Colour.Hex(0x8B8782));

        Vector3 Corner(int i) => corners[i % 4] + Vectors.Up * 0.38f;
    }

    static Shape FurBedding()
    {
        var pelts = Shape.Many(5, 3, (i, random) =>
            Shape
                .Dome(0.85f, 5)
                .Scaled(1.25f, 0.16f, 0.8f)
                .Lumpy(0.05f, 0.3f, i)
                .At(random.Range(-0.25f, 0.25f), 0.04f + i * 0.035f, random.Range(-0.2f, 0.2f))
                .Turned(0, i * 41)
        );
        var bolster = Shape.Tube(0.22f, 0.2f, new(-0.9f, 0.2f, -0.75f), new(0, 0.24f, -0.9f), new(0.9f, 0.2f, -0.75f));
        return (pelts + bolster).Painted(Pelt).Mottled(PeltPatch, 0.35f, 0.3f);
    }

    /// <summary>
    /// A dry-stone wall on a curve, its flat stones laid close in level courses that step down towards the ends, each
    /// course's joints over the middle of the stones below, so that it reads as a wall built against the wind.
    /// </summary>
    static Shape Windbreak(Colour stone)
    {
        const float Radius = 3,
            Span = 44,
            Course = 0.23f;
        var courses = Enumerable
            .Range(0, 6)
            .Select(course =>
            {
                var span = Span * (1 - 0.08f * course);
                var count = (int)MathF.Round(10 * span / Span) - course % 2;
                var width = Radius * span * 2 * Angles.ToRadians / count * 1.3f;
                return Shape.Many(count, 40 + course, (i, random) =>
                {
                    var angle = -span + (i + 0.5f) * 2 * span / count;
                    var (sin, cos) = MathF.SinCos(angle * Angles.ToRadians);
                    return Shape
                        .Rock(60 + course * 9 + i, 2)
                        .Scaled(width / 2.5f * random.Range(0.95f, 1.08f), 0.13f, random.Range(0.19f, 0.22f))
                        .Turned(0, angle + random.Range(-5f, 5f))
                        .At(Radius * sin, Course * (course + 0.4f), Radius * (cos - 1) + 0.3f);
                });
            });
        return Shape.Of(courses).Painted(stone).Mottled(stone * 0.8f, 0.6f).Capped(Colour.Hex(0xF2F6FA), 0.35f);
    }

    /// <summary>A ridge pole on two forked posts, with poles leaning to the ground behind and a hide over them.</summary>
    static Shape Shelter()
    {
        const float Half = 1.5f,
            Ridge = 1.7f,
            Back = -1.6f;
        var posts = Shape.Many(2, 1, (i, _) =>
            Shape.Tube(0.08f, 0.06f, new(i == 0 ? -Half : Half, -0.1f, 0), new(i == 0 ? -Half : Half, Ridge + 0.15f, 0))
        );
        var ridge = Shape.Tube(0.07f, 0.06f, new(-Half - 0.3f, Ridge, 0.02f), new(Half + 0.3f, Ridge, 0.02f));
        var leaners = Shape.Many(7, 2, (i, random) =>
        {
            var x = -Half + i * Half / 3;
            return Shape.Tube(
                0.06f,
                0.045f,
                new(x, Ridge + 0.2f, 0.15f),
                new(x + random.Range(-0.1f, 0.1f), -0.05f, Back)
            );
        });
        var hide = Shape
            .Sheet(6, 4, (u, v) => new(-Half + 2 * Half * u, Ridge + 0.08f - v * (Ridge + 0.1f), v * (Back + 0.05f)))
            .Lumpy(0.05f, 0.4f)
            .TwoSided();
        var logs = Shape.Many(3, 4, (i, random) =>
            Shape
                .Tube(
                    0.11f,
                    0.1f,
                    new(-0.5f, 0.1f + i % 2 * 0.17f, 0.9f + i * 0.13f),
                    new(0.5f, 0.1f, 0.9f + i * 0.16f)
                )
                .Turned(0, random.Range(-12f, 12f))
        );
        return (posts + ridge + leaners + logs).Painted(Driftwood) + hide.Painted(Hide).Mottled(PeltPatch, 0.5f, 0.35f);
    }

    /// <summary>A tall driftwood post with a crossbar to land on, steadied by stones.</summary>
    static Shape Perch()
    {
        var post = Shape.Tube(0.13f, 0.08f, new(0, -0.1f, 0), new(0.05f, 1.4f, 0.03f), new(0, 2.6f, 0));
        var bar = Shape.Tube(0.06f, 0.05f, new(-0.7f, 2.35f, 0), new(0, 2.4f, 0), new(0.7f, 2.33f, 0));
        var stones = Shape.Many(5, 5, (i, random) =>
            Shape.Rock(80 + i, 3).Scaled(random.Range(0.22f, 0.3f)).At(0, 0.08f, 0.3f).Turned(0, i * 72)
        );
        // Feathers hang in bunches from both ends of the bar and fan from the top of the post: white, with dark tips
        // that show against snow and sky alike.
        var hanging = Shape.Many(8, 6, (i, random) =>
        {
            var end = i < 4 ? -0.66f : 0.66f;
            var fan = (i % 4 - 1.5f) * 22;
            return Feather(random.Range(0.42f, 0.52f))
                .Turned(180 + random.Range(-10f, 10f), 90 * (i % 2) + random.Range(-20f, 20f), fan)
                .At(end + (i % 4 - 1.5f) * 0.05f, 2.24f, random.Range(-0.04f, 0.04f));
        });
        var crest = Shape.Many(5, 7, (i, random) =>
            Feather(random.Range(0.38f, 0.46f)).Turned(35, i * 72 + random.Range(-10f, 10f)).At(0, 2.56f, 0)
        );
        var cords = Shape.Many(2, 8, (i, _) =>
            Shape.Tube(0.012f, 0.012f, new(i == 0 ? -0.66f : 0.66f, 2.36f, 0), new(i == 0 ? -0.66f : 0.66f, 2.2f, 0))
        );
        var plumes = hanging + crest;
        return (post + bar).Painted(Bark) + cords.Painted(Cord) + stones.Painted(Colour.Hex(0x8B8782)) + plumes;
    }

    /// <summary>A long feather from its quill up, white with a dark tip, seen from both sides.</summary>
    static Shape Feather(float length) =>
        Shape
            .Leaf(length, length * 0.28f, curl: 0.15f, segments: 4)
            .Painted(v => v.Position.Y > length * 0.7f ? Colour.Hex(0x2E2A2C) : Plume)
            .TwoSided();

    /// <summary>A row of stakes woven with twigs, with feathers tucked along the top.</summary>
    static Shape Screen()
    {
        var stakes = Shape.Many(6, 8, (i, random) =>
        {
            var x = -1.6f + i * 0.64f;
            return Shape.Tube(
                0.05f,
                0.04f,
                new(x, -0.1f, 0),
                new(x, random.Range(1.05f, 1.25f), random.Range(-0.05f, 0.05f))
            );
        });
        var weave = Shape.Many(4, 3, (i, _) =>
            Shape.Tube(
                0.035f,
                0.035f,
                new(-1.7f, 0.25f + i * 0.22f, 0.04f),
                new(0, 0.22f + i * 0.22f, -0.04f),
                new(1.7f, 0.25f + i * 0.22f, 0.04f)
            )
        );
        var plumes = Shape.Many(12, 4, (i, random) =>
            Shape
                .Leaf(0.3f, 0.08f)
                .Turned(random.Range(-20f, 10f), 0, random.Range(-25f, 25f))
                .At(-1.5f + i * 0.27f, 1.0f, 0)
        );
        return (stakes + weave).Painted(Driftwood) + plumes.Painted(Plume);
    }
}

namespace Floe.Content.Props;

/// <summary>The things with a fixed place that help or harm: lava, tar, geysers, campfires and rocks to smash.</summary>
public static class HazardSetup
{
    const int CampfiresInZone = 10;
    const int TorchesInZone = 3;

    static readonly Colour Basalt = Colour.Hex(0x4A4448);

    static readonly Mesh Pool = Shape.Mesh("Pool", () => Shape.Disc(1, sides: 28, rings: 2));

    static readonly Mesh Boulder = Shape.Mesh("Cracked boulder", () =>
        Shape.Rock(11).Painted(Basalt).Mottled(Colour.Hex(0xC9803C), 0.25f, 0.25f).Scaled(2).Occluded()
    );

    /// <summary>Chips of the boulder strewn about where it stood, clear of the chest beneath it.</summary>
    static readonly Mesh Rubble = Shape.Mesh("Rubble", () =>
        Shape
            .Many(9, seed: 23, (chip, dice) =>
                Shape
                    .Rock(chip, detail: 2)
                    .Scaled(dice.Range(0.18f, 0.42f), dice.Range(0.12f, 0.3f), dice.Range(0.18f, 0.42f))
                    .At(Angles.Heading(40f * chip + dice.Range(-15f, 15f)) * dice.Range(1.3f, 2.6f))
            )
            .Painted(Basalt)
            .Mottled(Colour.Hex(0xC9803C), 0.25f, 0.25f)
    );

    static readonly Mesh Slab = Shape.Mesh("Geyser slab", () =>
        Shape.Rock(5).Scaled(2.2f, 0.45f, 2.2f).Painted(Colour.Hex(0xB9A98C)).Occluded()
    );

    static readonly Mesh Jet = Shape.Mesh("Geyser jet", () => Shape.Lathe(12, (0.7f, 0), (0.5f, 4), (1.3f, 9)));

    static readonly Mesh Hearth = Shape.Mesh(
        "Hearth",
        () =>
            (
                Shape.Rock(3, detail: 2).Scaled(0.2f).At(0, 0, 0.8f).Around(9).Painted(Colour.Hex(0x7D7874))
                + Shape
                    .Tube(0.08f, 0.05f, new(0, 0, 0.55f), new(0, 0.65f, 0.04f))
                    .Around(6)
                    .Painted(Colour.Hex(0x5A3E2A))
            ).Occluded(),
        reach: 90
    );

    static readonly Mesh Brand = Shape.Mesh(
        "Torch",
        () =>
            (
                Shape.Tube(0.045f, 0.035f, new(0, -0.45f, 0), new(0, 0.4f, 0)).Painted(Colour.Hex(0x6A4A30))
                + Shape.Ball(0.08f, detail: 2).Scaled(1, 1.5f, 1).At(0, 0.45f, 0).Painted(Colour.Hex(0x2E2620))
            ).Occluded(0.5f, onGround: false),
        reach: 40
    );

    static readonly Mesh Pillar = Shape.Mesh(
        "Basalt pillar",
        () =>
            Shape
                .Lathe(7, (2.3f, -1), (2.1f, 3), (1.85f, 7.4f), (1.95f, LedgeHeight), (0, LedgeHeight + 0.05f))
                .Lumpy(0.12f, 0.6f, 3)
                .Faceted()
                .Painted(Basalt, Colour.Hex(0x6A6268))
                .Mottled(Colour.Hex(0x8A7060), 0.3f, 0.2f)
                .Occluded(),
        reach: 400
    );

    /// <summary>The top of the pillar by a geyser, just below where the geyser lifts its rock.</summary>
    const float LedgeHeight = 8.6f;

    static readonly Lazy<Vector3[]> CampfireSpots = new(() =>
        [.. Enum.GetValues<Zone>().SelectMany(zone => WorldMap.FindSpots(zone, CampfiresInZone, seed: 41, spacing: 90))]
    );

    static readonly Lazy<Vector3[]> BoulderSpots = new(() =>
        WorldMap.FindSpots(Zone.Ashlands, 12, seed: 43, spacing: 60)
    );

    public static void Build(SceneBuild build)
    {
        var hazards = build.World.Child("Hazards");
        var rough = PropMaterials.Of(build.Scene).Rough;
        var lava = PropMaterials.Lava();
        hazards.Add(new LavaAnimation { myMat = lava, texture1Speed = new(0.01f, 0.006f) });

        foreach (var site in Sites.LavaPools)
            AddLava(hazards, site, lava);
        foreach (var site in Sites.TarPits)
            AddTar(hazards, site);
        for (var yaw = 0; yaw < 360; yaw += 90)
            AddGeyser(hazards, Sites.GeyserField.Position + Angles.Heading(yaw) * Sites.GeyserField.Radius / 2, rough);
        AddLedge(
            hazards,
            Sites.GeyserField.Position + Angles.Heading(0) * (Sites.GeyserField.Radius / 2 + 3.7f),
            build.Scene
        );
        foreach (var (index, spot) in CampfireSpots.Value.Index())
        {
            AddCampfire(hazards, spot, rough);
            if (index % CampfiresInZone >= TorchesInZone)
                continue;
            AddTorch(hazards, WorldMap.OpenGroundNear(spot.X + 2, spot.Z + 1, radius: 0.5f), rough);
            AddSafeZone(hazards, spot);
        }
        AddDeathFloor(hazards);
        Sunrays.Build(hazards);
        Obelisks.Build(hazards, rough);
        foreach (var (index, spot) in BoulderSpots.Value.Index())
        {
            // What the Rock Spirit's power finds: a chest that the boulder has sat on, out of reach, until now.
            // Its reach is small, or the player could open it through the rock.
            var hidden = LootChests.Chest(hazards, spot, PropMaterials.Of(build.Scene));
            hidden.Entity.Get<SphereCollider>().Radius = 0.8f;
            AddBoulder(hazards, spot, index, rough);
        }
    }

    static void AddLava(Entity parent, Site site, Material lava)
    {
        var pool = AddPool(parent, site, Tags.Lava, Layers.Zone, lava);
        pool.With(
            new BoxCollider { Size = new(site.Radius * 1.5f, 1, site.Radius * 1.5f), IsTrigger = true },
            new LavaScript(),
            Speaker.Ambient(Sounds.Bubbling)
        );
    }

    static void AddTar(Entity parent, Site site)
    {
        var pit = AddPool(
            parent,
            site,
            Tags.Tarpit,
            Layers.Obstacle,
            PropMaterials.Ooze(Colour.Hex(0x0E0C10), Colour.Hex(0x2E2A36))
        );

        // Its slow swell creeps across the pit, as if something stirred beneath.
        pit.Children.Single(child => child.Name == "Surface")
            .Add(new TextureAnimatorCustom { xScrollSpeed = 0.03f, yScrollSpeed = 0.012f });
        pit.Add(
            new BoxCollider
            {
                Size = new(site.Radius * 1.4f, 0.1f, site.Radius * 1.4f),
                Centre = new(0, -0.1f, 0),
                IsTrigger = true,
            }
        );
    }

    static Entity AddPool(Entity parent, Site site, string tag, int layer, Material material)
    {
        var pool = Place(parent, tag, layer, site.Position + Vectors.Up * 0.15f);
        var surface = pool.Child("Surface");
        surface.SetScale(site.Radius * 1.1f);
        surface.Show(Pool, material).CastsShadow = false;
        return pool;
    }

    static void AddGeyser(Entity parent, Vector3 spot, Material rock)
    {
        var geyser = Place(parent, Tags.Geyser, Layers.Prop, WorldMap.OnGround(spot.X, spot.Z));
        var slab = Place(geyser, Tags.Ground, Layers.Obstacle, Vector3.Zero);
        slab.With(new Body { IsKinematic = true }, new BoxCollider { Size = new(3.4f, 0.6f, 3.4f) }).Show(Slab, rock);
        var burst = geyser.Attach(new Entity("Burst") { IsSwitchedOn = false });
        // The water churns as it rushes up, on top of its flow.
        burst
            .With(Speaker.Ambient(Sounds.Geyser), new RunTexture { offsetSpeed = 0.004f })
            .Show(Jet, PropMaterials.Water(Vectors.Up * 9));
        geyser.With(
            new SphereCollider { Radius = 2.5f, IsTrigger = true },
            new GeyserInteractScript { waterBurst = burst, movablePlatform = slab }
        );

        // Between bursts the vent breathes steam, which is drawn only while the player is about.
        var vent = geyser.Child("Vent", new(0, 0.4f, 0));
        vent.Layer = Layers.Spawner;
        vent.With(
            new SphereCollider { Radius = 0.5f, IsTrigger = true },
            new EnableOnApproach { myParticles = Effect.Steam.On(vent) }
        );
    }

    /// <summary>A pillar too sheer to climb, with a chest on top, that a geyser's rock can lift the player onto.</summary>
    static void AddLedge(Entity parent, Vector3 spot, Scene scene)
    {
        var foot = WorldMap.OnGround(spot.X, spot.Z);
        var pillar = Place(parent, Tags.Ground, Layers.Obstacle, foot);
        pillar
            .With(
                new Body { IsKinematic = true },
                new BoxCollider { Size = new(3.2f, LedgeHeight + 1, 3.2f), Centre = new(0, (LedgeHeight - 1) / 2, 0) }
            )
            .Show(Pillar, PropMaterials.Of(scene).Rough, shade: 2.5f);
        LootChests.Chest(parent, foot + Vectors.Up * LedgeHeight, PropMaterials.Of(scene));
    }

    static void AddCampfire(Entity parent, Vector3 spot, Material material)
    {
        var fire = Place(parent, Tags.Campfire, Layers.Prop, spot);
        fire.Show(Hearth, material);

        // Both volumes are tagged as the campfire, so the small one sits where only a nose reaches it: the body must not
        // be warmed by a fire that is not lit.
        var flames = Effect.Fire.Hidden(fire).With(Speaker.Ambient(Sounds.Campfire, range: 20));
        var warmth = Place(fire, Tags.Campfire, Layers.Senses, Vector3.Zero)
            .Add(
                new SphereCollider
                {
                    Radius = 6,
                    IsTrigger = true,
                    Enabled = false,
                }
            );
        Place(fire, Tags.Wall, Layers.Obstacle, Vector3.Zero)
            .Add(
                new CapsuleCollider
                {
                    Radius = 0.7f,
                    Height = 4,
                    IsUpright = true,
                }
            );
        fire.With(
            new SphereCollider { Radius = 0.4f, IsTrigger = true },
            new FireInteractScript { myFireParticles = flames, myWarmthCollider = warmth }
        );
    }

    /// <summary>A torch lying by a campfire, to be lit and carried off in the mouth against the frost.</summary>
    static void AddTorch(Entity parent, Vector3 spot, Material material)
    {
        var torch = Place(parent, Tags.Torch, Layers.Prop, spot + Vectors.Up * 0.06f);
        torch.LocalEuler = new(0, 30, 84);
        torch.Show(Brand, material);
        var flames = Effect.Fire.Hidden(torch, new(0, 0.5f, 0), scale: 0.3f);
        torch.With(
            new SphereCollider { Radius = 0.5f, IsTrigger = true },
            new Body
            {
                IsKinematic = true,
                Mass = 0.4f,
                Drag = 4,
            },
            new FireInteractScript { myFireParticles = flames }
        );
    }

    /// <summary>A camp where the hunted may shake off their hunters.</summary>
    static void AddSafeZone(Entity parent, Vector3 spot) =>
        Place(parent, Tags.SafeZone, Layers.Zone, spot).Add(new SphereCollider { Radius = 9, IsTrigger = true });

    /// <summary>Under the whole map, deeper than any sea floor: whatever falls through the world has fallen to its death.</summary>
    static void AddDeathFloor(Entity parent)
    {
        const float BelowTheLowestGround = 30;

        var depth = WorldMap.Ground.Lowest - BelowTheLowestGround;
        Place(parent, Tags.DeathCollider, Layers.Zone, new(0, depth, 0))
            .Add(new BoxCollider { Size = new(2400, 4, 2400), IsTrigger = true });
    }

    static void AddBoulder(Entity parent, Vector3 spot, int index, Material material)
    {
        var boulder = Place(parent, Tags.BreakableRock, Layers.Prop, spot);
        boulder.Show(Boulder, material, shade: 2.4f);
        Place(boulder, Tags.Wall, Layers.Obstacle, Vector3.Zero).Add(new SphereCollider { Radius = 1.9f });
        boulder.With(
            new SphereCollider { Radius = 2.2f, IsTrigger = true },
            new BreakableRock
            {
                myIndex = index,
                isPermenantBreak = true,
                revealSecretSound = Sounds.ChestOpen,
                destroyEffectsPosition = boulder,
            }
        );
        var rubble = Place(parent, "Rubble", Layers.Default, spot).Hidden();
        rubble.With(new SelfDestruct()).Show(Rubble, material, shade: 2.4f);
        boulder.Add(new LeavesRubble(rubble));
    }

    /// <summary>Strews the rubble when the boulder is smashed, but not for one that was already gone when the game began.</summary>
    sealed class LeavesRubble(Entity rubble) : Component
    {
        bool hasStood;

        protected override void OnFrame() => hasStood = true;

        protected override void OnDisable()
        {
            if (hasStood && rubble.Exists)
                rubble.SetActive(true);
        }
    }

    static Entity Place(Entity parent, string tag, int layer, Vector3 localPosition) =>
        parent.Attach(
            new Entity(tag)
            {
                Tag = tag,
                Layer = layer,
                LocalPosition = localPosition,
            }
        );
}

using Floe.Content.Scenes;

namespace Floe.Content.Land;

/// <summary>Puts the land and its zones into the game scene, and offers its <see cref="Landscape"/>.</summary>
public static class LandSetup
{
    private const float ZoneHeight = 4000;

    /// <summary>
    /// Starts making the world and the pictures of its ground in the background, for a program that is about to show
    /// them. The scene's set-up and the first picture then find them made or under way.
    /// </summary>
    public static void Prepare() =>
        Task.Run(() =>
        {
            _ = WorldMap.Ground;
            GroundMaps.Heights.Request();
            Parallel.Invoke(() => _ = WorldMap.Scatter, () => _ = WorldMap.Splat);
            GroundMaps.Form.Request();
            GroundMaps.Paint.Request();
            GroundMaps.Kinds.Request();
            MapPicture.Scrolling.Request();
        });

    public static void Build(SceneBuild build)
    {
        var sim = build.Sim;
        var land = build.Offer(new Landscape(build.World, build.Player.Entity));
        sim.biomeTerrains = land.Tiles;
        sim.myTerrainTester = land.Root.Add(new TerrainSurface { allTerrains = land.Tiles });
        sim.playerSpawnPoint = land.Root.Child("Start", Sites.Start.Position);
        sim.playerSpawnPoint.LocalEuler = new(0, Sites.Start.Yaw, 0);

        SetUpSeasons(sim, land.Materials);
        SetUpWater(build, land);
        DriftIce.Build(land);
        SetUpZones(sim, land);
    }

    private static void SetUpSeasons(SimManager sim, LandMaterials materials)
    {
        sim.terrainMaterials = materials.Terrain;
        sim.summerfoliageMats = materials.Terrain;
        sim.zone0SnowLeafMats = materials.SnowCapped;
        sim.summerFoliageColor = SkyPalette.SummerFoliage;
        sim.winterFoliageColor = SkyPalette.WinterFoliage;
        // The first frames are drawn before the rules have looked at the calendar.
        foreach (var material in materials.Terrain)
            material.Set(LandShading.GroundSnow, 0.64f);
    }

    private static void SetUpWater(SceneBuild build, Landscape land)
    {
        var sim = build.Sim;
        sim.waterPlane = land.Sea;
        sim.waterRenderers = land.WaterViews;
        sim.lowQualityWaterMat = land.Materials.PlainWater;
        sim.highQualityWaterMat = land.Materials.FineWater;
        sim.waterReflectionScript = land.Reflection;
        sim.waterFakeWavesScript = land.Root.Add(
            new Ondrel_FakeWaves { ondrelMat = land.Materials.FineWater, playerTransform = build.Player.Entity }
        );
        foreach (var fall in River.Falls)
        {
            var spot = land.Root.Child("Fall", fall);
            spot.Layer = Layers.Spawner;

            // Its spray is only worth drawing while the player is near enough to see it.
            spot.With(
                Speaker.Ambient(Sounds.River, range: 60),
                new SphereCollider { Radius = 1, IsTrigger = true },
                new ParticleProximityActivator { toggleParticle = Effect.Mist.On(spot, new(0, -0.6f, 0)) }
            );
        }
    }

    private static void SetUpZones(SimManager sim, Landscape land)
    {
        sim.mapSunColors = SkyPalette.SunByZone;
        sim.backgroundHeightZoneLevels = [0, -20, -35, 10];
        sim.backgroundSphereTransform = land.Backdrop.With(
            new Dayvo_DarkenAtNight
            {
                myMat = land.Materials.Ranges,
                startColor = Colour.White,
                lerpedColor = new(0.82f, 0.85f, 0.94f),
                stormColor = new(0.66f, 0.68f, 0.73f),
            }
        );
        foreach (var (zone, min, max) in Zones.Bounds)
        {
            var (middle, size) = ((min + max) / 2, max - min);
            land.Root.Attach(
                    new Entity($"{zone} zone") { Layer = Layers.Zone, LocalPosition = new(middle.X, 0, middle.Y) }
                )
                .With(
                    new BoxCollider { IsTrigger = true, Size = new(size.X, ZoneHeight, size.Y) },
                    new SetZoneIndex { zoneIdex = (int)zone }
                );
        }
    }
}

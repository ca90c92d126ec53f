/*
 * Assembles the controlled animal before play: a physical root, trigger shapes that sense the
 * world, a camera and effects, with the handles left in fields of the player and the simulation.
 * Build is the entry point and passes one SceneBuild through the helpers; they return nothing to
 * each other but read fields that earlier ones have filled, so their order matters. The sensing
 * shapes are made through Trigger, which Sphere and Detector wrap, Detector adding a script that
 * is tied to the player.
 */
namespace Floe.Content.Player;

/// <summary>The controlled animal's body, senses and effects, and the camera that follows it.</summary>
public static class PlayerSetup
{
    /// <summary>
    /// Open sea where a seal starts and comes back, one near each stretch of coast: the bay below the start, the west
    /// shore, the tidal flat, and holes in the ice shelf, west and east. On the surface, facing out to sea.
    /// </summary>
    public static readonly (Vector2 Place, float Yaw)[] WaterStarts =
    [
        (new(-185, 228), 335),
        (new(-730, -200), 270),
        (new(-700, -450), 250),
        (new(-150, 492), 0),
        (new(-460, 570), 0),
        (new(480, 740), 0),
    ];

    /// <summary>
    /// AddBody must come before SpeciesTable.Build, which hangs its models under the dinoHolder
    /// made there, and AddCamera before AddEffects, which writes to player.myCamController.
    /// Swapping either pair leaves the later step with an unset field.
    /// </summary>
    public static void Build(SceneBuild build)
    {
        AddBody(build);
        AddWaterStarts(build);
        AddDetectors(build);
        AddCamera(build);
        AddEffects(build);
        build.Player.myPlayableAnimals = SpeciesTable.Build(build);
    }

    static void AddBody(SceneBuild build)
    {
        var player = build.Player;
        var root = player.Entity;
        (root.Tag, root.Layer, root.Position) = (Tags.Player, Layers.Player, Sites.Start.Position);
        root.Euler = new(0, Sites.Start.Yaw, 0);
        root.With(new Body { Constraints = Freeze.Tilt }, new Speaker(), new ParticleCatcher());
        // Added without measures; the age levels from SpeciesTable carry a colliderLength and a
        // colliderRadius for each age of each species.
        player.bodyCollider = root.Add(new CapsuleCollider());
        player.extraGravityForce = root.Add(new ConstantForce { Force = Vectors.Down * 5 });
        player.groundLayers = Layers.Land;
        player.rayPosition = root.Child("Ground ray", new(0, 0.55f, 0));
        player.modelHolder = root.Child("Models");
        // Models hang two levels below the root, so either holder can be shifted without moving
        // the root's body or its detectors.
        player.dinoHolder = player.modelHolder.Child("Sinking");
        // Two entries, in the order SpeciesTable uses for the sexes, 0 male and 1 female: the
        // first changes nothing and the second shifts the colour slightly.
        player.genderColorDifference = [Vector3.Zero, new(0, 0.01f, 0.03f)];
        player.dig_GUITransform = build.World.Child("Prompt");
    }

    static void AddWaterStarts(SceneBuild build)
    {
        var holder = build.World.Child("Water starts");
        build.Sim.waterSpawnPoints =
        [
            .. WaterStarts.Select(start =>
            {
                // Place is a position on the map, so its second number becomes Z, at sea level:
                // (-185, 228) with yaw 335 gives a point at (-185, 0, 228), turned 335 degrees.
                var point = holder.Child("Water start", new(start.Place.X, 0, start.Place.Y));
                point.LocalEuler = new(0, start.Yaw, 0);
                return point;
            }),
        ];
    }

    /// <summary>
    /// The shapes for biting, swiping, roaring and peeing start disabled and have to be enabled for
    /// the moment they are needed; those for eating, drinking, digging and mating are live from the
    /// start.
    /// </summary>
    static void AddDetectors(SceneBuild build)
    {
        var (player, sim) = (build.Player, build.Sim);
        var mouth = new Vector3(0, 0.5f, 1.2f);
        player.mouthCollider = Detector(
            player,
            Tags.BiteDetector,
            new CapsuleCollider
            {
                Centre = mouth,
                Radius = 0.9f,
                Height = 2.6f,
                Enabled = false,
            }
        );
        player.swipeCollider = Detector(
            player,
            Tags.SwipeDetector,
            new SphereCollider
            {
                Centre = mouth,
                Radius = 1.7f,
                Enabled = false,
            }
        );
        player.roarCollider = Detector(player, Tags.RoarDetector, new SphereCollider { Radius = 8, Enabled = false });
        player.eatCollider = Detector(player, Tags.EatDetector, new SphereCollider { Centre = mouth, Radius = 1.3f });
        Detector(player, Tags.DrinkDetector, new SphereCollider { Centre = mouth.WithY(0.2f), Radius = 0.9f });
        Detector(player, Tags.DigCollider, new SphereCollider { Centre = mouth, Radius = 1.2f });
        Detector(player, Tags.MateDetector, new SphereCollider { Radius = 2 });

        var root = player.Entity;
        player.peeCollider = Sphere(root, Entity.Untagged, Layers.Detector, 1);
        player.peeCollider.Enabled = false;
        // These two spheres are so small that they work as points, telling whether one height on
        // the body is in water. They start at the root's origin; SpeciesTable gives an offset for
        // each, the submerged one always the higher.
        player.swimCollider = Sphere(root, Entity.Untagged, Layers.Detector, 0.03f);
        player.submergedCollider = Sphere(root, Tags.SubmergedCollider, Layers.Detector, 0.03f);
        player.swimCollider.Entity.Add(new SwimDetection { myPlayer = player });
        player.submergedCollider.Entity.Add(new SwimDetection { myPlayer = player });

        // One parent holds the wide shapes, so they can be switched together. The close mover
        // reaches 55, the spawner 95 and the far mover 110; the camera's far plane starts at 90,
        // between the first two.
        var reach = sim.toggleablePlayerColliders = root.Child("Reach");
        sim.enemySpawnCollider = Sphere(reach, Tags.SpawnEnabler, Layers.Reach, 95);
        sim.faunaMoveCollider = Trigger(
            reach,
            Tags.FaunaMoverFar,
            Layers.Reach,
            new CapsuleCollider
            {
                Radius = 110,
                Height = 300,
                IsUpright = true,
            }
        );
        Sphere(reach, Tags.FaunaMoverClose, Layers.Reach, 55);
        Sphere(reach, Tags.GrassSoundDetector, Layers.Detector, 0.7f);
    }

    static void AddEffects(SceneBuild build)
    {
        var (player, root) = (build.Player, build.Player.Entity);
        // Splash, spray and wake share this parent, which is handed to the camera script below, so
        // moving it moves all three.
        var surface = root.Child("Water surface");
        player.splashParticles = Effect.Splash.On(surface);
        player.runWaterParticles = Effect.WadingSpray.On(surface);
        player.wakeParticles = Effect.Wake.Hidden(surface);
        player.startFastSwimParticle = Effect.BubbleBurst.On(root, new(0, 0.4f, 0.5f));
        player.digParticleObject = Effect.Digging.Hidden(root, new(0, 0, 0.7f));
        player.peeParticleEffect = Effect.Trickle.Hidden(root);
        player.levelUpParticleEffect = Effect.LevelUp.Hidden(root);
        // Belongs to the world and not to the root, so it stays where it is put when the animal
        // moves on.
        player.perfectPounceEffect = Effect.Impact.Hidden(build.World, scale: 2);
        player.stealthParticles = Effect.Stealth.Hidden(root);
        player.myCamController.waterSurfaceEffects = surface;

        player.abilityAudiosource = root.Child("Ability sounds").Add(new Speaker());
        player.diggingLoop = root.Child("Digging sound").Add(Speaker.Flat(Sounds.Digging, loops: true));
        player.wooshSoundSource = root.Child("Flight sound").Add(Speaker.Flat(Sounds.FlightWind, loops: true));
        player.peeSoundClip = Sounds.Pee;
        player.stealthSound = Sounds.Stealth;
    }

    static void AddCamera(SceneBuild build)
    {
        var (player, eye) = (build.Player, build.Camera.Entity);
        (build.Camera.FieldOfView, build.Camera.FarPlane) = (35, 90);
        player.playerCamera = build.Camera;
        player.camTransform = build.World.Child("Camera bearing");
        player.cameraPanSpot = player.Entity.Child("Pounce camera", new(4, 1.6f, -3));
        var pivot = build
            .Managers.Child("Camera pivot", Sites.Start.Position)
            .With(new CameraPivot { myPlayer = player });
        // The player and the simulation share this one script. Its bearing is read from
        // player.camTransform, which must therefore be set above. The view starts 35 degrees off
        // the animal's heading, and its starting pitch of 9 lies within minAngle and maxAngle.
        player.myCamController = build.Sim.playerCameraScript = eye.Add(
            new MobileTamberixCamera
            {
                myPlayer = player,
                target = pivot,
                zoomInvert = true,
                lightningAudio = build.Get<Heavens>().Thunder,
                oceanBGObject = eye.Child("Deep").Hidden(),
                underwaterBubbles = Effect.Bubbles.Hidden(player.Entity, new(0, 0.5f, 0.8f)),
                camEnterWaterParticles = Effect.BubbleBurst.Hidden(eye, new(0, -0.3f, 2)),
                bearing = player.camTransform,
                targetOffset = new(0, 1.2f),
                originRotation = new(Sites.Start.Yaw - 35, 9),
                // From a little below the eye's level to as steep as still shows the horizon.
                minAngle = -2,
                maxAngle = 15,
                returnSmoothing = 10,
                collisionLayers = LayerMask.Of(Layers.Ground, Layers.Obstacle, Layers.Canopy, Layers.Boughs),
                groundClearance = 0.9f,
                volumeUpSoundClip = Sounds.VolumeUp,
                volumeDownSoundClip = Sounds.VolumeDown,
                causticEffects = eye.Add(new Caustics { Enabled = false }),
            }
        );
        // This and the two disabled scripts below also steer the camera's entity, so they start
        // off and leave it to MobileTamberixCamera.
        player.camLookScript = eye.Add(new SmoothLookAt { InRealTime = true, Enabled = false });
        eye.With(
            new TweenLookAt { Enabled = false },
            new SmoothFollow { Target = player.Entity, Enabled = false },
            new CameraShake()
        );
    }

    /// <summary>
    /// Returns the shape itself, in its own type, so the caller can keep it and switch it. The
    /// script sits on the same child entity as the shape.
    /// </summary>
    static T Detector<T>(PlayerController player, string tag, T shape)
        where T : Collider
    {
        Trigger(player.Entity, tag, Layers.Detector, shape)
            .Entity.Add(new PlayerAttackDetectScript { playerScript = player });
        return shape;
    }

    static SphereCollider Sphere(Entity parent, string tag, int layer, float radius) =>
        Trigger(parent, tag, layer, new SphereCollider { Radius = radius });

    /// <summary>
    /// Gives each shape a child entity of its own, because tag and layer belong to the entity:
    /// shapes sharing one could not be told apart by tag.
    /// </summary>
    static T Trigger<T>(Entity parent, string tag, int layer, T shape)
        where T : Collider
    {
        shape.IsTrigger = true;
        return parent.Attach(new Entity(tag) { Tag = tag, Layer = layer }).Add(shape);
    }
}

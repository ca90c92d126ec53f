namespace Floe.Content.Player;

/// <summary>The controlled animal's body, senses and effects, and the camera that follows it.</summary>
public static class PlayerSetup
{
    static readonly ParticleStyle Spray = new()
    {
        Burst = 24,
        Shape = EmitShape.Cone(35, radius: 0.6f),
        Lifetime = (0.5f, 0.9f),
        Speed = (2, 4.5f),
        Size = (0.1f, 0.3f),
        Gravity = 1,
        Sprite = ParticleSprite.Puff,
    };

    static readonly ParticleStyle Trickle = Spray with { Burst = 0, Rate = 25, Loops = true, Speed = (0.5f, 2) };

    static readonly ParticleStyle Sparkles = Trickle with
    {
        Gravity = -0.1f,
        Lifetime = 1.5f,
        Colour = Colour.Hex(0xFFD36B),
        Sprite = ParticleSprite.Sparkle,
        Glows = true,
    };

    public static void Build(SceneBuild build)
    {
        AddBody(build);
        AddDetectors(build);
        AddEffects(build.Player);
        AddCamera(build);
    }

    static void AddBody(SceneBuild build)
    {
        var player = build.Player;
        var root = player.Entity;
        (root.Tag, root.Layer, root.Position) = (Tags.Player, Layers.Player, Sites.Start.Position);
        root.With(new Body { Constraints = Freeze.Tilt }, new Speaker(), new ParticleCatcher());
        player.bodyCollider = root.Add(new CapsuleCollider());
        player.extraGravityForce = root.Add(new ConstantForce { Force = Vectors.Down * 5 });
        player.groundLayers = Layers.Land;
        player.rayPosition = root.Child("Ground ray", new(0, 0.5f, 0));
        player.modelHolder = root.Child("Models");
        player.dinoHolder = player.modelHolder.Child("Sinking");
        player.genderColorDifference = [Vector3.Zero, new(0, 0.01f, 0.03f)];
        player.dig_GUITransform = build.World.Child("Prompt");
    }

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
        player.peeCollider = Sphere(root, Tags.PeeMarker, Layers.Detector, 1);
        player.peeCollider.Enabled = false;
        player.swimCollider = Sphere(root, Entity.Untagged, Layers.Detector, 0.1f);
        player.submergedCollider = Sphere(root, Tags.SubmergedCollider, Layers.Detector, 0.1f);
        player.swimCollider.Entity.Add(new SwimDetection { myPlayer = player });
        player.submergedCollider.Entity.Add(new SwimDetection { myPlayer = player });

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

    static void AddEffects(PlayerController player)
    {
        var root = player.Entity;
        player.splashParticles = Effect(root, "Splash", Spray);
        player.startFastSwimParticle = root.Child("Surge").Add(new ParticleEmitter(Spray));
        player.runWaterParticles = Effect(root, "Wading", Trickle);
        player.wakeParticles = Effect(root, "Wake", Trickle with { Rate = 10 }).Entity;
        player.digParticleObject = Effect(root, "Digging", Trickle).Entity;
        player.peeParticleEffect = Effect(
            root,
            "Marking",
            Trickle with
            {
                Colour = Colour.Hex(0xE8D36A),
                Size = 0.06f,
            }
        ).Entity;
        player.levelUpParticleEffect = Effect(root, "Level up", Sparkles).Entity;
        player.perfectPounceEffect = Effect(root, "Perfect pounce", Sparkles with { InRealTime = true }).Entity;
        player.stealthParticles = Effect(root, "Stealth", Sparkles with { Colour = Colour.Hex(0x9DB8FF) }).Entity;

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
        player.myCamController = build.Sim.playerCameraScript = eye.Add(
            new MobileTamberixCamera
            {
                myPlayer = player,
                target = player.Entity,
                bearing = player.camTransform,
                targetOffset = new(0, 1.2f),
                originRotation = new(Sites.Start.Yaw, 9),
                minAngle = -10,
                maxAngle = 70,
                returnSmoothing = 10,
                collisionLayers = LayerMask.Of(Layers.Ground),
                volumeUpSoundClip = Sounds.SoftClick,
                volumeDownSoundClip = Sounds.SoftClick,
                causticEffects = eye.Add(new Caustics { Enabled = false }),
            }
        );
        player.camLookScript = eye.Add(new SmoothLookAt { Target = player.Entity, Enabled = false });
        eye.With(
            new TweenLookAt { Enabled = false },
            new SmoothFollow { Target = player.Entity, Enabled = false },
            new CameraShake()
        );
    }

    static T Detector<T>(PlayerController player, string tag, T shape)
        where T : Collider
    {
        Trigger(player.Entity, tag, Layers.Detector, shape)
            .Entity.Add(new PlayerAttackDetectScript { playerScript = player });
        return shape;
    }

    static SphereCollider Sphere(Entity parent, string tag, int layer, float radius) =>
        Trigger(parent, tag, layer, new SphereCollider { Radius = radius });

    static T Trigger<T>(Entity parent, string tag, int layer, T shape)
        where T : Collider
    {
        shape.IsTrigger = true;
        return parent.Attach(new Entity(tag) { Tag = tag, Layer = layer }).Add(shape);
    }

    /// <summary>An effect that plays whenever the rules switch its object on.</summary>
    static ParticleEmitter Effect(Entity parent, string name, ParticleStyle style) =>
        parent
            .Attach(new Entity(name) { IsSwitchedOn = false, LocalPosition = new(0, 0.5f, 0) })
            .Add(new ParticleEmitter(style) { PlaysOnEnable = true });
}

namespace Floe.Content.Pack;

/// <summary>Builds the four dens and the two nests on their sites, and the goal with its ball.</summary>
static class Dens
{
    const int SpareTwigs = 3;

    /// <summary>How far from a nest's middle a bird is in it: past its marking stone, short of the nearest twigs.</summary>
    const float NestReach = 5.6f;

    /// <summary>Where the twigs begin: a bird that picks one up stands outside the nest, and brings it in.</summary>
    const float TwigsFrom = 7;

    public static void Build(SceneBuild build)
    {
        var materials = PropMaterials.Of(build.Scene);
        build.Sim.denList = [.. Sites.Dens.Select((site, index) => Den(build.World, site, index, materials))];
        var beacons = build.Screen.World.Group("Den beacons");
        for (var den = 0; den < build.Sim.denList.Length; den++)
            AddBeacon(beacons, build.Sim.denList[den].denCenterTransform, den);
        AddGoal(build.Sim.denList[0].denCenterTransform, materials, build.Sim.waterPlane);
        PreyPen.Add(build, build.Sim.denList[1].denCenterTransform);
    }

    /// <summary>Caves come first and nests after them, so that a bird's den is one of the last.</summary>
    public static bool IsNest(int den) => den >= DenModels.Caves.Length;

    static SimManager.DenInfo Den(Entity world, Site site, int index, PropMaterials materials)
    {
        var isNest = IsNest(index);
        var centre = world.Child($"Den {index}", site.Position);
        centre.LocalEuler = new(0, site.Yaw, 0);
        // The marking stone's volume lies wholly inside the entry's, so that wherever P is offered the bear is in the
        // den, and marking makes it home.
        var entry = Volume(centre, "Entry", Tags.Den, isNest ? default : new(0, 0, -4), isNest ? NestReach : 12)
            .With(new IndexScript { myIndex = index });
        if (isNest)
            AddNest(centre, entry, index, materials);
        else
            AddCave(centre, index, materials);

        var marker = Volume(centre, "Marking stone", Tags.PeeMarker, isNest ? new(-3.2f, 0, 1) : new(-6, 0, 3), 2);
        marker.Add(new MarkingStone(index, marker.Get<Collider>()));
        marker.Show(DenModels.MarkingStone, materials.Snowy, shade: 0.8f);
        return new()
        {
            denZoneIndex = (int)site.Zone,
            denEnterTrigger = entry.Get<Collider>(),
            denCenterTransform = centre,
            allDenEggSpots = new()
            {
                denEggPositions = Spots(centre, SimManager.PackSize, radius: 0.9f, first: 0, step: 36),
                denLandSpots = Spots(centre, SimManager.MateSlots, isNest ? 2.8f : 5.5f, first: 300, step: 68),
            },
        };
    }

    /// <summary>The map's pin for a den not yet found, hung over the rocks or the nest, with how far it is.</summary>
    static void AddBeacon(Entity holder, Entity centre, int den)
    {
        var top = centre.Child("Beacon", IsNest(den) ? new(0, 4, 0) : new(0, 7.5f, -9.5f));
        var follower = holder.Follower($"Den {den} beacon");
        follower.Settle = place =>
            NoticeRoom.Around(follower, CornerRoom.Keep(follower.Scene.Graphics.ScreenSize, place, CornerRoom.Mark));
        follower.Target = top;
        var mark = follower.Entity.Hidden();
        mark.Icon("hiddenObject", new(0, 20), 34);
        var distance = mark.Text("", new(0, -10), new(120, 18), TextStyle.Strong.Sized(14).Haloed);
        holder
            .Group($"Den {den} beacon rule")
            .Add(
                new DenBeacon
                {
                    den = den,
                    follower = follower,
                    distanceLabel = distance,
                }
            );
    }

    static void AddCave(Entity centre, int zone, PropMaterials materials)
    {
        var cave = centre.Child("Cave", new(0, 0, -9.5f));
        cave.Show(DenModels.Caves[zone], materials.Snowy);
        for (var yaw = 68; yaw <= 292; yaw += 28)
            cave.Attach(
                    new("Wall")
                    {
                        Tag = Tags.Wall,
                        Layer = Layers.Obstacle,
                        LocalPosition = Angles.Heading(yaw) * DenModels.CaveRadius,
                    }
                )
                .Add(
                    new CapsuleCollider
                    {
                        IsUpright = true,
                        Radius = 1.5f,
                        Height = 9,
                        // Up to the tops of the rocks, which stand five metres high.
                        Centre = Vectors.Up * 1.5f,
                    }
                );
        // The roof slab keeps only the camera out: a camera lifted over the rocks would otherwise look through it.
        cave.Attach(new Entity("Roof") { Layer = Layers.Canopy, LocalPosition = new(0, 4.9f, -1.2f) })
            .Add(new BoxCollider { Size = new(12.8f, 2.6f, 9.6f) });
    }

    static void AddNest(Entity centre, Entity entry, int index, PropMaterials materials)
    {
        var nest = entry.Add(
            new NestScript
            {
                myIndex = index,
                nestObject = centre.Child("Nest").Hidden(),
                markerObject = centre.Child("Nest site"),
                infoDisplayObject = centre.Child("Overhead", new(0, 1.8f, 0)),
                nestAudio = entry.Add(new Speaker { Clip = Sounds.NestTwig }),
            }
        );
        StrewTwigs(centre, nest.totalCompletionCount + SpareTwigs, materials);
        nest.nestObject.Show(DenModels.Nest, materials.Rough);
        nest.markerObject.Show(DenModels.NestSite, materials.Rough);
        Volume(centre, "Surroundings", Entity.Untagged, default, 14)
            .Add(new NestPlayerProximityDetect { myNestScript = nest });
    }

    static void StrewTwigs(Entity centre, int count, PropMaterials materials)
    {
        for (var i = 0; i < count; i++)
        {
            var twig = centre.Attach(new("Twig") { Tag = Tags.Snack, Layer = Layers.Prop });
            twig.LocalPosition = Angles.Heading(i * 360f / count) * (TwigsFrom + i % 3 * 1.5f) + Vectors.Up * 0.15f;
            twig.LocalEuler = new(0, i * 77, 0);
            twig.With(
                new NestTwig(),
                new SphereCollider { Radius = 0.15f },
                new Body
                {
                    IsKinematic = true,
                    Mass = 0.1f,
                    Drag = 4,
                    Constraints = Freeze.Rotation,
                }
            );
            twig.Show(DenModels.Twig, materials.Rough, shade: 0.3f);
        }
    }

    static void AddGoal(Entity den, PropMaterials materials, Entity sea)
    {
        var goal = den.Child("Goal", new(14, 0, 2));
        goal.LocalEuler = new(0, 270, 0);
        goal.Show(DenModels.Goal, materials.Plain);
        var mouth = Volume(goal, "Mouth", Entity.Untagged, new(0, 0.5f, -1.2f), 1.4f)
            .With(new GoalScript(), new Speaker { Clip = Sounds.Goal });

        var ball = den.Attach(
            new("Ball")
            {
                Tag = Tags.SoccerBall,
                Layer = Layers.Prop,
                LocalPosition = new(9, 0.45f, 2),
            }
        );
        ball.With(
            new SphereCollider { Radius = 0.45f },
            new Body
            {
                Mass = 0.3f,
                Drag = 0.5f,
                AngularDrag = 1,
                Bounciness = 0.5f,
            },
            new Speaker { Range = 25 },
            new ImpactSound { trashHitSound = Sounds.Bump },
            new EnableOverTime()
        );

        // The body's capsule ends short of the head, so the ball also meets the player's muzzle, which pushes it along
        // instead of letting it sink into the fur.
        var skin = ball.Child("Skin");
        skin.Layer = Layers.Toy;
        skin.Add(new SphereCollider { Radius = 0.45f });

        // Snow puffs up where the ball comes back, and the puff puts itself away once it has settled.
        var puff = Effect.SnowKick.Hidden(den, ball.LocalPosition, scale: 2);
        puff.With(new EnableOverTime(), new ParticleDisableWhenNotPlaying());
        mouth.Add(new BallReturn(ball, puff));
        ball.Show(DenModels.Ball, materials.Plain, shade: 0.5f);

        // A rolling ball throws up snow from the ground beneath it, the more the faster it goes.
        var spray = den.Attach(new Entity("Ball spray") { LocalPosition = ball.LocalPosition });
        var snow = new Effect("Ball spray", Effect.SnowKick.Layers[0].Streaming(40)).Playing(spray);
        spray
            .With(
                new FollowGroundHeight { rayLayerMask = Layers.Land },
                new ParticleEmitBySpeed
                {
                    myParticleSystem = snow.Get<ParticleEmitter>(),
                    targetRigidbody = ball.Get<Body>(),
                }
            )
            .EachFrame(() => spray.Position = ball.Position.WithY(spray.Position.Y));

        // In the sea it throws up spray instead, at the water's level, while it cuts the surface.
        var wake = den.Attach(new Entity("Ball wake") { LocalPosition = ball.LocalPosition });
        var drops = new Effect("Ball wake", Effect.WadingSpray.Layers[0]).Playing(wake);
        wake.With(
                new ParticleEmitBySpeed
                {
                    myParticleSystem = drops.Get<ParticleEmitter>(),
                    targetRigidbody = ball.Get<Body>(),
                }
            )
            .EachFrame(() => wake.Position = ball.Position.WithY(sea.Position.Y))
            .SetActive(false);
        ball.Add(
            new ParticleActivateCollisionDetector
            {
                toggleParticle = wake,
                particleEmissionScript = wake.Get<ParticleEmitBySpeed>(),
            }
        );
    }

    static Entity Volume(Entity parent, string name, string tag, Vector3 at, float radius) =>
        parent
            .Attach(
                new(name)
                {
                    Tag = tag,
                    Layer = Layers.Zone,
                    LocalPosition = at,
                }
            )
            .With(new SphereCollider { IsTrigger = true, Radius = radius });

    static Entity[] Spots(Entity centre, int count, float radius, float first, float step) =>
        [.. Enumerable.Range(0, count).Select(i => centre.Child("Spot", Angles.Heading(first + i * step) * radius))];

    /// <summary>
    /// Offers P at the stone only to an animal that is in its den, where marking makes the den home. One that the den
    /// does not take in, a bear at a nest, a bird at a cave or at a nest still to be built, would only mark the spot.
    /// </summary>
    sealed class MarkingStone(int den, Collider stone) : GameComponent
    {
        protected override void OnStep() => stone.Enabled = Sim.isInDen && Sim.tempDenIndex == den;
    }

    /// <summary>
    /// Lets a scored ball lie in the net for a moment, then takes it away and sets it back on its spot, where it shows
    /// again a little later.
    /// </summary>
    sealed class BallReturn(Entity ball, Entity puff) : Component
    {
        const float SecondsInTheNet = 1;
        const float SecondsAway = 2;

        readonly Vector3 spot = ball.LocalPosition;

        protected override void OnEnter(Collider other)
        {
            if (other.Entity == ball)
                Rearm(SecondsInTheNet, TakeBack);
        }

        void TakeBack()
        {
            ball.SetActive(false);
            ball.Get<Body>().Halt();
            (ball.LocalPosition, ball.LocalEuler) = (spot, default);
            ball.Get<EnableOverTime>().ActivateInTime(SecondsAway);
            puff.Get<EnableOverTime>().ActivateInTime(SecondsAway);
        }
    }
}

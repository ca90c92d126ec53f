using Floe.Content.Bosses;
using Floe.Content.Creatures;

namespace Floe.Tests.Journeys;

public sealed class BossJourneys
{
    /// <summary>From the centre of a spirit, near enough to bite it.</summary>
    const float BitingDistance = 6.6f;

    const float LongestFight = 240;

    /// <summary>The snowy owl, which can leave an arena over its wall.</summary>
    const int Owl = 8;

    /// <summary>From the ice spirit's centre, beyond the reach of its flame.</summary>
    const float OutOfTheFlame = 19;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ADodgingBearBeatsEachSpiritAndKeepsItsPower(int power)
    {
        using var game = Stage.GameAtLevel(20);
        var arena = game.Stage.Arena(power);
        var gate = arena.bossGateScript!.gateTransform;
        var gateOpen = gate.Position;
        var runSpeed = game.Player.runSpeedModifier;
        var spirit = WalkIntoFight(game, power);
        var attacks = Watch(spirit);
        Assert.True(game.Shows(game.Sim.bossUIPanel));
        Assert.True(game.Shows(Spirits.All[power].Name));
        Assert.True(game.HasHeard(arena.fightMusic));
        Assert.True(game.CanTap("Menu") && game.CanTap("Settings") && game.CanTap("Map"));
        game.Wait(1);
        Assert.True(gate.Position.Y > gateOpen.Y + 8);

        Fight(game, spirit, dodges: true);
        Assert.True(spirit.isDead);
        Assert.True(game.Player.isAlive);
        Assert.Equal(spirit.Entity.Get<SpiritMoves>().Attacks.Order(), attacks.Order());
        Assert.True(game.Shows($"{spirit.bossName} Defeated!"));
        Assert.False(game.Shows(game.Sim.bossUIPanel));
        Assert.True(game.CanTap("Menu"));
        Assert.True(arena.bossTreasureChest!.active);
        Assert.True(game.Sim.HasPower((BossPower)power));
        Assert.Equal(power == 1 ? 1.1f : 1, game.Player.runSpeedModifier / runSpeed, 3);
        game.Wait(1);
        Assert.Equal(gateOpen, gate.Position);

        game.Restart();
        game.Wait(2);
        Assert.True(game.Sim.HasPower((BossPower)power));
        Assert.Equal(Colour.White, GUIManager.instance.bossPowerSprites[power].Colour);
        Assert.Equal(power == 3, game.Scene.Root.All<ShadowPortal>().Single().Entity.IsActive);

        game.TapThrough("Settings", "Saves", "Reset", "Erase");
        game.Wait(0.5f);
        Assert.True(game.Sim.HasPower((BossPower)power));
        Assert.False(game.Sim.HasPower((BossPower)((power + 1) % 4)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ABearThatStandsAndBitesFallsToEachSpirit(int power)
    {
        using var game = Stage.GameAtLevel(20);
        var arena = game.Stage.Arena(power);
        var spirit = WalkIntoFight(game, power);
        Fight(game, spirit, dodges: false);
        Assert.False(game.Player.isAlive);
        Assert.False(spirit.isDead);
        Assert.False(game.Shows(game.Sim.bossUIPanel));

        game.Wait(5);
        Assert.False(spirit.Entity.IsActive);
        Assert.False(arena.isActive);
        Assert.Equal(arena.initColliderSize, arena.bossBattleTriggerCollider.Radius);
        Assert.True(arena.bossGateScript!.gateIsOpen);
        Assert.False(arena.bossTreasureChest!.active);
        Assert.False(game.Sim.HasPower((BossPower)power));
    }

    /// <summary>
    /// A new player's bear at level 2 comes in through the gate with the camera turned aside, as it often is, and does
    /// only what the keys say: F at once from where the introduction leaves it, then W until the spirit is close, and F.
    /// The fight begins with the spirit ahead, W walks at it, a bite from afar is said to have missed, and one from
    /// close by lands and locks on.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 35)]
    [InlineData(2, -30)]
    public void ANewcomerComingInAskewWalksAtTheSpiritWithWAndBitesIt(int power, float askew)
    {
        const string missed = "Missed! Go right up to the spirit";
        using var game = Stage.GameAtLevel(2);
        var spirit = ComeInThroughTheGate(game, power, askew);
        float Off() =>
            Angles.Delta(game.Sim.mainCamera.Entity.Yaw, Angles.YawOf(spirit.Entity.Position - game.Position));
        game.Frames(1);
        Assert.InRange(Off(), -10, 10);

        game.WaitUntil(() => spirit.lockedOnPlayer, seconds: 2);
        game.Press(Key.F);
        game.WaitUntil(() => game.Shows(missed), seconds: 1);
        Assert.Equal(spirit.maxHealth, spirit.curHealth);

        game.Host.Input.KeyDown(Key.W);
        game.RepeatUntil(
            () => (spirit.Entity.Position - game.Position).Flat().Length() < BitingDistance,
            () => Assert.InRange(Off(), -20, 20),
            seconds: 10
        );
        game.Host.Input.KeyUp(Key.W);
        game.RepeatUntil(() => spirit.curHealth < spirit.maxHealth, () => game.Press(Key.F), seconds: 3);
        Assert.True(game.Player.lockedOnEnemy);
        Assert.Same(spirit.Entity, game.Player.curTarget);
        Assert.False(game.Shows(missed));
    }

    /// <summary>
    /// A new player's bear at level 2 walks at the ice spirit with W held from where the introduction leaves it, and
    /// bites with F twice a second, as the player does who cannot yet judge a bite's reach. The spirit breathes its cold
    /// flame at the bear all the way in; through it the spirit stays in the picture and is not lost behind the flame, and
    /// a bite lands.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(35)]
    public void TheIceSpiritIsSeenThroughItsFlameAllTheWayInAndBitten(float askew)
    {
        const float mostVeiled = 0.85f;
        using var game = Stage.GameAtLevel(2);
        var spirit = ComeInThroughTheGate(game, 0, askew);
        var flame = spirit.flamethrowerParticles!;
        var camera = game.Sim.mainCamera;
        var (frames, flaming) = (0, 0);
        var bite = game.Scene.Clock.Now;

        game.Host.Input.KeyDown(Key.W);
        game.RepeatUntil(
            () => spirit.curHealth < spirit.maxHealth,
            () =>
            {
                if (game.Scene.Clock.Now >= bite)
                {
                    game.Press(Key.F);
                    bite = game.Scene.Clock.Now + 0.5;
                }
                var chest = spirit.Entity.Position + Vectors.Up * 2.5f;
                var veil = Body(spirit).Average(point => Veil(game, camera, point));
                var at = $"{(spirit.Entity.Position - game.Position).Flat().Length():0.0} m from the spirit";
                Assert.True(camera.Sees(chest), $"The spirit is out of the picture {at}");
                Assert.True(veil < mostVeiled, $"The spirit is {veil:0.00} veiled {at}");
                frames++;
                if (flame.IsEmitting)
                    flaming++;
            },
            seconds: 15
        );
        game.Host.Input.KeyUp(Key.W);
        Assert.True(flaming > 60, $"The flame came at the bear for {flaming} of {frames} frames");
        Assert.True(game.Player.lockedOnEnemy);
    }

    /// <summary>
    /// Walks in through an arena's gate with W held, the bear turned <paramref name="askew"/> from the way in, and waits
    /// out the introduction until the player's own camera is back.
    /// </summary>
    static BossController ComeInThroughTheGate(Play game, int power, float askew)
    {
        var arena = game.Stage.Arena(power);
        var site = Sites.Arenas[power];
        game.Stage.Place(site.Position + Angles.Heading(site.Yaw) * 30, yaw: site.Yaw + 180 + askew);
        game.Wait(1);
        game.Host.Input.KeyDown(Key.W);
        game.WaitUntil(() => arena.isActive, seconds: 20);
        game.Host.Input.KeyUp(Key.W);
        game.WaitUntil(() => game.Sim.playerCameraScript.Enabled, seconds: 20);
        return arena.myBoss[0];
    }

    /// <summary>Points spread over a spirit's body, from its hind legs to its head.</summary>
    static IEnumerable<Vector3> Body(BossController spirit)
    {
        var root = spirit.Entity;
        var head = spirit.myDamageTextPosition.Position + Vectors.Down * 1.2f;
        foreach (var along in new[] { -1.5f, 0, 1.5f })
        foreach (var up in new[] { 1.2f, 2.6f })
            yield return root.Position + root.Forward * along + Vectors.Up * up;
        yield return head;
    }

    /// <summary>
    /// How much the particles between the camera and a point hide it, from 0 (clear) to 1 (hidden), as they are drawn: each
    /// a soft disc of its size facing the camera, thickest at its middle, a glowing one covering most of what is behind. What
    /// lies level on the ground is left out.
    /// </summary>
    static float Veil(Play game, Camera camera, Vector3 point)
    {
        var eye = camera.Entity.Position;
        var (way, length) = (Vector3.Normalize(point - eye), Vector3.Distance(point, eye));
        var clear = 1f;
        foreach (var emitter in game.Scene.Particles.Emitters.Where(lit => lit.Style.Facing != ParticleFacing.Flat))
        foreach (ref readonly var particle in emitter.Particles)
        {
            var at = emitter.WorldPositionOf(particle) - eye;
            var along = Vector3.Dot(at, way);
            var radius = emitter.Style.SizeOf(particle) / 2;
            if (along <= 0 || along >= length)
                continue;
            var off = (at - way * along).Length() / radius;
            if (off >= 0.85f)
                continue;
            var cover = emitter.Style.ColourOf(particle).A * (emitter.Style.Glows ? 0.92f : 1) * (1 - off / 0.85f);
            clear *= 1 - Math.Clamp(cover, 0, 1);
        }
        return 1 - clear;
    }

    /// <summary>Esc opens the menu in the middle of a fight, and closes it again, and the fight goes on.</summary>
    [Fact]
    public void EscOpensTheMenuDuringAFight()
    {
        using var game = Stage.GameAtLevel(20);
        var spirit = WalkIntoFight(game, 0);
        game.Press(Key.Escape);
        Assert.True(game.Shows(game.Sim.hudPanel));
        game.Press(Key.Escape);
        Assert.False(game.Shows(game.Sim.hudPanel));
        Assert.True(game.Shows(game.Sim.bossUIPanel) && spirit.lockedOnPlayer);
    }

    [Fact]
    public void AFightLostIsFoughtAgainFromTheStart()
    {
        using var game = Stage.GameAtLevel(20);
        var spirit = WalkIntoFight(game, 2);
        Fight(game, spirit, dodges: false);
        game.WaitUntil(() => game.Player.isAlive && game.CanTap("Map"));
        Assert.True(game.Sim.toggleablePlayerColliders.IsSwitchedOn);

        Assert.Same(spirit, WalkIntoFight(game, 2));
        Assert.Equal(spirit.maxHealth, spirit.curHealth);
        Fight(game, spirit, dodges: true);
        Assert.True(spirit.isDead);
        Assert.True(game.Sim.HasPower(BossPower.RockSmash));
    }

    /// <summary>
    /// Each floe that lies on the frozen lake is a low step that a bear walks up and over with W held, rather than a wall
    /// that holds it at the floe's edge until it jumps. The bear crosses each one along the ring, outside the fight's
    /// trigger.
    /// </summary>
    [Fact]
    public void ABearWalksOverEveryFloeOnTheFrozenLake()
    {
        var site = Sites.Arenas[0];
        using var game = Stage.GameAtLevel(20);
        var arena = game.Stage.Arena(0);
        Assert.Equal(8, arena.fallingPlatforms.Length);
        foreach (var floe in arena.fallingPlatforms.Select(platform => platform.Entity))
        {
            var along = Vector3.Cross(Vector3.Normalize((site.Position - floe.Position).Flat()), Vectors.Up);
            game.Stage.Place(floe.Position - along * 7, Angles.YawOf(along));
            game.Wait(0.5f);
            var climbed = 0f;
            game.Host.Input.KeyDown(Key.W);
            game.RepeatUntil(
                () => Vector3.Dot(game.Position - floe.Position, along) > 4.5f,
                () => climbed = MathF.Max(climbed, game.Position.Y - site.Position.Y),
                seconds: 8,
                $"over the floe at {floe.Position}, from {game.Position}"
            );
            game.Host.Input.KeyUp(Key.W);
            Assert.InRange(climbed, 0.1f, 0.5f);
            Assert.InRange((game.Position - floe.Position).Flat().Length(), 4.5f, 6);
            Assert.False(arena.isActive);
        }
    }

    [Fact]
    public void TheIceSpiritTurnsTheLakeUnderTheBearAndBackAgainAndIsBeatenAllTheSame()
    {
        using var game = Stage.GameAtLevel(20);
        var arena = game.Stage.Arena(0);
        var floor = arena.bossFloor!;
        var site = Sites.Arenas[0];
        var spirit = WalkIntoFight(game, 0);
        Fight(game, spirit, dodges: true, until: () => floor.Enabled);
        Assert.Equal(2, spirit.phaseInt);
        var turning = game.Scene.Clock.Now;
        var last = floor.Entity.Yaw;
        game.Wait(0.2f);
        var way = MathF.Sign(Angles.Delta(last, floor.Entity.Yaw));
        Assert.NotEqual(0, way);
        double? turnedBack = null;
        void Watch(Vector3? goal)
        {
            if (goal is { } place)
                game.Steer(place - game.Position);
            var now = floor.Entity.Yaw;
            if (turnedBack is null && Angles.Delta(last, now) * way < 0)
                turnedBack = game.Scene.Clock.Now - turning;
            last = now;
        }

        // A bear that stands still on the turning ice, away from the spirit's flame, is carried round with it.
        var spot = site.Position + Angles.Heading(site.Yaw) * 10;
        game.RepeatUntil(() => (spot - game.Position).Flat().Length() < 1.5f, () => Watch(spot), 8);
        game.LetGo();
        var (yaw, bearing, until) = (floor.Entity.Yaw, Bearing(game, site), game.Scene.Clock.Now + 1);
        game.RepeatUntil(() => game.Scene.Clock.Now >= until, () => Watch(null), 2);
        var turned = Angles.Delta(yaw, floor.Entity.Yaw);
        Assert.InRange(MathF.Abs(turned), 10, 20);
        Assert.InRange(Angles.Delta(bearing, Bearing(game, site)) - turned, -2.5f, 2.5f);

        // Five seconds after it began, it turns back the other way.
        game.RepeatUntil(() => turnedBack is not null, () => Watch(null), 6);
        Assert.InRange(turnedBack!.Value, 4.5, 5.5);

        Fight(game, spirit, dodges: true);
        Assert.True(spirit.isDead);
        Assert.True(game.Player.isAlive);
        Assert.False(floor.Enabled);
        Assert.True(game.Sim.HasPower(BossPower.IcyVeins));
    }

    /// <summary>
    /// A great move whose own end frees the claws (the spike spin's) or drops the shield too (the cold fire's), bitten
    /// through into the last phase some seconds after it began, so that its end falls inside the flame spin.
    /// </summary>
    [Theory]
    [InlineData(nameof(BossController.FireWavesAttack), 6.5f, 14)]
    [InlineData(nameof(BossController.SpikeSpin), 1.5f, 8)]
    public void AMoveUnderWayWhenTheIceSpiritsLastPhaseBeginsLeavesItsFlameSpinWhole(
        string move,
        float bitesAfter,
        float endsAfter
    )
    {
        using var game = Stage.GameAtLevel(20);
        var floor = game.Stage.Arena(0).bossFloor!;
        var spirit = WalkIntoFight(game, 0);
        double? begun = null;
        spirit.myAnimator.Bind(move, () => begun = game.Scene.Clock.Now);
        double Since(double? then) => game.Scene.Clock.Now - then!.Value;
        float Left() => spirit.curHealth / spirit.maxHealth - 0.3f;

        // Bitten down to a few bites above its last phase, once the first phase's spin is over.
        var (health, biggestBite) = (spirit.curHealth, 0f);
        bool NearlyThere()
        {
            biggestBite = MathF.Max(biggestBite, (health - spirit.curHealth) / spirit.maxHealth);
            health = spirit.curHealth;
            return spirit is { phaseInt: 1, shieldPower.IsSwitchedOn: false } && Left() < 2 * biggestBite;
        }
        Fight(game, spirit, dodges: true, until: NearlyThere);
        Assert.True(Left() > 0);

        // Close by and dodging but no longer biting, the bear waits for the move, and bites into the spirit's last
        // phase once the move has been under way for a while.
        begun = null;
        Fight(
            game,
            spirit,
            dodges: true,
            bites: () => false,
            until: () => begun is not null && Since(begun) > bitesAfter
        );
        Fight(game, spirit, dodges: true, until: () => spirit.phaseInt == 2);
        Assert.True(game.Player.isAlive);
        var spin = game.Scene.Clock.Now;
        Assert.InRange(spin - begun!.Value, bitesAfter, endsAfter - 2);
        Assert.True(floor.Enabled);

        // The move ends some seconds into the spin; the spin goes on whole to its own end all the same, with the bear
        // standing in reach of the claws.
        var clawSounds = () => spirit.attackSounds.Sum(game.Host.Mixer.TimesPlayed);
        var (claws, yaw, turned) = (clawSounds(), floor.Entity.Yaw, spin);
        game.RepeatUntil(
            () => Since(spin) > 7.9,
            () =>
            {
                var toSpirit = spirit.Entity.Position - game.Position;
                if (toSpirit.Flat().Length() > BitingDistance)
                    game.Steer(toSpirit);
                else
                    game.LetGo();
                var at = $"{Since(spin):0.00} s into the spin";
                Assert.True(spirit.shieldPower.IsSwitchedOn, $"The shield is down {at}");
                Assert.True(floor.Enabled, $"The floor stopped {at}");
                Assert.True(clawSounds() == claws, $"The claws struck {at}");
                if (floor.Entity.Yaw != yaw)
                    (yaw, turned) = (floor.Entity.Yaw, game.Scene.Clock.Now);
                Assert.True(Since(turned) < 0.25, $"The floor stood still {at}");
            },
            9
        );
        Assert.True(Since(begun) > endsAfter + 0.5);
        game.LetGo();
        game.WaitUntil(() => !spirit.shieldPower.IsSwitchedOn && !floor.Enabled, seconds: 0.5f);
        Assert.InRange(Since(spin), 7.9, 8.5);
    }

    static float Bearing(Play game, Site site) => Angles.YawOf(game.Position - site.Position);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ABearThatBacksOffToTheShutGateIsStillInTheFight(int power)
    {
        using var game = Stage.GameAtLevel(20);
        var arena = game.Stage.Arena(power);
        var spirit = WalkIntoFight(game, power);
        var site = Sites.Arenas[power];
        game.WalkTo(site.Position + Angles.Heading(site.Yaw) * 37.5f, run: true);
        game.Wait(65);
        Assert.True(arena.isActive);
        Assert.True(spirit is { isDead: false, lockedOnPlayer: true } && spirit.Entity.IsActive);
        Assert.True(game.Shows(game.Sim.bossUIPanel));
        Assert.False(arena.bossGateScript!.gateIsOpen);

        // Back in, the spirit is where the bear left it, and a bite still counts.
        game.WalkTo(spirit.Entity, within: BitingDistance, run: true);
        Assert.False(game.Shows("Boss on Cooldown"));
        var health = spirit.curHealth;
        game.RepeatUntil(
            () => spirit.curHealth < health,
            () =>
            {
                game.Steer(spirit.Entity.Position - game.Position, push: 0.2f);
                if (game.Player.canAttack)
                    game.Tap("Bite");
            },
            10
        );
        Assert.True(arena.isActive && game.Shows(game.Sim.bossUIPanel));
    }

    /// <summary>
    /// A bear too weak to win, shut in at the gate, can still travel home from the map; once it is gone the arena
    /// resets and opens its gate.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AWeakBearShutInTravelsHomeFromTheMapAndTheArenaOpensBehindIt(int power)
    {
        using var game = Stage.GameAtLevel(1, save =>
        {
            var keys = new Keys(0, 0);
            save.Set(keys.DensDiscovered(1), true);
            save.Set(keys.CurrentDen, 1);
        });
        var arena = game.Stage.Arena(power);
        var spirit = WalkIntoFight(game, power);
        var site = Sites.Arenas[power];
        game.WalkTo(site.Position + Angles.Heading(site.Yaw) * 37.5f, run: true);
        Assert.False(arena.bossGateScript!.gateIsOpen);

        game.Tap("Map");
        game.Tap("Den 1");
        game.Wait(3);
        Assert.InRange(game.Position.DistanceTo(game.Sim.denList[1].denCenterTransform.Position), 0, 5);
        Assert.True(game.Player.isAlive);
        Assert.False(game.Shows(game.Sim.bossUIPanel));
        Assert.True(game.CanTap("Menu") && game.Sim.toggleablePlayerColliders.IsSwitchedOn);

        game.Wait(60);
        Assert.False(arena.isActive || spirit.Entity.IsActive);
        Assert.True(arena.bossGateScript.gateIsOpen);
        Assert.False(game.Sim.bossFightAudioSources[2].IsPlaying);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AFightAbandonedOverTheWallEndsWhenTheArenaResetsAndIsFoughtAgain(int power)
    {
        using var game = Stage.GameAtLevel(20, save => save.Set(new Keys(0, 0).AnimalIndex, Owl));
        var arena = game.Stage.Arena(power);
        var spirit = WalkIntoFight(game, power);
        var site = Sites.Arenas[power];
        var left = FlyOverTheWall(game, arena, site.Position + Angles.Heading(site.Yaw + 90) * 60);
        game.Wait((float)(left + 57 - game.Scene.Clock.Now));
        Assert.True(arena.isActive);

        game.Wait(3);
        Assert.False(arena.isActive);
        Assert.False(spirit.Entity.IsActive);
        Assert.False(game.Shows(game.Sim.bossUIPanel));
        Assert.True(game.CanTap("Map"));
        Assert.True(game.Sim.toggleablePlayerColliders.IsSwitchedOn);
        Assert.True(arena.bossGateScript!.gateIsOpen);

        // Nothing that the spirit set going pushes, burns or hurts the owl any longer.
        var (place, health) = (game.Position, game.Sim.curHealth);
        game.Wait(4);
        Assert.False(game.Player.isBurning);
        Assert.True(game.Sim.curHealth >= health);
        Assert.True(game.Position.DistanceTo(place) < 0.3f);
        Assert.False(game.Sim.bossFightAudioSources[2].IsPlaying);

        Assert.Same(spirit, WalkIntoFight(game, power));
        Assert.Equal(spirit.maxHealth, spirit.curHealth);
    }

    /// <summary>
    /// Takes off, climbs above the ring while it makes for a place beyond it, and lands there. Returns the moment when it
    /// was out of the arena.
    /// </summary>
    static double FlyOverTheWall(Play game, BossBattleManager arena, Vector3 place)
    {
        var (left, rising) = (double.NaN, false);
        void Fly(float climb)
        {
            game.Steer(place - game.Position);
            if (rising != climb > game.Position.Y)
            {
                rising = !rising;
                if (rising)
                    game.Host.Input.KeyDown(Key.Space);
                else
                    game.Host.Input.KeyUp(Key.Space);
            }
            if (double.IsNaN(left) && game.Position.DistanceTo(arena.Entity.Position) > arena.fightColliderSize + 1)
                left = game.Scene.Clock.Now;
        }

        game.Tap("Take flight");
        game.RepeatUntil(() => game.Position.Y > place.Y + 20, () => Fly(place.Y + 20), 40);
        game.RepeatUntil(() => (place - game.Position).Flat().Length() < 3, () => Fly(float.MinValue), 30);
        game.LetGo();
        game.Tap("Land");
        game.WaitUntil(() => game.Player.isGrounded, 40);
        return left;
    }

    /// <summary>However far the player tilts the camera down, the spirit's head stays in the picture below its panel.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheSpiritsHeadStaysInViewBelowItsPanel(int power)
    {
        using var game = Stage.GameAtLevel(20);
        var spirit = WalkIntoFight(game, power);
        game.WalkTo(spirit.Entity, within: BitingDistance * 1.5f);
        game.LetGo();
        // Dragged down, the camera tips over to look down at the bear.
        var from = new Vector2(-200, 120);
        game.Host.Input.TouchDown(Touch.LeftMouse, from);
        for (var frame = 1; frame <= 20; frame++)
        {
            game.Frames(1);
            game.Host.Input.TouchMove(Touch.LeftMouse, from - new Vector2(0, 15 * frame));
        }
        game.Host.Input.TouchUp(Touch.LeftMouse);
        game.Wait(0.5f);

        var head = spirit.myDamageTextPosition.Position + Vectors.Down * 1.2f;
        var seen = game.Sim.mainCamera.WorldToScreen(head);
        var panel = game.Sim.bossUIPanel.Get<Widget>().ScreenBounds;
        Assert.True(seen.Z > 0 && seen.Y < panel.Min.Y, $"The head at {seen}, the panel from {panel.Min.Y}");
    }

    /// <summary>
    /// A hare in the ring is no lesson while the ice spirit is fought, from its introduction on: the fight's own panel
    /// speaks then. Once the spirit is beaten, a hare in sight is taught of again.
    /// </summary>
    [Fact]
    public void TheHuntIsNotTaughtWhileASpiritIsFoughtAndIsAgainAfterwards()
    {
        const string lesson = "Arctic Hare! Click it, then Lock on.";
        using var game = Stage.GameAtLevel(20);
        game.Stage.PlaceAtArena(0);
        var arena = game.Stage.Arena(0);
        game.RepeatUntil(() => arena.isActive, () => game.Steer(arena.Entity.Position - game.Position));
        game.LetGo();
        // Far enough ahead that the bear, standing through the introduction, does not alarm it.
        var hare = game.Stage.Spawn(Bestiary.ArcticHare, 16);
        hare.myIdleBehavior.Enabled = false;
        var (taught, inSight) = (false, 0);
        bool Watch()
        {
            taught |= game.Shows(lesson);
            if (
                game.Sim.allGUIObjects.IsSwitchedOn
                && !hare.myAgressiveBehavior.dead
                && hare.Entity.DistanceTo(game.Player.Entity) < 24
                && game.Sim.mainCamera.Sees(hare.Entity.Position)
            )
                inSight++;
            return false;
        }

        game.WaitUntil(() => Watch() || arena.myBoss is [{ lockedOnPlayer: true }], seconds: 20);
        var spirit = arena.myBoss[0];
        Fight(game, spirit, dodges: true, until: Watch);
        Assert.True(spirit.isDead);
        Assert.False(taught);
        Assert.True(inSight > 60, $"The hare was in sight for {inSight} frames");

        game.Wait(2);
        game.Stage.Spawn(Bestiary.ArcticHare, 8).myIdleBehavior.Enabled = false;
        game.WaitUntil(() => game.Shows(lesson), seconds: 3);
    }

    /// <summary>Walks into an arena, and waits out the introduction.</summary>
    internal static BossController WalkIntoFight(Play game, int power, bool placed = true)
    {
        if (placed)
            game.Stage.PlaceAtArena(power);
        var arena = game.Stage.Arena(power);
        game.RepeatUntil(() => arena.isActive, () => game.Steer(arena.Entity.Position - game.Position));
        game.LetGo();
        game.WaitUntil(() => arena.myBoss is [{ lockedOnPlayer: true }], seconds: 20);
        return arena.myBoss[0];
    }

    /// <summary>Which of its attacks a spirit has started.</summary>
    static HashSet<string> Watch(BossController spirit)
    {
        var started = new HashSet<string>();
        foreach (var attack in spirit.Entity.Get<SpiritMoves>().Attacks)
            spirit.myAnimator.Bind(attack, () => started.Add(attack));
        return started;
    }

    /// <summary>
    /// Goes for the spirit and bites. A bear that dodges pushes each claw attack aside, and backs off out of the ice
    /// spirit's flame while it spins. It stops early, at once, when <paramref name="until"/> holds, and keeps close
    /// without biting while <paramref name="bites"/> does not.
    /// </summary>
    internal static void Fight(
        Play game,
        BossController spirit,
        bool dodges,
        Func<bool>? until = null,
        Func<bool>? bites = null
    )
    {
        game.RepeatUntil(
            () => spirit.isDead || !game.Player.isAlive || until?.Invoke() == true,
            () =>
            {
                var toSpirit = spirit.Entity.Position - game.Position;
                if (dodges && game.Player.enemyIsAttacking && !game.Sim.didPlayerDodge)
                    game.Dodge(game.Sim.curEnemyAttackDirection);
                else if (
                    dodges && spirit is { myElement: BossController.ElementType.ice, shieldPower.IsSwitchedOn: true }
                )
                    KeepOff(game, toSpirit);
                else if (toSpirit.Flat().Length() > BitingDistance)
                {
                    game.Steer(toSpirit);
                    if (toSpirit.Flat().Length() > 2 * BitingDistance && !game.Player.isRunning && game.CanTap("Run"))
                        game.Tap("Run");
                }
                else
                {
                    game.Steer(toSpirit, push: 0.2f);
                    if (game.Player.canAttack && bites?.Invoke() != false)
                        game.Tap("Bite");
                }
            },
            LongestFight
        );
        game.LetGo();
        if (until is null)
            game.Wait(1);
    }

    /// <summary>Backs off out of the flame that the ice spirit turns after the bear while its shield is up.</summary>
    static void KeepOff(Play game, Vector3 toSpirit)
    {
        if (toSpirit.Flat().Length() < OutOfTheFlame)
            game.Steer(-toSpirit);
        else
            game.LetGo();
    }
}

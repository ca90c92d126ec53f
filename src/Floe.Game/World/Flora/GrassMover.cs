/*
 * Keeps a small piece of scenery in use around the player by moving it on. OnStart asks Sim for a
 * first place and records how the beehive and the fruit lie; after that, leaving the volume tagged
 * myMoverTag runs Reposition, which resets fruit and hive at once and starts Sim's search for a
 * new place. When that search ends on ground, Sim calls back RepositionSuccessful, which regrows
 * the plant and rights a flipped rock. The other public methods are reactions, such as shaking,
 * dropping fruit or breaking ice, whose effects last until a new place or a timer undoes them.
 */
namespace Floe.Game;

/// <summary>
/// A plant, dig spot or other small thing that keeps near the player: once left behind, it finds a new place ahead.
/// </summary>
public sealed class GrassMover : GameComponent
{
    const float GrowthSeconds = 1;
    const float RustleSeconds = 0.25f;
    const float IceHoleFreezeSeconds = 60;
    const float BeehiveChance = 0.3f;

    /// <summary>The tag of the player's volume that it stays within.</summary>
    public string myMoverTag = Tags.FaunaMoverFar;
    /// <summary>
    /// Indexed by the current zone, so it needs an entry for each zone in which the thing looks for
    /// ground. A water spawner does not consult it.
    /// </summary>
    public ZoneTextureIndexArray[] acceptableSpawnTextures = [];
    public bool isWaterSpawner;
    /// <summary>
    /// Height at which the search ray starts, counted from the player, or from world height 0 when
    /// adjustForPlayer is off.
    /// </summary>
    public float rayHeight = 50;
    public bool adjustForPlayer = true;
    public float heightVariance;
    public bool randomSize;
    public bool orientToGround;
    public bool fullRandomRotation;

    public MeshView? myRenderer;
    public bool setZoneMat;
    public Material[]? altZoneMaterials;

    /// <summary>The objects shown only in zone 0 and only in zone 1.</summary>
    public Entity[]? myParticles;

    /// <summary>The part that grows and rustles.</summary>
    public Entity? lerpBody;
    public bool makePlantNoise;
    /// <summary>
    /// Grows the height alone, from 0 to lerpedSizeY, while lerpFullSize grows all three axes from
    /// 0 to 1. With both set, this one wins.
    /// </summary>
    public bool lerpSize;
    public bool lerpFullSize;
    public float lerpedSizeY = 1;

    public ProximityEnemySpawner? critterSpawner;
    public ParticleEmitter? sniffParticles;
    public Body? myRockRigidbody;
    public Entity? iceBreakParticles;
    public bool canBreakIce = true;

    /// <summary>Hidden fruit, each piece lying where it comes to rest when the bush is shaken.</summary>
    public Entity[]? fruit;
    public bool canSpawnFruit = true;

    public Collider? beehiveCollider;
    public Body? beehiveRigidbody;

    /// <summary>
    /// The rest scale that ShakePlant widens. It stays at one unless OnStart finds the plant noisy,
    /// with a renderer and a body.
    /// </summary>
    Vector3 myScale = Vector3.One;
    Vector3 initBeehivePos;
    Quaternion initBeehiveRot = Quaternion.Identity;
    Vector3[] fruitRestingPlaces = [];

    public void Reposition()
    {
        Begin(
            Sim.RepositionGrass(
                Entity,
                myMoverTag,
                acceptableSpawnTextures,
                randomSize,
                orientToGround,
                fullRandomRotation,
                heightVariance,
                setZoneMat,
                isWaterSpawner,
                adjustForPlayer
            )
        );
        // Fruit and hive are reset without waiting for the search, which may need several tries.
        // Regrow leaves both alone, so a bush that has dropped its fruit and is then eaten does
        // not drop it again.
        canSpawnFruit = true;
        foreach (var piece in fruit ?? [])
            piece.SetActive(false);
        ResetBeehive();
    }

    /// <summary>Eaten: it comes up again ahead of the player just as it was, with no new size, tilt or colour.</summary>
    public void Regrow() =>
        Begin(
            Sim.RepositionGrass(
                Entity,
                Tags.FaunaMoverFar,
                acceptableSpawnTextures,
                randomSize: false,
                orientToGround: false,
                fullRandomRotation: false,
                heightVariance: 0,
                setZoneMat: false,
                isWaterSpawner: false,
                adjustForPlayer: true
            )
        );

    public void RepositionSuccessful()
    {
        if (lerpBody is not null && (lerpSize || lerpFullSize))
        {
            // The start size has to be set before the tween, which grows from it: with lerpSize
            // and a lerpedSizeY of 1.5, the body goes from (1, 0, 1) to (1, 1.5, 1) in one second.
            lerpBody.LocalScale = lerpSize ? new(1, 0, 1) : Vector3.Zero;
            Scene.Tweens.Scale(lerpBody, new(1, lerpSize ? lerpedSizeY : 1, 1), GrowthSeconds);
        }
        sniffParticles?.Play();
        // FlipRock leaves the rock to the physics, so here it is frozen again and put back at its
        // parent's origin; otherwise it would keep the offset it tumbled to.
        if (Is(Tags.FlipRock) && myRockRigidbody is { } rock)
        {
            rock.IsKinematic = true;
            rock.Entity.LocalPosition = Vector3.Zero;
            rock.Entity.Rotation = Quaternion.Identity;
        }
    }

    public void SetZoneMat(int zone)
    {
        if (myRenderer is not null && altZoneMaterials is not null)
            myRenderer.Material = altZoneMaterials[zone];
        // Shows the object whose index equals the zone and hides the rest, so with two objects
        // zone 2 hides both. A null array makes the comparison false and skips the loop.
        for (var i = 0; i < myParticles?.Length; i++)
            myParticles[i].SetActive(i == zone);
    }

    public void ShakePlant()
    {
        Sim.PlayPlantSound(Entity.Position);
        if (lerpBody is null)
            return;
        // Both targets are reckoned from the stored myScale, not from the current scale, so
        // repeated shakes do not add up. With a rest scale of 1 the width goes to 1.2 in the first
        // quarter second and, after the equal delay, to 1.1; the height keeps its rest value.
        Scene.Tweens.Scale(lerpBody, myScale + new Vector3(0.2f, 0, 0.2f), RustleSeconds).Eased(Ease.InOutBounce);
        Scene
            .Tweens.Scale(lerpBody, myScale + new Vector3(0.1f, 0, 0.1f), RustleSeconds)
            .Eased(Ease.InOutBounce)
            .Delayed(RustleSeconds);
    }

    public void FlipRock()
    {
        // The critters are part of the flip: without a spawner the rock does not move at all.
        if (critterSpawner is null || myRockRigidbody is not { } rock)
            return;
        // Freed before the push, so that the physics can act on the velocities added next.
        rock.IsKinematic = false;
        rock.Velocity += new Vector3(2, 4, 0);
        rock.AngularVelocity += new Vector3(3, 0, 0);
        ActivateCritterSpawner();
        rock.Entity.Get<Speaker>().Play();
    }

    public void ActivateCritterSpawner()
    {
        if (critterSpawner is null)
            return;
        critterSpawner.Entity.SetActive(true);
        critterSpawner.ActivateSpawner();
    }

    public void DeactivateCritterSpawner() => critterSpawner?.Entity.SetActive(false);

    public void IceBroken()
    {
        if (!canBreakIce)
            return;
        ActivateCritterSpawner();
        iceBreakParticles?.SetActive(true);
        // Further breaks are ignored for 60 seconds, until CanBreakIceAgain has switched particles
        // and critters off together.
        canBreakIce = false;
        After(IceHoleFreezeSeconds, CanBreakIceAgain);
    }

    /// <summary>Drops the bush's fruit, once until the bush is placed again.</summary>
    public void SpawnFruit()
    {
        const float BranchHeight = 1.1f;
        const float FallSeconds = 0.7f;

        if (!canSpawnFruit)
            return;
        canSpawnFruit = false;
        for (var i = 0; i < fruit?.Length; i++)
        {
            // Each piece starts halfway out from the bush's origin and 1.1 higher, then bounces to
            // its own place: one resting at (1, 0, 0.6) starts from (0.5, 1.1, 0.3). OnStart must
            // have filled fruitRestingPlaces first.
            fruit[i].LocalPosition = fruitRestingPlaces[i] / 2 + Vectors.Up * BranchHeight;
            fruit[i].SetActive(true);
            Scene.Tweens.MoveLocal(fruit[i], fruitRestingPlaces[i], FallSeconds).Eased(Ease.OutBounce);
        }
    }

    public void DropBeehive()
    {
        if (beehiveCollider is null || beehiveRigidbody is not { } hive)
            return;
        // The two colliders change over: the one in use while the hive hangs goes off, and the box
        // on the hive itself goes on for the fall. ResetBeehive turns this round.
        beehiveCollider.Enabled = false;
        hive.UseGravity = true;
        hive.IsKinematic = false;
        hive.Entity.Get<BoxCollider>().Enabled = true;
    }

    public void ResetBeehive()
    {
        if (beehiveCollider is null || beehiveRigidbody is not { } hive)
            return;
        hive.Velocity = Vector3.Zero;
        hive.UseGravity = false;
        hive.IsKinematic = true;
        (hive.Entity.LocalPosition, hive.Entity.LocalRotation) = (initBeehivePos, initBeehiveRot);

        // Drawn afresh at each reset, so about three bushes in ten carry a hive. The hanging
        // collider follows the draw, while the box waits for DropBeehive.
        var hasHive = Random.Chance(BeehiveChance);
        hive.Entity.SetActive(hasHive);
        beehiveCollider.Enabled = hasHive;
        hive.Entity.Get<BoxCollider>().Enabled = false;
    }

    public void Sniffed() => sniffParticles?.Stop();

    /// <summary>
    /// The emission itself is the state: Sniffed stops it, and RepositionSuccessful starts it
    /// again. Without particles the answer is false.
    /// </summary>
    public bool IsSniffable() => sniffParticles is { IsEmitting: true };

    /// <summary>The camera tells every water plant when it dives; they look the same from both sides.</summary>
    public void SetPlayerWaterState(bool isUnderwater) { }

    protected override void OnStart()
    {
        Begin(
            Sim.InitialRepositionGrass(
                Entity,
                myMoverTag,
                acceptableSpawnTextures,
                randomSize,
                orientToGround,
                fullRandomRotation,
                heightVariance,
                setZoneMat,
                isWaterSpawner,
                adjustForPlayer
            )
        );
        if (makePlantNoise && myRenderer is not null && lerpBody is not null)
            myScale = lerpBody.LocalScale;
        // These are local poses, so the search begun above, which moves the whole thing, does not
        // disturb them.
        if (beehiveRigidbody is { Entity: var hive })
            (initBeehivePos, initBeehiveRot) = (hive.LocalPosition, hive.LocalRotation);
        fruitRestingPlaces = Array.ConvertAll(fruit ?? [], piece => piece.LocalPosition);
    }

    protected override void OnEnter(Collider other)
    {
        if (makePlantNoise && other.Is(Tags.GrassSoundDetector))
            ShakePlant();
    }

    protected override void OnExit(Collider other)
    {
        if (!other.Is(myMoverTag))
            return;
        // The spawner goes off before the move, so that it is not still active when the thing
        // turns up elsewhere.
        DeactivateCritterSpawner();
        Reposition();
    }

    void CanBreakIceAgain()
    {
        iceBreakParticles?.SetActive(false);
        DeactivateCritterSpawner();
        canBreakIce = true;
    }

    /// <summary>The terrain textures that a thing may stand on in one zone.</summary>
    public sealed class ZoneTextureIndexArray
    {
        public int[] zoneSpawnTextures = [];
    }
}

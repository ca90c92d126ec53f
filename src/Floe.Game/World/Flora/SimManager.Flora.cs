/*
 * Searches for a spot by trial: each try draws an offset from the player, casts a ray down there
 * and judges what it hits. Both public routines pack their arguments into a FloraRequest and run
 * KeepTryingToPlace, differing only in IsStreaming, which selects the offset, the waiting time and
 * some of the checks. TryToPlace hands a good hit to PlaceOnGround or PlaceOnWater, and a streamed
 * thing on ground is told through its GrassMover. The player's position and curZoneIndex are read
 * at each try, so a long search follows the player.
 */
namespace Floe.Game;

// Finding places around the player for the things that carry a GrassMover, and what the ground is made of underfoot.
public partial class SimManager
{
    public CapsuleCollider faunaMoveCollider;
    public TerrainSurface myTerrainTester;
    public TerrainTile[] biomeTerrains = [];
    public DebrisParticles[] biomeDebrisParticleSystems = [];
    public ParticleEmitter footprintParticleSystem;
    public ParticleEmitter footsplashParticleSystem;
    public Sound[] plantRustleSoundClips = [];

    /// <summary>The routine that gives a thing its first place, anywhere around the player.</summary>
    public IEnumerator<Wait> InitialRepositionGrass(
        Entity thing,
        string moverTag,
        GrassMover.ZoneTextureIndexArray[] textures,
        bool randomSize,
        bool orientToGround,
        bool fullRandomRotation,
        float heightVariance,
        bool setZoneMat,
        bool isWaterSpawner,
        bool adjustForPlayer
    ) =>
        KeepTryingToPlace(
            new(
                thing.Get<GrassMover>(),
                IsStreaming: false,
                moverTag,
                textures,
                randomSize,
                orientToGround,
                fullRandomRotation,
                heightVariance,
                setZoneMat,
                isWaterSpawner,
                adjustForPlayer
            )
        );

    /// <summary>The routine that gives a thing a new place ahead of the player.</summary>
    public IEnumerator<Wait> RepositionGrass(
        Entity thing,
        string moverTag,
        GrassMover.ZoneTextureIndexArray[] textures,
        bool randomSize,
        bool orientToGround,
        bool fullRandomRotation,
        float heightVariance,
        bool setZoneMat,
        bool isWaterSpawner,
        bool adjustForPlayer
    ) =>
        KeepTryingToPlace(
            new(
                thing.Get<GrassMover>(),
                IsStreaming: true,
                moverTag,
                textures,
                randomSize,
                orientToGround,
                fullRandomRotation,
                heightVariance,
                setZoneMat,
                isWaterSpawner,
                adjustForPlayer
            )
        );

    /// <summary>
    /// Looks up the zone first and then the terrain texture under the position: texture 3 in zone 1
    /// gives the fourth emitter of the second entry. Both arrays must reach that far.
    /// </summary>
    public ParticleEmitter GetFootDebrisParticles(Vector3 position) =>
        biomeDebrisParticleSystems[curZoneIndex].textureParticleSystems[myTerrainTester.GetMainTexture(position)];

    [Kept(KeptAttribute.Caller)]
    public ParticleEmitter GetFootprintParticles() => footprintParticleSystem;

    [Kept(KeptAttribute.Caller)]
    public ParticleEmitter GetFootSplashParticles() => footsplashParticleSystem;

    public void PlayPlantSound(Vector3 position) =>
        Host.Mixer.PlayAt(Scene.Decoration.Pick(plantRustleSoundClips), position);

    IEnumerator<Wait> KeepTryingToPlace(FloraRequest request)
    {
        // Just inside the volume, so that the thing can leave it again.
        var reach = faunaMoveCollider.Radius * 0.98f;
        // Things bound to the close volume are drawn in further. With a collider radius of 100 the
        // reach is 98, but for them 49 at the first placing and 19.6 when streamed.
        if (request.MoverTag == Tags.FaunaMoverClose)
            reach *= request.IsStreaming ? 0.2f : 0.5f;

        // Each pass draws a new offset, and there is no limit to the passes. Until one succeeds
        // the thing stays where it was; if the first does, the routine ends without waiting.
        while (!TryToPlace(request, request.IsStreaming ? OffsetAhead(reach) : OffsetAround(reach)))
            yield return Wait.Seconds(request.IsStreaming ? 0.5f : 0.2f);
    }

    /// <summary>
    /// In the den the inner part is left out: with a reach of 98 the distance lies between about 82
    /// and 98.
    /// </summary>
    Vector3 OffsetAround(float reach) => OffsetAlong(Random.Range(0, 360f), isInDen ? reach / 1.2f : 0, reach);

    /// <summary>At the edge of the volume, where nobody sees it appear; during a cut scene, anywhere.</summary>
    Vector3 OffsetAhead(float reach)
    {
        // Up to 120 degrees to either side of the player's heading, which leaves out only the
        // third of the circle behind.
        var yaw = curPlayer.Entity.Yaw + Random.Range(-120f, 120f);
        return allGUIObjects.IsSwitchedOn ? Angles.Heading(yaw) * reach : OffsetAlong(yaw, 0, reach);
    }

    /// <summary>
    /// The product is taken axis by axis, each with its own random length, so the result may bend
    /// away from yaw but its distance stays between nearest and farthest. At 45 degrees, lengths of
    /// 40 and 80 give (28.3, 0, 56.6), a distance of about 63.
    /// </summary>
    Vector3 OffsetAlong(float yaw, float nearest, float farthest) =>
        Angles.Heading(yaw) * new Vector3(Random.Range(nearest, farthest), 0, Random.Range(nearest, farthest));

    bool TryToPlace(in FloraRequest request, Vector3 offset)
    {
        const float RayLength = 300;

        var player = curPlayer.Entity.Position;
        // The offset counts only sideways, since the height is replaced. With the player at height
        // 12 and a rayHeight of 50 the ray runs from 62 down to -238; without the adjustment, from
        // 50 to -250.
        var origin = (player + offset).WithY((request.AdjustForPlayer ? player.Y : 0) + request.Mover.rayHeight);
        if (!Scene.Physics.RayCast(new Ray(origin, Vectors.Down), RayLength, newMask, out var hit))
            return false;

        // The one hit decides: a water spawner over land and a land thing over water both fail,
        // and the caller tries another offset.
        if (request.IsWaterSpawner && hit.Is(Tags.Water))
            PlaceOnWater(request, hit.Point);
        else if (!request.IsWaterSpawner && MayStandOn(request, hit))
            PlaceOnGround(request, hit);
        else
            return false;
        return true;
    }

    bool MayStandOn(in FloraRequest request, in RayHit hit)
    {
        // Limits the sideways parts of the surface normal. For a unit normal, 0.3 on one axis is a
        // slope of about 17 degrees; with both axes near the limit, a diagonal slope may reach
        // about 25.
        const float SteepestLean = 0.3f;
        const float LargestClimb = 10;

        // The tag is tested first, so the terrain is asked for its texture only where ground was
        // hit. The height limit, up or down from the player, holds for streamed things alone; a
        // first place may lie at any height.
        return hit.Is(Tags.Ground)
            && request.Textures[curZoneIndex].zoneSpawnTextures.Contains(myTerrainTester.GetMainTexture(hit.Point))
            && (!request.IsStreaming || MathF.Abs(hit.Point.Y - curPlayer.Entity.Position.Y) < LargestClimb)
            && MathF.Abs(hit.Normal.X) < SteepestLean
            && MathF.Abs(hit.Normal.Z) < SteepestLean;
    }

    void PlaceOnGround(in FloraRequest request, in RayHit hit)
    {
        var thing = request.Mover.Entity;
        thing.Position = hit.Point + Vectors.Up * Random.Range(-request.HeightVariance, request.HeightVariance);
        // This replaces the whole rotation, so it has to come before the random turn below. The
        // forward direction is that of this manager's entity, not of the thing.
        if (request.OrientToGround)
            thing.Rotation = Angles.Look(Entity.Forward.OnPlane(hit.Normal), hit.Normal);
        if (request.RandomSize)
            thing.SetScale(AnyFloraSize());
        thing.Turn(request.FullRandomRotation ? new(AnyAngle(), AnyAngle(), AnyAngle()) : new(0, AnyAngle(), 0));
        // Quality level 0 leaves the materials and zone objects as they are.
        if (request.SetZoneMat && qualityIndex != 0)
            request.Mover.SetZoneMat(curZoneIndex);
        // Only a streamed thing grows in; at its first placing it stands there at once in its set
        // size.
        if (request.IsStreaming)
            request.Mover.RepositionSuccessful();
    }

    void PlaceOnWater(in FloraRequest request, Vector3 surface)
    {
        var thing = request.Mover.Entity;
        // On water the size is drawn only at the first placing and kept through later moves.
        // HeightVariance, tilt and zone material are not applied here.
        if (request.RandomSize && !request.IsStreaming)
            thing.SetScale(AnyFloraSize());
        thing.Position = surface;
        thing.Turn(new(0, AnyAngle(), 0));
    }

    float AnyFloraSize() => Random.Range(1f, 2f);

    float AnyAngle() => Random.Range(0, 360f);

    /// <summary>What feet kick up in one zone, by terrain texture.</summary>
    public sealed class DebrisParticles
    {
        public ParticleEmitter[] textureParticleSystems = [];
    }

    /// <summary>
    /// Holds the settings as they were when the search began, which lets Regrow pass other values
    /// than the mover's own fields. Only rayHeight is read from the mover at each try.
    /// </summary>
    readonly record struct FloraRequest(
        GrassMover Mover,
        bool IsStreaming,
        string MoverTag,
        GrassMover.ZoneTextureIndexArray[] Textures,
        bool RandomSize,
        bool OrientToGround,
        bool FullRandomRotation,
        float HeightVariance,
        bool SetZoneMat,
        bool IsWaterSpawner,
        bool AdjustForPlayer
    );
}

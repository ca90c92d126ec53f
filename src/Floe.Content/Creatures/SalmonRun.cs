/*
 * Lays one salmon run along the river, which the fish follow towards smaller z: from a spawner 36
 * below the fall, through a trigger for the leap, to another that ends the run above it. Four
 * parallel tracks of waypoints guide them, and all heights come from the river at that z.
 */
using Floe.Content.Land;

namespace Floe.Content.Creatures;

/// <summary>The stretch of river around one fall, where salmon gather below, leap, and swim on out of sight.</summary>
static class SalmonRun
{
    const float Approach = 36;
    const float Onward = 30;
    const float WaypointSpacing = 6;
    const float SwimmingDepth = 0.25f;

    /// <summary>How far below the middle of the fall the salmon take off.</summary>
    const float RunUp = 2.4f;

    static readonly float[] Lanes = [-2.4f, -0.8f, 0.8f, 2.4f];

    public static Entity At(Vector3 fall, Template salmon)
    {
        var run = new Entity("Salmon run");
        run.Child("Source", InRiver(fall.Z + Approach))
            .Add(
                new SalmonSpawner
                {
                    fishTracks = [.. Lanes.Select(lane => TrackOf(run, fall, lane))],
                    salmonInfo = { fruitPrefab = salmon },
                }
            );
        run.Attach(Across(fall.Z + RunUp, Tags.JumpCollider));
        // This gate stands at -24, one waypoint before the end of the track at -30, so a fish
        // meets it while still swimming on.
        run.Attach(Across(fall.Z - Onward + WaypointSpacing, Tags.AutoPooler));
        return run;
    }

    static SalmonSpawner.Track TrackOf(Entity run, Vector3 fall, float lane)
    {
        List<Entity> waypoints = [];
        // Offsets go 30, 24 and so on down to -30. Zero is left out so that no waypoint lies in
        // the fall itself, which leaves ten to a track.
        for (var offset = Approach - WaypointSpacing; offset >= -Onward; offset -= WaypointSpacing)
            if (offset != 0)
                waypoints.Add(run.Child("Waypoint", InRiver(fall.Z + offset) + Vectors.Right * lane));
        return new() { trackWaypoints = [.. waypoints] };
    }

    /// <summary>
    /// One and a half times as wide as the river, so the outer lanes cannot pass beside it.
    /// </summary>
    static Entity Across(float z, string tag) =>
        new Entity(tag)
        {
            Tag = tag,
            Layer = Layers.Zone,
            LocalPosition = InRiver(z),
        }.With(new BoxCollider { IsTrigger = true, Size = new(River.HalfWidth * 3, 5, 0.4f) });

    static Vector3 InRiver(float z) => River.At(z) + Vectors.Down * SwimmingDepth;
}

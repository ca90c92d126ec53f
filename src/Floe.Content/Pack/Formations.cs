namespace Floe.Content.Pack;

/// <summary>The points that members walk to: beside the player in each formation, and around a quarry.</summary>
static class Formations
{
    /// <summary>A member trails its point by about this much, so the points travel ahead of where it should be seen.</summary>
    const float Lead = 4;

    /// <summary>Each with a mate slot's place, in metres to the right of and ahead of the player.</summary>
    public static readonly (string Name, Func<int, Vector2> PlaceOf)[] All =
    [
        ("Wedge", slot => new(Side(slot) * Rank(slot) * 2.8f, Rank(slot) * -1.5f)),
        ("Line", slot => new(Side(slot) * Rank(slot) * 3.2f, 0)),
        ("Column", slot => new(Side(slot) * 2.6f, 7 - Rank(slot) * 3.5f)),
        ("Ring", slot => Angles.Heading(40 + slot * 80).XZ() * 6),
    ];

    public static void Build(SceneBuild build)
    {
        var holder = build.Player.Entity.Child("Formations");
        build.Sim.flightFormations =
        [
            .. All.Select(formation => new SimManager.CustomFormation
            {
                formationPoints = Points(holder, formation.PlaceOf),
            }),
        ];
        holder.Add(new FormationController { myFormationTransforms = [.. holder.Children] });

        var ring = build.World.Child("Surround").With(new SmoothFollowHorizontal { distance = 0, rotationDamping = 0 });
        build.Sim.surroundHolder = ring.Hidden();
        build.Sim.surroundSpotTransforms = Points(ring, _ => default);
    }

    static Entity[] Points(Entity holder, Func<int, Vector2> placeOf) =>
        [
            .. Enumerable
                .Range(0, SimManager.MateSlots)
                .Select(placeOf)
                .Select(at => holder.Child("Point", new(at.X, 0, at.Y + Lead))),
        ];

    static int Side(int slot) => slot % 2 == 0 ? 1 : -1;

    static int Rank(int slot) => slot / 2 + 1;
}

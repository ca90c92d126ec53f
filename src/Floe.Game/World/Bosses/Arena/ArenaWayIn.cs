namespace Floe.Game;

/// <summary>
/// Says to a player who stands outside an arena's ring, away from its gate, that the ring is closed, on which side its
/// gate lies and which way round the wall is the shorter walk to it: from the far side the gate is out of sight, the
/// spirit's mark on the map is the ring's middle, and which side of a ring one stands on is hard to tell. It faces the
/// way in, as the arena does.
/// </summary>
public sealed class ArenaWayIn : GameComponent
{
    /// <summary>How far out from the ring a player counts as standing at it, and how far it must go before being told again.</summary>
    const float AtTheWall = 8;
    const float Away = 30;

    /// <summary>How far round from the gate, in degrees, the player is near enough to see it.</summary>
    const float InSightOfTheGate = 25;

    static readonly string[] Sides =
    [
        "north",
        "north-east",
        "east",
        "south-east",
        "south",
        "south-west",
        "west",
        "north-west",
    ];

    public BossBattleManager arena;
    public float ringRadius;

    bool told;

    /// <summary>Walks along the wall are told to the nearest ten metres.</summary>
    const float Rounding = 10;

    /// <summary>
    /// The word for a gate that faces a heading, north being ahead on the map, to a player who stands at a heading and
    /// distance from the ring's middle. Yaw turns clockwise seen from above, so for someone facing the ring from
    /// outside, going clockwise round it is going to the left.
    /// </summary>
    public static string WayIn(float gateYaw, float playerYaw, float playerDistance)
    {
        var side = Sides[(int)MathF.Round(Angles.Wrap(gateYaw) / 45) % Sides.Length];
        var turn = Angles.Delta(playerYaw, gateYaw);
        var walk = MathF.Max(
            Rounding,
            MathF.Round(MathF.Abs(turn) * Angles.ToRadians * playerDistance / Rounding) * Rounding
        );
        var hand = turn >= 0 ? "left" : "right";
        return $"The ring is closed. Its gate is on the {side} side: about {walk:0} m round to your {hand} as you face the ring.";
    }

    protected override void OnFrame()
    {
        var offset = (Sim.curPlayer.Entity.Position - Entity.Position).Flat();
        var outside = offset.Length() - ringRadius;
        if (outside > Away)
            told = false;
        if (told || arena.isActive || outside < 0 || outside > AtTheWall)
            return;
        if (MathF.Abs(Angles.Delta(Entity.Yaw, Angles.YawOf(offset))) < InSightOfTheGate)
            return;
        told = true;
        Sim.MakeAnnouncement(WayIn(Entity.Yaw, Angles.YawOf(offset), offset.Length()));
    }
}

namespace Floe.Game;

/// <summary>
/// Says to a player who stands outside an arena's ring, away from its gate, that the ring is closed and on which side
/// its gate lies: from the far side the gate is out of sight, and the spirit's mark on the map is the ring's middle.
/// It faces the way in, as the arena does.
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

    /// <summary>The word for a gate that faces a heading, north being ahead on the map.</summary>
    public static string WayIn(float gateYaw) =>
        $"The ring is closed: its gate is on the {Sides[(int)MathF.Round(Angles.Wrap(gateYaw) / 45) % Sides.Length]} side";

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
        Sim.MakeAnnouncement(WayIn(Entity.Yaw));
    }
}

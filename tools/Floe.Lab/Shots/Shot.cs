namespace Floe.Lab;

/// <summary>A named moment. Staging it runs a game up to the frame that is to be pictured.</summary>
sealed record Shot(string Name, Func<GameHost> Stage);

/// <summary>The shots of one area of the game. The lab finds every class that implements this.</summary>
interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

namespace Floe.Lab;

sealed class HazardShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("lava", () => Before(Sites.LavaPools[0]))];

    static GameHost Before(Site site)
    {
        var game = Play.NewGame();
        game.Stage.Place(site.Position - Vectors.Forward * (site.Radius + 4));
        game.Wait(3);
        return game.Host;
    }
}

/*
 * Pictures sunrays and obelisks, each in a new game, with the bear placed at a set distance from
 * the landmark.
 */
using Floe.Content.Props;

namespace Floe.Lab;

sealed class LandmarkShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("sunray", () => From(Sunrays.Places[0], 16)),
            new("sunray-ice", () => From(Sunrays.Places[3], 16)),
            new("obelisk", () => From(Obelisks.Places[0], 26)),
            new("obelisk-ashlands", () => From(Obelisks.Places[2], 26)),
        ];

    /// <summary>Stands the bear some steps south of a landmark, looking at it.</summary>
    static GameHost From(Vector3 landmark, float metres)
    {
        var game = Play.NewGame();
        // No yaw is given, so the view relies on Place's default heading to face the landmark.
        game.Stage.Place(landmark - Vectors.Forward * metres);
        game.Wait(3);
        return game.Host;
    }
}

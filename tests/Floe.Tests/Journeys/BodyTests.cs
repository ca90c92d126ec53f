/*
 * Checks creature bodies: the gender drawn at activation, recovery from below the ground, and the
 * depth a fish keeps. The instance and its game are new for each test case, with the wildlife
 * cleared first.
 */
using Floe.Content.Creatures;

namespace Floe.Tests.Journeys;

public sealed class BodyTests : IDisposable
{
    readonly Play game = Play.NewGame();

    public BodyTests() => game.Stage.ClearWildlife();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachLifeDrawsAGenderAndOnlyStagsCarryAntlers()
    {
        var caribou = game.Stage.Spawn(Bestiary.Caribou, 20);
        HashSet<int> genders = [];
        for (var life = 0; life < 30; life++)
        {
            // Switching the entity off and on starts a new life. Over 30 lives, an even draw would
            // miss one gender about once in 500 million runs.
            caribou.Entity.SetActive(false);
            caribou.Entity.SetActive(true);
            genders.Add(caribou.genderIndex);
            Assert.Equal(caribou.genderIndex == 0, caribou.antlerRenderer!.Entity.IsActive);
            Assert.Equal(caribou.genderMeshes[caribou.genderIndex], caribou.myRenderer.Mesh);
        }
        Assert.Equal([0, 1], genders.Order());
    }

    [Fact]
    public void ACreatureThatHasLostTheGroundIsPutBackOnIt()
    {
        var caribou = game.Stage.Spawn(Bestiary.Caribou, 15);
        caribou.Entity.Position += Vectors.Down * 6;
        game.Wait(0.3f);
        var at = caribou.Entity.Position;
        Assert.Equal(WorldMap.Height(at.X, at.Z), at.Y, tolerance: 0.3f);
    }

    [Fact]
    public void AFishSwimsAtTheDepthItWasPutAt()
    {
        var pond = game.Stage.PlaceAtPond();
        var cod = game.Sim.GetHumanEnemy([Bestiary.Cod.Index], 1)[0].Get<EnemyBehaviorController>();
        cod.Entity.Position = pond + Vectors.Down * 0.6f;
        cod.SetInitialParameters(pond, [cod.Entity], 9);
        game.Wait(6);
        Assert.Equal(pond.Y - 0.6f, cod.Entity.Position.Y, tolerance: 0.01f);
        // The cod starts 0.6 below the pond point, so a distance above 0.7 at the same depth shows
        // that it swam sideways.
        Assert.True(Vector3.Distance(cod.Entity.Position, pond) > 0.7f);
    }
}

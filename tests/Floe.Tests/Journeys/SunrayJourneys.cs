/*
 * Walks a bear into each sunray and out again, and up to each standing stone for a bite, in one
 * running game per test. Hunger and thirst are set or read before each step and compared after it,
 * so every place is judged on its own change.
 */
using Floe.Content.Props;

namespace Floe.Tests.Journeys;

public class SunrayJourneys
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASunrayFeedsAndWatersOnlyABearWithTheColdSpiritsPower(bool hasPower)
    {
        using var game = Play.NewGame(prepare: save => save.Set(new Keys(0, 0).BossPowers(0), hasPower ? 1 : 0));
        game.Stage.ClearWildlife();
        foreach (var ray in Sunrays.Places)
        {
            var sim = game.Sim;
            game.Stage.Place(ray + -Vectors.Forward * 8);
            // From 0.3, a fed bear must pass 0.35, so the ray has to give more than 0.05 of each;
            // without the power the two may only hold or fall.
            sim.hungerAmount = sim.thirstAmount = 0.3f;
            game.WalkTo(ray, within: 0.8f);
            game.Wait(2);
            var (hunger, thirst) = (sim.hungerAmount, sim.thirstAmount);
            if (hasPower)
                Assert.True(hunger > 0.35f && thirst > 0.35f, $"Fed to {hunger} and watered to {thirst} at {ray}");
            else
                Assert.True(hunger <= 0.3f && thirst <= 0.3f, $"Fed to {hunger} and watered to {thirst} at {ray}");

            // Both needs are read again only after the walk out, because the bear may still be fed
            // on its way through the ray.
            game.WalkTo(ray + Vectors.Forward * 8, within: 1);
            (hunger, thirst) = (sim.hungerAmount, sim.thirstAmount);
            game.Wait(2);
            Assert.True(sim.hungerAmount <= hunger && sim.thirstAmount <= thirst, $"Still fed after leaving {ray}");
        }
    }

    [Fact]
    public void ABiteAtAStandingStoneIsWastedOnIt()
    {
        using var game = Play.NewGame();
        game.Stage.ClearWildlife();
        foreach (var stone in Obelisks.Places)
        {
            game.Stage.Place(stone + -Vectors.Forward * 5);
            game.Steer(Vectors.Forward, push: 0.5f);
            game.Wait(4);
            game.LetGo();
            // Heights are flattened away, so this is the distance over the ground at which the
            // stone stopped the bear.
            Assert.InRange(game.Position.Flat().DistanceTo(stone.Flat()), 1.2f, 3.5f);

            var (health, experience) = (game.Sim.curHealth, game.Sim.curExperience);
            game.Tap("Bite");
            // The mouth must really touch the stone, or the unchanged state below would prove
            // nothing.
            game.WaitUntil(() => game.Player.mouthCollider.Contacts.Any(touched => touched.Entity.Is(Tags.Obelisk)), 1);
            game.Wait(1);
            Assert.Null(game.Player.curCarryObject);
            Assert.Null(game.Player.curTarget);
            Assert.Equal((health, experience), (game.Sim.curHealth, game.Sim.curExperience));
            Assert.True(game.Player.canAttack);
        }
    }
}

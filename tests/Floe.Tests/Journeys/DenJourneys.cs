/*
 * Walks an animal up to a den's marking stone and checks when the mark button shows and what
 * pressing P does. The two walking tests start from a prepared save, clear the wildlife, find the
 * den's volumes with EntryAndStone, place the player 8 units from the stone and steer towards it.
 * One expects the button and then the den saved as home; the other expects no offer along the way.
 * The last test checks the geometry alone, with nobody walking.
 */
using Floe.Content.Land;

namespace Floe.Tests.Journeys;

/// <summary>Making a den home at its marking stone.</summary>
public sealed class DenJourneys
{
    /// <summary>The puffin, which lives in the nests.</summary>
    const int Puffin = 2;

    /// <summary>Whichever of its sides a player comes to the stone from, the P button shows only inside the den.</summary>
    [Theory]
    [InlineData(0, -70)]
    [InlineData(0, 0)]
    [InlineData(0, 70)]
    [InlineData(5, -90)]
    [InlineData(5, 0)]
    [InlineData(5, 90)]
    [InlineData(4, 0)]
    public void WhereverPIsOfferedAtAMarkingStoneItMakesTheDenHome(int den, float turn)
    {
        // Dens from 4 up count as nests, which need a puffin and a nest saved as built; for lower
        // numbers the lambda returns early and leaves the new save as it is.
        var isNest = den >= 4;
        using var game = Play.NewGame(prepare: save =>
        {
            if (!isNest)
                return;
            save.AddPack(0, species: Puffin);
            save.Set(new Keys(0, Puffin).NestBuilt(den), true);
        });
        game.Stage.ClearWildlife();
        var (entry, stone) = EntryAndStone(game, den);
        // With a turn of 0 the player starts beyond the stone, on the line from the entry's centre
        // through it; other turns swing the start around the stone.
        var outward = (stone.Entity.Position - entry.Entity.Position).Flat().Normalised();
        var from = Angles.Heading(Angles.YawOf(outward) + turn);
        game.Stage.Place(stone.Entity.Position + from * 8, Angles.YawOf(-from));
        // If the button already showed here, the loop below would end at once and the walk would
        // prove nothing.
        Assert.False(game.Shows(game.Sim.markDenButton));

        game.RepeatUntil(
            () => game.Shows(game.Sim.markDenButton),
            () => game.Steer(stone.Entity.Position - game.Position),
            seconds: 20
        );
        game.LetGo();
        // Reaching the stone must not make the den home by itself; that takes the key press that
        // follows.
        Assert.False(game.Shows("Den Activated!"));
        game.Press(Key.P);
        game.Wait(0.2f);
        Assert.True(game.Shows("Den Activated!"));
        Assert.Equal(den, game.Save.Get(game.Keys.CurrentDen));
        Assert.False(game.Shows(game.Sim.markDenButton));
    }

    /// <summary>A bear at a nest, a bird at a cave and a bird at a nest still to be built are not in a den at all.</summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(Puffin, 0)]
    [InlineData(Puffin, 5)]
    public void AnAnimalThatTheDenDoesNotTakeInIsOfferedNoMarkingAtItsStone(int species, int den)
    {
        // The nest is not marked as built in this save, which is what rules out the puffin at den
        // 5.
        using var game = Play.NewGame(prepare: save => save.AddPack(0, species: species));
        game.Stage.ClearWildlife();
        var (entry, stone) = EntryAndStone(game, den);
        var outward = (stone.Entity.Position - entry.Entity.Position).Flat().Normalised();
        game.Stage.Place(stone.Entity.Position + outward * 8, Angles.YawOf(-outward));

        // Remembers an offer from any step of the walk, so a button that shows briefly and is gone
        // by the end still fails the test.
        var offered = false;
        game.RepeatUntil(
            () => (stone.Entity.Position - game.Position).Flat().Length() < 0.5f,
            () =>
            {
                game.Steer(stone.Entity.Position - game.Position);
                offered |= game.Shows(game.Sim.markDenButton);
            },
            seconds: 20
        );
        game.LetGo();
        game.Wait(1);
        Assert.False(offered || game.Shows(game.Sim.markDenButton));
        Assert.False(game.Save.Has(game.Keys.CurrentDen));
    }

    [Fact]
    public void EveryMarkingStoneLiesWhollyInsideItsDensEntry()
    {
        using var game = Play.NewGame();
        Assert.All(Enumerable.Range(0, Sites.Dens.Length), den =>
        {
            var (entry, stone) = EntryAndStone(game, den);
            var apart = stone.Entity.Position.DistanceTo(entry.Entity.Position);
            // One sphere lies inside another when the distance between centres plus the inner
            // radius is no more than the outer radius: 3 apart with a stone of 2 needs an entry of
            // at least 5.
            Assert.True(apart + stone.Radius <= entry.Radius, $"den {den}: {apart} + {stone.Radius}");
        });
    }

    /// <summary>
    /// Finds both spheres by their parent's name and their own tag. Single throws if a den has none
    /// or several of either, so a broken layout fails here.
    /// </summary>
    static (SphereCollider Entry, SphereCollider Stone) EntryAndStone(Play game, int den)
    {
        var volumes = game.Scene.Root.All<SphereCollider>().Where(volume => volume.Entity.Parent?.Name == $"Den {den}");
        return (
            volumes.Single(volume => volume.Entity.Is(Tags.Den)),
            volumes.Single(volume => volume.Entity.Is(Tags.PeeMarker))
        );
    }
}

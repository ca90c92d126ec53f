/*
 * Plays through pack life in a running game: following, fighting, swapping, ranks, release, death
 * and return, dens, prey and customising. A test starts a game from a prepared save, acts through
 * taps, steering or direct calls on the simulation, lets game time pass, and then reads the
 * simulation, the interface or the save. Three numberings run side by side: pack ids, which stay
 * with an animal, member slots, which a swap refills, and hunting spots, which hold pack ids or 10
 * when empty. Several tests restart the game midway to prove that the state came back from the
 * save. The helpers at the end start a game with its wildlife cleared, so a foe or prey has to be
 * spawned after they return.
 */
using Floe.Content.Creatures;

namespace Floe.Tests.Journeys;

public sealed class PackJourneys
{
    [Fact]
    public void HuntersKeepUpOverHillsAndThroughWater()
    {
        using var game = WithPack(SimManager.MateSlots);
        var (hasSwum, walked, last) = (false, 0f, game.Position);
        // Seven headings of 60 seconds make 420 seconds of travel, and the footing of the members
        // is checked after every one of those seconds.
        foreach (var heading in (float[])[335, 155, 100, 200, 290, 20, 60])
        {
            game.Steer(Angles.Heading(heading));
            for (var second = 0; second < 60; second++)
            {
                game.Wait(1);
                (walked, last) = (walked + (game.Position - last).Flat().Length(), game.Position);
                hasSwum |= game.Sim.Members.Any(member => member.isSwimming);
                // Members that cannot act at that moment are left out of the height check.
                Assert.All(game.Sim.Members.Where(member => member.canAct), member =>
                {
                    var at = member.Entity.Position;
                    // The footing is the higher of ground and water. With ground at -3 and water
                    // at 0 it is 0, so a swimmer may be between -1.5 and 0.6, while one that is
                    // not swimming may be as high as 6.
                    var footing = MathF.Max(WorldMap.Height(at.X, at.Z), WorldMap.WaterLevel(at.X, at.Z));
                    Assert.InRange(at.Y - footing, -1.5f, member.isSwimming ? 0.6f : 6);
                });
            }
        }
        Assert.True(hasSwum);
        // A floe on the way out stops the swimming bear at its edge for the rest of that heading.
        Assert.InRange(walked, 850, 2000);
        // Nobody may have been lost on the way: the count of active members must still equal the
        // number of slots, and the next check wants them within 40 of the player.
        Assert.Equal(SimManager.MateSlots, game.Sim.Members.Count(member => member.Entity.IsActive));
        Assert.All(game.Sim.Members, member => Assert.InRange(member.Entity.DistanceTo(game.Player.Entity), 0, 40));
    }

    [Fact]
    public void ThePackJoinsTheFightThatThePlayerPicks()
    {
        using var game = WithPack(2);
        var wolf = game.Stage.Spawn(Bestiary.Wolf, metresAhead: 2.5f);
        game.Frames(2);
        game.Tap("Bite");
        // One bite by the player has to bring in both members within the first limit. The wolf's
        // death gets a longer limit of its own, so a failure shows which half broke.
        game.WaitUntil(() => game.Sim.Members.All(member => member.IsFighting), 2);
        game.WaitUntil(() => wolf.myAgressiveBehavior.dead, 60);
        // The members get a second after the death to leave the fight before their state is read.
        game.Wait(1);
        Assert.DoesNotContain(game.Sim.Members, member => member.IsFighting);
    }

    [Fact]
    public void ASwimmingCubFloatsAtTheSurface()
    {
        using var game = Play.NewGame(prepare: save => save.AddPackWithCub(1));
        game.Stage.ClearWildlife();
        var pond = game.Stage.PlaceAtPond();
        var cub = game.Sim.Members.Single();
        Assert.Equal(AgeStage.Cub, cub.curAgeIndex);
        // The cub starts above the pond and has to drop in, so the wait below covers its change to
        // swimming as well as the floating.
        cub.Entity.Position = pond + Vectors.Up;
        game.WaitUntil(() => cub.isSwimming, 5);
        game.Wait(1);
        Assert.InRange(cub.Entity.Position.Y - WorldMap.WaterLevel(pond.X, pond.Z), -1, 0.5f);
    }

    [Fact]
    public void TheProfilesFollowASwapAndOnlyAPresentMemberCanBeReleased()
    {
        using var game = WithPack(2);
        var gui = GUIManager.instance;
        game.Tap("Play as 1");
        game.TapThrough("Menu", "Pack", "Relationships");
        var (left, right) = (gui.animalProfileElements[0], gui.animalProfileElements[1]);
        // The swap put the founder, id 0, into the first member slot and made id 1 the played
        // animal. That is why the left weight below comes from slot 0 and the right one from the
        // player.
        Assert.Equal((0, 1), (left.curPackIndexShown, right.curPackIndexShown));
        Assert.Equal(
            ($"{game.Sim.mateWeight[0]}lbs", $"{game.Sim.playerWeight}lbs"),
            (left.weightLabel.Text, right.weightLabel.Text)
        );
        Assert.False(game.CanTap("Release left") || game.CanTap("Release right"));

        // These calls go past the buttons and ask for animals that a pack of ids 0 to 2 does not
        // have. The shown profile, the member count and the hunting list must all come through
        // unchanged.
        gui.DisplayInfoRightSide();
        gui.DisplayInfoAnimal7();
        gui.curReleaseSide = 1;
        gui.ReleaseCurrentAnimal();
        game.Sim.ReleaseDog(5);
        game.TapThrough("Hunting pack", "Spot 5");
        gui.DisplayInfoAnimal7();
        Assert.Equal(1, right.curPackIndexShown);
        Assert.Equal(2, game.Sim.Members.Count());
        // The spots hold pack ids and not slots: the founder has taken the spot of id 1, and 10
        // fills the three spots without a hunter.
        Assert.Equal([0, 2, 10, 10, 10], game.Sim.mateFollowingIDs);
        Assert.False(game.Shows("Banished!"));
    }

    [Fact]
    public void AfterAReleaseTheRelationshipTabShowsTwoDifferentAnimals()
    {
        using var game = WithPack(2);
        var (left, right) = (
            GUIManager.instance.animalProfileElements[0],
            GUIManager.instance.animalProfileElements[1]
        );
        // The left side is moved to id 2 and the right side to id 0, the played animal, so that
        // the release below removes an animal that was picked by hand.
        game.TapThrough("Menu", "Pack", "Relationships", "Left side", "Animal 2", "Right side", "Animal 0");
        Assert.Equal((PackSave.Names[2], PackSave.Names[0]), (left.nameLabel.Text, right.nameLabel.Text));

        game.TapThrough("Release left", "Release", "Menu", "Pack", "Relationships");
        // With id 2 gone, the reopened tab must fall back to id 1 on the left, neither keeping the
        // released animal nor repeating the one on the right.
        Assert.Equal((PackSave.Names[1], PackSave.Names[0]), (left.nameLabel.Text, right.nameLabel.Text));
        Assert.True(game.Shows(PackSave.Names[1]) && game.Shows(PackSave.Names[0]));
    }

    [Fact]
    public void TheManeChoicesShowTheSpeciesBeingPlayedInTheCoatItWears()
    {
        const int Wolf = 3;
        using var game = Play.NewGame(prepare: save => save.AddPack(1, level: 10, species: Wolf));
        // The tree is searched anew on each call, so the pictures are those of the page as it
        // stands then. Button names count from one: mane 4 is found under "Mane 5".
        IEnumerable<string?> Pictures(int mane) =>
            game
                .Scene.Interface.Root.Tree()
                .Single(entity => entity.Name == $"Mane {mane + 1}")
                .All<Sprite>()
                .Select(sprite => sprite.SpriteName);

        game.TapThrough("Menu", "Pack", "Mane");
        // The first set must be contained in the second, so a button may carry further sprites
        // beside its coat and mane.
        Assert.All(Enumerable.Range(0, 10), mane =>
            Assert.Superset(
                new HashSet<string?> { $"{Wolf}/cat0_0", $"{Wolf}/mane0_{mane}" },
                Pictures(mane).ToHashSet()
            )
        );
        // "Coat 2" is coat index 1, hence the sprite ending in _1. One mane is enough here, as the
        // loop above has covered all ten with the first coat.
        game.TapThrough("Coat", "Coat 2", "Mane");
        Assert.Contains($"{Wolf}/cat0_1", Pictures(4));
    }

    [Fact]
    public void TheHuntersThatThePlayerIsFondOfEarnABoostAndNobodyHuntsTwice()
    {
        using var game = WithPack(4);
        foreach (var (id, affinity) in (ReadOnlySpan<(int, float)>)[(1, 80), (2, 90), (3, 100), (4, 100)])
            game.Sim.myFactionManager.SetRegard(0, id, Regard.Affinity, affinity);
        game.TapThrough("Menu", "Pack", "Hunting pack", "Spot 4", "Remove");
        Assert.True(game.Shows("88") && game.Shows("15% experience boost"));
        // The page's 15% and this multiplier of 1.15 are the same boost, checked once as text and
        // once as the value in the simulation.
        Assert.Equal(1.15f, game.Sim.packXPBoost);

        // Animal 1 already hunts and animal 0 is the one being played, so neither tap may change
        // the list. Animal 4 then takes the first empty spot.
        game.TapThrough("Animal 1", "Animal 0");
        Assert.Equal([1, 2, 3, 10, 10], game.Sim.mateFollowingIDs);
        game.TapThrough("Animal 4");
        Assert.Equal([1, 2, 3, 4, 10], game.Sim.mateFollowingIDs);
        Assert.Equal(1.2f, game.Sim.packXPBoost);
    }

    [Fact]
    public void TheHighestLevelOfTheSlotCountsEveryPackId()
    {
        using var game = Play.NewGame(prepare: save =>
        {
            save.AddPack(9, species: 3);
            // This overwrites the level that AddPack has just given, so it must come second. The
            // level goes to the last id of the pack, which a search that stops one short would
            // miss.
            save.Set(new Keys(0, 3).Member(9).Level, 60);
        });
        Assert.Equal(60, game.Sim.CheckHighestGameLevel());
    }

    [Fact]
    public void TheAttributesPageShowsARankThatIsUpToDate()
    {
        using var game = Play.NewGame(prepare: save => save.AddPack(1, level: 80));
        // The levels are changed behind the page's back, so the right ranks can appear only if
        // they are worked out anew by the time the page shows. The player at 81 is below the
        // member at 90 and still holds rank 6 to the member's 5.
        game.Sim.curLevel = 81;
        game.Sim.mateCurrentLevel[0] = 90;
        game.TapThrough("Menu", "Attributes");
        Assert.Equal([6, 5], game.Sim.packRanks[..2]);
        Assert.True(game.Shows(game.Sim.possiblePackRanks[6].rankName));
    }

    [Fact]
    public void ASwapSurvivesARestart()
    {
        using var game = WithPack(3);
        // The weight is asked for by pack id, so the same call must give the same answer whether
        // id 3 is a member or the played animal.
        var weight = game.Sim.GetAnimalWeight(3);
        game.Tap("Play as 3");
        Assert.Equal(weight, game.Sim.GetAnimalWeight(3));
        Assert.True(game.Shows("Polar Bear Swapped!"));

        game.Restart();
        // The prepared levels are 10 plus the pack id, so id 3 comes back at level 13. In the list
        // below, id 0 stands in the third spot that id 3 has left.
        Assert.Equal((PackSave.Names[3], 13), (game.Sim.GetPlayerName(), game.Sim.curLevel));
        Assert.Equal([1, 2, 0, 10, 10], game.Sim.mateFollowingIDs);
    }

    [Fact]
    public void AMemberTakenOverRunsAtItsOwnSpeedAndNotAtThatOfTheSkilledLeader()
    {
        using var game = Play.NewGame(prepare: save =>
        {
            save.AddPack(1);
            // The skill belongs to the founder alone. If it stayed in force after the swap, the
            // first run would be faster than the one after the restart, where member 1 is the
            // played animal from the beginning.
            save.Set(new Keys(0, 0).Member(0).SkillLevel(2), 1);
        });
        game.Stage.ClearWildlife();
        // The place is kept so that both runs cover the same ground, as slopes or water could
        // otherwise change the speed.
        var track = game.Position;
        game.Tap("Play as 1");
        var afterSwap = RunningSpeed(game, track);

        // At a start the member's own skills are known before it first runs.
        game.Restart();
        game.Stage.ClearWildlife();
        Assert.Equal(1, game.Sim.curPackIndex);
        Assert.Equal(RunningSpeed(game, track), afterSwap, tolerance: afterSwap * 0.015f);
    }

    /// <summary>
    /// Measures the mean speed over four seconds on a fixed heading, after two seconds of running
    /// that are not counted. Shift and the steering are let go at the end, so no input carries over
    /// into what follows.
    /// </summary>
    static float RunningSpeed(Play game, Vector3 track)
    {
        game.Stage.Place(track, 60);
        game.Steer(Angles.Heading(60));
        game.Host.Input.KeyDown(Key.Shift);
        game.Wait(2);
        var from = game.Position;
        game.Wait(4);
        var speed = (game.Position - from).Flat().Length() / 4;
        game.Host.Input.KeyUp(Key.Shift);
        game.LetGo();
        return speed;
    }

    [Fact]
    public void ADeathPassesControlOnAndTheFallenCannotBePlayedUntilItIsBack()
    {
        using var game = WithPack(2);
        game.Sim.DamagePlayer(100_000, false);
        game.Wait(1);
        Assert.Equal(2, game.Sim.curPackIndex);

        // The button names a slot, not a pack id: id 2 has taken over, so the second slot now
        // holds the fallen founder. The first tap must do nothing, and the same tap after 30 more
        // seconds must bring back id 0.
        game.Tap("Play as 2");
        Assert.Equal(2, game.Sim.curPackIndex);
        game.Wait(30);
        game.Tap("Play as 2");
        Assert.Equal(0, game.Sim.curPackIndex);
    }

    [Fact]
    public void AFallenMemberRunsOffAndComesBackWholeHalfAMinuteLater()
    {
        using var game = WithPack(1);
        var member = game.Sim.Members.Single();
        // Health is set to zero by hand because the death is reported directly instead of through
        // a fight.
        game.Sim.mateCurrentHealth[0] = 0;
        game.Sim.MateKilled(0);
        Assert.True(game.Shows("0:30"));
        game.Wait(8.5f);
        Assert.False(member.Entity.IsActive);
        // After 8.5 of 30 seconds 21.5 are left, shown without the fraction as 0:21. The next wait
        // brings the total to 30.5, just past the return.
        Assert.True(game.Shows("0:21"));

        game.Wait(22);
        Assert.True(member.Entity.IsActive && member is { canAct: true, isFollowing: true });
        Assert.Equal(game.Sim.mateMaxHealth[0], game.Sim.mateCurrentHealth[0]);
        game.Steer(Vectors.Forward);
        game.Wait(10);
        Assert.InRange(member.Entity.DistanceTo(game.Player.Entity), 0, 25);
    }

    [Fact]
    public void AReleasedMemberIsGoneForGoodEvenIfItHadFallen()
    {
        using var game = WithPack(2);
        // Slot 0 is down with its timer running when it is released. A timer left on could bring
        // the animal back, so it has to be off before the restart is tried.
        game.Sim.MateKilled(0);
        game.TapThrough("Menu", "Pack", "Relationships", "Release right", "Release");
        Assert.False(game.Sim.mateDeathTimers[0].IsSwitchedOn);

        game.Restart();
        // The one that stays keeps slot 1 and its second spot; nothing moves up to close the gap.
        Assert.Equal([1], game.Sim.Members.Select(member => member.mateOrderIndex));
        Assert.Equal([10, 2, 10, 10, 10], game.Sim.mateFollowingIDs);
    }

    [Fact]
    public void ADenIsDiscoveredAndIsHomeAfterARestart()
    {
        using var game = Play.NewGame();
        var den = Sites.Dens[0];
        // The bear is set down 14 in front of the entrance and turned by 180 degrees to look at
        // it, so it walks straight in.
        game.Stage.Place(den.Position + Angles.Heading(den.Yaw) * 14, den.Yaw + 180);
        game.WalkTo(den.Position, within: 7);
        Assert.True(game.Shows("Den Discovered!"));

        game.Restart();
        // The restart must put the player at the den itself, not at the 7 at which the walk ended.
        Assert.InRange(game.Position.DistanceTo(den.Position), 0, 1.5f);
    }

    [Fact]
    public void PreyCarriedHomeIsThereAfterARestartAndAnotherDenBecomesHome()
    {
        using var game = WithHomeDen();
        var den = Sites.Dens[0];
        game.Stage.Place(den.Position + Angles.Heading(den.Yaw) * 16, den.Yaw + 180);
        var hare = game.Stage.Spawn(Bestiary.ArcticHare, metresAhead: 1.6f);
        hare.myIdleBehavior.Enabled = false;
        // Bites repeat with a pause of 0.7 seconds until the hare is dead, so the test does not
        // depend on how many it takes.
        game.RepeatUntil(
            () => hare.myAgressiveBehavior.dead,
            () =>
            {
                game.Tap("Bite");
                game.Wait(0.7f);
            },
            20
        );
        game.Wait(1);
        // The same button now has another effect: with the hare dead, this bite picks it up, as
        // the check below shows.
        game.Tap("Bite");
        game.Wait(1);
        Assert.True(game.Player.CheckForCarryingPrey());
        game.WalkTo(den.Position, within: 6);
        game.Wait(0.5f);
        Assert.Equal((true, 1), (game.Sim.isInDen, game.Save.Get(game.Keys.DenPrey)));
        Assert.True(game.CanTap("Bite") && game.CanTap("Sleep") && !game.CanTap("Swipe"));

        game.Restart();
        // The saved prey is turned back into one carcass near the den's centre, and its key must
        // be gone afterwards, or the next start could place it again.
        Assert.Single(game.Scene.Root.All<CarcassScript>(), carcass =>
            carcass.Entity.DistanceTo(game.Sim.GetDenCenter()) < 8
        );
        Assert.False(game.Save.Has(game.Keys.DenPrey));

        var other = Sites.Dens[1];
        game.Stage.Place(other.Position + Angles.Heading(other.Yaw) * 14, other.Yaw + 180);
        game.WalkTo(other.Position, within: 6);
        Assert.True(game.Shows("Den Activated!"));
        // Dens are saved by their index in Sites.Dens, so the second den is 1.
        Assert.Equal(1, game.Save.Get(game.Keys.CurrentDen));
    }

    [Fact]
    public void TappingAMemberOffersItsActions()
    {
        using var game = WithPack(1);
        var member = game.Sim.Members.Single();
        member.Entity.Position = game.Stage.Ahead(4, 2);
        game.Frames(3);
        game.TapOn(member.middleBodyBone.Position);
        game.Wait(0.5f);
        game.Tap("Praise");
        Assert.True(game.Shows($"{PackSave.Names[1]} Praised!"));
    }

    [Fact]
    public void ABirdBuildsItsNestFromTwigs()
    {
        // A pack of zero members still has its founder, here a bird to play alone.
        using var game = Play.NewGame(prepare: save => save.AddPack(0, species: 2));
        var site = Sites.Dens[5];
        var twigs = game
            .Scene.Root.Tree()
            .Where(thing => thing.Name == "Twig" && thing.Position.DistanceTo(site.Position) < 30);
        // The query is lazy and depends on where the twigs are. The list fixes the choice before
        // the first twig is carried off, which would otherwise change what the query finds.
        foreach (var twig in twigs.Take(9).ToList())
        {
            // The bird starts 1.5 outside the twig and faces the nest, so reaching the twig and
            // carrying it on are one straight line.
            var inward = (site.Position - twig.Position).Flat().Normalised();
            game.Stage.Place(twig.Position - inward * 1.5f, Angles.YawOf(inward));
            game.WalkTo(twig, within: 0.7f);
            game.Wait(0.5f);
            Assert.False(game.CanTap("Eat"));
            game.Tap("Bite");
            game.Wait(1);
            Assert.Same(twig, game.Player.curCarryObject);
            // No tap sets the twig down; coming within 2 of the site has to be enough, since the
            // next round bites for another twig.
            game.WalkTo(site.Position, within: 2);
        }

        Assert.True(game.Save.IsSet(game.Keys.NestBuilt(5)));
        Assert.Equal(5, game.Save.Get(game.Keys.CurrentDen));
    }

    [Fact]
    public void AnAnimalIsCustomisedAndNamed()
    {
        using var game = WithPack(0);
        game.TapThrough("Menu", "Pack", "Coat 2", "Female", "Name", "Clear", "B");
        // The B comes from the keyboard on screen and the o from typed text. Both must land in the
        // same name, which reads "Bo" after the restart.
        game.Type("o");
        game.TapThrough("Enter");
        Assert.False(game.CanTap("Coat 4"));
        game.Drag(game.PlaceOf("Head"), game.PlaceOf("Head") + new Vector2(80, 0));
        // The drag starts at the wheel's middle and goes 50 to the right, where the colour must be
        // a strong red.
        game.Drag(game.PlaceOf("Tint wheel"), game.PlaceOf("Tint wheel") + new Vector2(50, 0));
        Assert.Equal(1.2f, game.Save.Get(game.Sim.PlayerKeys.HeadSize));
        Assert.True(game.Save.GetColour(game.Sim.PlayerKeys.Tint) is { R: > 0.9f, G: < 0.5f, B: < 0.5f });

        game.Restart();
        // "Coat 2" and "Female" are both saved as index 1.
        Assert.Equal(("Bo", 1, 1), (game.Sim.GetPlayerName(), game.Sim.colorIndex, game.Player.genderIndex));
    }

    [Fact]
    public void TextIsAskedOfTheSystemOnlyWhileANameIsTyped()
    {
        using var game = WithPack(0);
        Assert.False(game.Host.Input.WantsText);
        game.TapThrough("Menu", "Pack", "Name");
        Assert.True(game.Host.Input.WantsText);
        game.TapThrough("Enter");
        Assert.False(game.Host.Input.WantsText);
    }

    [Fact]
    public void AChangeOfSpeciesAndBackLeavesBothPacksIntact()
    {
        using var game = Play.NewGame(prepare: save =>
        {
            // Both packs lie in the same save under different species, and play begins with
            // species 0. The buttons count from one, so "Species 4" is index 3.
            save.AddPack(1, level: 30, species: 3);
            save.AddPack(4);
        });
        game.TapThrough("Menu", "Pack", "Species 4", "select");
        game.Wait(6);
        Assert.Equal((3, 30, 1), (game.Sim.curAnimalIndex, game.Sim.curLevel, game.Sim.Members.Count()));
        Assert.Equal([1, 10, 10, 10, 10], game.Sim.mateFollowingIDs);

        game.TapThrough("Species 1", "select");
        game.Wait(6);
        Assert.Equal(
            (0, 10, 4),
            (
                game.Sim.curAnimalIndex,
                game.Sim.curLevel,
                game.Scene.Root.All<MateBehaviorController>().Count(member => member.Entity.IsActive)
            )
        );
    }

    [Fact]
    public void NobodysLevelNameOrCoatPassesToAnother()
    {
        using var game = WithPack(9);
        // The fixed seed gives the same 30 turns on every run, so a failure can be repeated.
        var chance = new Rng(5);
        for (var turn = 0; turn < 30; turn++)
        {
            // The array is built anew each turn because its first entries are bound to the
            // simulation of that moment, and a restart may have put another in its place.
            Action[] events =
            [
                game.Sim.PlayAsDog1,
                game.Sim.PlayAsDog3,
                game.Sim.PlayAsDog5,
                () => game.Sim.ReleaseDog(chance.Range(0, SimManager.MateSlots)),
                () => game.Sim.DamagePlayer(100_000, false),
                game.Restart,
            ];
            chance.Pick(events)();
            game.Wait(1);

            var sim = game.Sim;
            // Whatever has happened, the order must still hold every pack id exactly once; a swap
            // may move ids but not double or drop one.
            Assert.Equal(Enumerable.Range(0, SimManager.PackSize), sim.packIndexOrganization.Order());
            AssertIs(sim.curPackIndex, sim.curLevel, sim.colorIndex, game.Player.genderIndex, sim.GetPlayerName());
            foreach (var member in sim.Members)
            {
                var id = sim.PackIdOf(member.mateOrderIndex);
                var level = sim.mateCurrentLevel[member.mateOrderIndex];
                AssertIs(id, level, member.mateColorIndex, member.genderIndex, sim.GetAnimalName(id));
            }
        }

        // All traits follow from the id, so a mix-up shows at once: id 3 must have level 13, coat
        // 3, gender 1 and the name at index 3.
        static void AssertIs(int id, int level, int coat, int gender, string name) =>
            Assert.Equal((10 + id, id, id % 2, PackSave.Names[id]), (level, coat, gender, name));
    }

    [Fact]
    public void AHunterThatIsRemovedWalksHomeAndSitsDown()
    {
        using var game = WithPack(1);
        var member = game.Sim.Members.Single();
        member.Entity.Position = Sites.Dens[0].Position + Angles.Heading(Sites.Dens[0].Yaw) * 16;
        game.TapThrough("Menu", "Pack", "Hunting pack", "Remove");
        // Sitting is awaited first, because the distance to the den means something only once the
        // walk is over.
        game.WaitUntil(() => member.myAnimator.GetBool(Anim.IsSitting), 30);
        Assert.InRange(member.Entity.DistanceTo(game.Sim.GetDenCenter()), 0, 5.5f);
    }

    [Fact]
    public void AHunterThatHasCarriedACubIsStillAHunter()
    {
        using var game = Play.NewGame(prepare: save => save.AddPackWithCub(2));
        var (hunter, cub) = (game.Sim.Members.First(), game.Sim.Members.Last());
        game.Sim.ShowTouchActions(cub.Entity);
        game.Wait(0.5f);
        game.Tap("Carry");
        game.Wait(5);
        // The carrier must be the hunter, so the check after "Set down" is about the very animal
        // whose following was interrupted.
        Assert.Same(hunter.Entity, cub.myCarrier);

        game.Sim.ShowTouchActions(cub.Entity);
        game.Wait(0.5f);
        game.Tap("Set down");
        Assert.Equal((false, true), (cub.isGrabbed, hunter.isFollowing));
    }

    [Fact]
    public void ThePackSleepsHalfADayAwayAndWakesRested()
    {
        using var game = WithPack(2);
        var bedtime = game.Sim.myTimeController.Now;
        game.Sim.PackSleep();
        game.Wait(3);
        Assert.All(game.Sim.Members, member => Assert.True(member.myAnimator.GetBool(Anim.IsSleeping)));

        // Some 11 seconds of play in all have to move the clock by 13 to 15 hours, and the idle
        // behaviour must be on again by then.
        game.Wait(8);
        Assert.InRange((game.Sim.myTimeController.Now - bedtime).TotalHours, 13, 15);
        Assert.All(game.Sim.Members, member => Assert.True(member.myIdleBehavior.Enabled));
    }

    [Fact]
    public void TheTopThreeRanksHaveOneHolderEachHoweverOftenTheyAreGivenOut()
    {
        using var game = Play.NewGame(prepare: save => save.AddPack(4, level: 80));
        game.Sim.RefreshRanks();
        // The second call is the point of the test: ranks 6, 5 and 4 must not be handed out again
        // to others. Ids 3 and 4 share rank 3, and index 5, which has no animal, stays at 0.
        game.Sim.RefreshRanks();
        Assert.Equal([6, 5, 4, 3, 3, 0], game.Sim.packRanks[..6]);
    }

    [Fact]
    public void TheBallIsPushedIntoTheGoal()
    {
        using var game = Play.NewGame();
        var ball = game.Scene.Root.Tree().Single(thing => thing.Is(Tags.SoccerBall));
        var shot = (game.Scene.Root.All<GoalScript>().Single().Entity.Position - ball.Position).Flat().Normalised();
        // The player starts 3 behind the ball on the line to the goal, so walking along that line
        // pushes the ball in.
        game.Stage.Place(ball.Position - shot * 3, Angles.YawOf(shot));
        game.RepeatUntil(() => game.Shows("Goal Scored!"), () => game.Steer(shot));
    }

    [Fact]
    public void ThePackSurroundsATappedAnimalAndThenBringsItDown()
    {
        using var game = WithPack(2);
        game.Stage.Place(Sites.Dens[0].Position + new Vector3(0, 0, 12), yaw: 0);
        var ox = game.Stage.Spawn(Bestiary.MuskOx, metresAhead: 12);
        var fight = ox.myAgressiveBehavior;
        ox.myIdleBehavior.Enabled = false;

        Order("Surround");
        // One member standing still in its place is enough to go on; the attack is ordered from
        // that state, not while all are still running.
        game.WaitUntil(
            () =>
                game.Sim.Members.Any(member =>
                    member.myFollowBehavior
                        is { isSurrounding: true, mateMovementState: MateFollowBehavior.Directions.still }
                ),
            40
        );

        Order("Attack");
        game.WaitUntil(() => fight.dead, 120);
        game.Wait(1);
        Assert.DoesNotContain(game.Sim.Members, member => member.myAggressiveBehavior.Enabled);

        // Taps a little above the animal's feet and waits for the buttons before pressing one. The
        // position is read on each call, so it holds even if the ox has moved.
        void Order(string button)
        {
            game.Frames(3);
            game.TapOn(ox.Entity.Position + Vectors.Up * 0.7f);
            game.Wait(0.4f);
            game.Tap(button);
        }
    }

    [Fact]
    public void ThePenHoldsPreyAndOpensForThePlayer()
    {
        using var game = Play.NewGame();
        var trap = game.Scene.Root.All<DenPreyTrap>().Single();
        game.Stage.Place(trap.Entity.ToWorld(new(0, 0, 20)), trap.Entity.Yaw + 180);
        game.Wait(20);
        // An empty pen gives -1, which is outside the range, so the check fails for missing prey
        // as well as for prey too far away.
        Assert.InRange(trap.curPreyObject?.DistanceTo(trap.Entity) ?? -1, 0, 2.5f);

        game.WalkTo(trap.Entity, within: 4);
        game.Wait(1.2f);
        Assert.Equal(140, trap.gateTransform.LocalEuler.Z, tolerance: 0.5f);
    }

    static Play WithHomeDen()
    {
        // Index 0 is saved as the current den before the game starts, so the first den is home
        // without having to be discovered.
        var game = Play.NewGame(prepare: save => save.Set(new Keys(0, 0).CurrentDen, 0));
        game.Stage.ClearWildlife();
        return game;
    }

    /// <summary>Alone in the world, so that no passing wolf decides the outcome.</summary>
    static Play WithPack(int members)
    {
        var game = Play.NewGame(prepare: save => save.AddPack(members));
        game.Stage.ClearWildlife();
        return game;
    }
}

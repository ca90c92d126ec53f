/*
 * Plays the ways an animal joins the pack, and what is done with it afterwards, through taps,
 * drags and key presses on a running game. A typical test takes a game from Stage, brings in a
 * wild suitor or a pack member, starts a request and hands it to Win or Sing, which play it out.
 * The test then waits for the verdict text, presses its button, and reads the simulation and the
 * save. AssertInControl checks that the player has the screen, camera and movement back. Where a
 * test restarts the game, values read before and after are compared to show what was kept.
 */
using static Floe.Game.EnemyBondScript;

namespace Floe.Tests.Journeys;

/// <summary>
/// Tests share no state: each builds its own game and disposes of it, so a case can be changed
/// without regard to the others.
/// </summary>
public class BondingJourneys
{
    /// <summary>
    /// Covers the five requests from offer to restart. Win only plays the request; the verdict has
    /// to be on screen before its "Welcome!" button can be tapped, which is why the wait stands
    /// between them.
    /// </summary>
    [Theory]
    [InlineData(BondType.Fight, "truly a strong leader")]
    [InlineData(BondType.Race, "speed is truly incredible")]
    [InlineData(BondType.Roar, "fearsome roar")]
    [InlineData(BondType.Feed, "tasty snack")]
    [InlineData(BondType.Clean, "caring leader")]
    public void A_wild_bear_is_won_over_and_stays_after_a_restart(BondType request, string verdict)
    {
        using var game = Stage.ReadyToRecruit();
        var bear = game.Stage.Suitor(request);
        game.Tap("Accept");
        Win(game, request, bear.CameraFocus);
        game.WaitUntil(() => game.Shows(verdict), 5);

        // The wild entity is gone once the recruit stands in its place, so the test holds on to
        // nothing of the bear and looks at mate slot 0 instead.
        game.Tap("Welcome!");
        game.Wait(9);
        Assert.False(bear.Entity.IsActive);
        Assert.True(game.Sim.mateAnimals[0] is { isHatched: true, isFollowing: true });
        AssertInControl(game);

        // Names go by pack id and health by mate slot. The player is pack id 0, so the first
        // recruit is pack id 1 but slot 0, and the following list must hold that 1 after the
        // restart.
        var (name, health) = (game.Sim.GetAnimalName(1), game.Sim.mateMaxHealth[0]);
        game.Restart();
        Assert.Equal(
            (name, health, 1),
            (game.Sim.GetAnimalName(1), game.Sim.mateMaxHealth[0], game.Sim.mateFollowingIDs[0])
        );
    }

    /// <summary>Every kind that can offer to join has a coat that a rub along the middle of its back meets.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void A_wild_animal_of_any_kind_played_is_cleaned_by_rubbing_its_back(int species)
    {
        using var game = Stage.ReadyToRecruit(prepare: save =>
        {
            // The level is kept under the keys of the species, so the second Keys is built with
            // the species number while the choice of species itself sits under Keys(0, 0).
            save.Set(new Keys(0, 0).AnimalIndex, species);
            save.Set(new Keys(0, species).Member(0).Level, 5);
        });
        var kin = game.Stage.Suitor(BondType.Clean, Floe.Content.Cast.Animals.Forest[species].Wild);
        game.Tap("Accept");
        game.Wait(3);
        // A function rather than a stored point, because the animal and the camera may move
        // between rubs and a stale point would miss the coat.
        Vector2 Back() => game.Sim.mainCamera.WorldToScreen(kin.CameraFocus.Position).XY();
        // The cap of 50 rubs ends the loop for a coat that is not being met, and the assertion
        // after it then reports how much was cleaned.
        for (var rub = 0; rub < 50 && game.Sim.isCleaning; rub++)
            game.Drag(Back() - new Vector2(10, 0), Back() + new Vector2(10, 0));
        Assert.False(game.Sim.isCleaning, $"Cleaned {game.Sim.curCleanAmount:P0} in 15 s");
        game.WaitUntil(() => game.Shows("caring leader"), 5);
    }

    /// <summary>
    /// Walks the bear through the noticing itself, where other tests start from a ready suitor, and
    /// checks that the panel belongs to this very bear.
    /// </summary>
    [Fact]
    public void A_bear_that_has_noticed_the_player_calmly_offers_to_bond()
    {
        using var game = Stage.ReadyToRecruit();
        var bear = game.Stage.Spawn(Floe.Content.Creatures.Bestiary.PolarBear, metresAhead: 12);
        // The direction is worked out again in each round since the bear moves too. The stick
        // stays pushed until LetGo, which therefore comes before the tap.
        game.RepeatUntil(() => game.CanTap("Bond"), () => game.Steer(bear.Entity.Position - game.Position, 0.3f), 40);
        game.LetGo();
        game.Tap("Bond");
        game.Wait(0.5f);
        Assert.True(game.Shows(game.Sim.enemyInteract_Panel) && game.CanTap("Accept") && game.CanTap("Refuse"));
        Assert.Same(bear, game.Sim.curInteractEnemy);
    }

    /// <summary>Only an animal of the player's own kind offers to join, whatever that kind is.</summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(3, 0)]
    [InlineData(9, 0)]
    public void Only_a_wild_animal_of_the_kind_played_offers_to_bond(int species, int stranger)
    {
        // Only the player's species is varied here; the cases pair species 0 with stranger 5, and
        // species 3 and 9 with stranger 0, so that both sides of the comparison change.
        using var game = Stage.ReadyToRecruit(prepare: save => save.Set(new Keys(0, 0).AnimalIndex, species));
        game.Stage.StandUp();
        // A creep at a third of the stick's reach alarms an animal about as fast as it calms down, so that whether it
        // ever notices is a toss-up; both are walked up to at a plain walk, which every animal notices in seconds.
        const float Walk = 0.6f;
        var other = game.Stage.Spawn(Floe.Content.Cast.Animals.Forest[stranger].Wild, metresAhead: 12);
        var offered = false;
        // The offer is sampled once a second and remembered, so one that shows at any sample fails
        // the test even if it has gone by the tenth second.
        for (var second = 0; second < 10; second++)
        {
            game.Steer(other.Entity.Position - game.Position, Walk);
            game.Wait(1);
            offered |= game.CanTap("Bond");
        }
        game.LetGo();
        Assert.False(offered);

        // The stranger is still about, so the test ends by checking that the animal in the panel
        // is this one. Without that, a bond with the wrong animal would pass.
        var kin = game.Stage.Spawn(Floe.Content.Cast.Animals.Forest[species].Wild, metresAhead: 12, toTheRight: 8);
        game.RepeatUntil(() => game.CanTap("Bond"), () => game.Steer(kin.Entity.Position - game.Position, Walk), 40);
        game.LetGo();
        game.Tap("Bond");
        game.Wait(0.5f);
        Assert.Same(kin, game.Sim.curInteractEnemy);
    }

    /// <summary>
    /// Sing taps each note twice. With four notes that makes eight taps, more than five, so the
    /// song would succeed if repeated taps counted; "out of tune" shows that they do not.
    /// </summary>
    [Theory]
    [InlineData(5, "moved my heart")]
    [InlineData(4, "out of tune")]
    public void A_song_needs_all_five_notes_and_each_counts_once(int notes, string verdict)
    {
        using var game = Stage.ReadyToRecruit();
        var bear = game.Stage.Suitor(BondType.Fight);
        game.Tap("Sing instead");
        Sing(game, notes);
        game.WaitUntil(() => game.Shows(verdict), 6);

        // Success and failure end in different buttons. An empty mate slot makes the pattern below
        // false, which is what the four-note case expects, and there the bear must be present and
        // fighting.
        game.Tap(notes == 5 ? "Welcome!" : "Close");
        game.Wait(1);
        Assert.Equal(notes == 5, game.Sim.mateAnimals[0] is { isFollowing: true });
        Assert.Equal(notes < 5, bear.Entity.IsActive && bear.IsFighting);
    }

    /// <summary>
    /// Sets two endings side by side: refusing turns the bear on the player, while closing an offer
    /// that could not be taken leaves it calm.
    /// </summary>
    [Fact]
    public void A_refused_bear_attacks_and_a_full_pack_parts_in_peace()
    {
        using var game = Stage.ReadyToRecruit();
        var bear = game.Stage.Suitor(BondType.Clean);
        game.Tap("Refuse");
        game.Wait(0.5f);
        Assert.True(bear.IsFighting);
        AssertInControl(game);

        // Room depends on level. At level 4 there is none even though the pack has no members, as
        // the empty member list further down confirms.
        using var full = Stage.ReadyToRecruit(level: 4);
        var calm = full.Stage.Suitor(BondType.Fight);
        Assert.True(full.Shows("dont have any room"));
        Assert.False(full.CanTap("Accept") || full.CanTap("Sing instead"));
        full.Tap("Close");
        full.Wait(2);
        Assert.False(calm.IsFighting || full.Shows(full.Sim.enemyInteract_Panel));
        Assert.Empty(full.Sim.Members);
        AssertInControl(full);
    }

    /// <summary>
    /// Room is looked for again when the welcome is pressed, not just when the offer is made, and
    /// the place goes to whoever took it first.
    /// </summary>
    [Fact]
    public void A_bond_that_finds_the_pack_full_takes_nobodys_place()
    {
        using var game = Stage.ReadyToRecruit();
        game.Stage.Suitor(BondType.Fight);
        game.Tap("Accept");
        Win(game, BondType.Fight, game.Sim.curInteractEnemy!.CameraFocus);
        game.WaitUntil(() => game.Shows("truly a strong leader"), 5);
        // The egg has to be laid after the contest is won and before "Welcome!" is tapped.
        // Earlier, the pack would be full at the offer and the contest could not be accepted.
        game.Sim.BreedBaby(0, "Mother", "Father");

        game.Tap("Welcome!");
        game.Wait(0.5f);
        Assert.True(game.Shows("dont have any room"));
        Assert.Empty(game.Sim.Members);
        // Slot 0 must still be the egg's: a recruit written over it would set the mate key as
        // well.
        Assert.True(game.Save.IsSet(game.Keys.HasEgg(0)) && !game.Save.IsSet(game.Keys.HasMate(0)));
    }

    [Fact]
    public void A_recruit_that_finds_the_hunting_pack_full_still_follows_the_player()
    {
        // Five members take slots 0 to 4, so the recruit comes to slot 5. Level 26 leaves room in
        // the pack for a sixth while the hunting pack is already full.
        using var game = Stage.ReadyToRecruit(prepare: save => save.AddPack(5, level: 26));
        var bear = game.Stage.Suitor(BondType.Roar);
        game.Tap("Accept");
        Win(game, BondType.Roar, bear.CameraFocus);
        game.WaitUntil(() => game.Shows("fearsome roar"), 5);
        game.Tap("Welcome!");
        game.Wait(3);
        var recruit = game.Sim.mateAnimals[5]!;
        // Following and hunting are separate: the recruit's pack id is missing from the hunting
        // list, yet its own isFollowing flag must hold after the walk.
        Assert.DoesNotContain(game.Sim.PackIdOf(5), game.Sim.mateFollowingIDs);

        var start = recruit.Entity.Position;
        game.WalkTo(game.Stage.Ahead(40), seconds: 30);
        game.Wait(4);
        Assert.True(recruit.isFollowing);
        // The two bounds work together. The player is sent 40 ahead; the recruit must have moved
        // at least 15 from where it stood and end no more than 20 from the player.
        Assert.InRange(recruit.Entity.Position.DistanceTo(start), 15, float.MaxValue);
        Assert.InRange(recruit.Entity.DistanceTo(game.Player.Entity), 0, 20);
    }

    /// <summary>
    /// The last value is the gain in affinity. A treat pays experience instead, so its case expects
    /// 0 and would fail if affinity rose too.
    /// </summary>
    [Theory]
    [InlineData("Praise", "Praised!", 2)]
    [InlineData("Snuggle", "Snuggled!", 2)]
    [InlineData("Wrestle", "Wrestled!", 2)]
    [InlineData("Sing", "Serenaded!", 6)]
    [InlineData("Treat", "+100 EXP", 0)]
    public void Each_thing_done_with_a_member_pays_and_leaves_it_hunting(string button, string reward, int affinity)
    {
        using var game = Stage.ReadyToRecruit();
        var member = game.Stage.Recruit();
        // Regard is kept between pack ids, not mate slots, so the member's slot is turned into its
        // id first.
        var (me, it) = (game.Sim.curPackIndex, game.Sim.PackIdOf(member.mateOrderIndex));
        var fondness = game.Sim.myFactionManager.GetRegard(me, it, Regard.Affinity);
        OpenHoverPanel(game, member);
        game.Tap(button);
        if (button == "Sing")
            Sing(game, notes: 3);
        if (button == "Treat")
        {
            // A treat takes a second gesture: after the wait it is dragged from its place on the
            // panel to the point where the member's body appears on screen.
            game.Wait(3);
            game.Drag(game.PlaceOf("Treat 1"), game.Sim.mainCamera.WorldToScreen(member.CameraFocus.Position).XY());
        }
        game.WaitUntil(() => game.Shows(reward), 7);

        // Affinity is read only after the scene has had time to play out, along with the flags
        // showing that the member follows and can act again.
        game.Wait(9);
        Assert.Equal(fondness + affinity, game.Sim.myFactionManager.GetRegard(me, it, Regard.Affinity), 0.01f);
        Assert.True(member is { isFollowing: true, canAct: true });
        AssertInControl(game);
    }

    /// <summary>
    /// The order of finishing decides, not whether the player finishes. The bear is let through
    /// first with the race still running, and then Win brings the player home as well.
    /// </summary>
    [Fact]
    public void A_bear_that_finishes_first_wins_the_race_even_when_the_player_finishes_too()
    {
        using var game = Stage.ReadyToRecruit();
        var bear = game.Stage.Suitor(BondType.Race);
        game.Tap("Accept");
        var racer = bear.Entity.Get<EnemyRaceScript>();
        // The race script is waited for before its finish is asked about, so the second wait
        // measures this race and not the time before it starts.
        game.WaitUntil(() => racer.Enabled, 10);
        game.WaitUntil(() => racer.HasFinished(), 120);
        Assert.True(game.Sim.isRacing);

        Win(game, BondType.Race, bear.CameraFocus);
        game.WaitUntil(() => game.Shows("slower than me"), 5);
        Assert.False(game.CanTap("Welcome!"));
        game.Tap("Close");
        game.Wait(1);
        Assert.True(bear.IsFighting);
    }

    /// <summary>
    /// Runs two races one after the other to show that the first leaves nothing behind: no
    /// checkpoint, panel or music, and no time-out that reaches into the second.
    /// </summary>
    [Fact]
    public void A_race_left_to_the_member_is_lost_and_its_time_out_ends_only_that_race()
    {
        using var game = Stage.ReadyToRecruit();
        var member = game.Stage.Recruit();
        game.Sim.RaceMate();
        game.Wait(1);
        game.Sim.RaceFinished(forceLoss: true);
        // The verdict is looked for a frame after the race ends, as the screen is given one frame
        // to show it.
        game.Frames(1);
        Assert.True(game.Shows("was faster!"));
        game.Wait(3);
        var manager = game.Sim.myRaceManager;
        Assert.False(manager.checkpointCollider.IsActive || manager.racePanel.IsActive);
        Assert.Equal(0, game.Host.Mixer.Loudness(Sounds.RaceMusic));

        // The second race starts about 104 s after the first and is checked 80 s later. A time-out
        // left over from the first that fell between 104 and 184 s would have ended it by then.
        game.Wait(100);
        member.Entity.Position = game.Stage.Ahead(3);
        game.Sim.RaceMate();
        game.Wait(80);
        Assert.True(game.Sim.isRacing && member.myRaceScript.HasFinished());
        // The member has finished but the player never moves, so the race is ended by its own
        // time-out and counts as lost.
        game.WaitUntil(() => !game.Sim.isRacing, 105);
        game.Frames(1);
        Assert.True(game.Shows("was faster!"));
        AssertInControl(game);
    }

    /// <summary>
    /// The player gives no input after accepting, so the request runs out by itself. The seconds
    /// are the longest wait for the verdict: 11 for the roar, 60 for the fight.
    /// </summary>
    [Theory]
    [InlineData(BondType.Roar, "far too weak", 11)]
    [InlineData(BondType.Fight, "too weak to be my leader", 60)]
    public void A_bear_that_was_not_impressed_attacks(BondType request, string verdict, float seconds)
    {
        using var game = Stage.ReadyToRecruit();
        var bear = game.Stage.Suitor(request);
        game.Tap("Accept");
        game.WaitUntil(() => game.Shows(verdict), seconds);
        // A bonding fight that is lost must cost no health, so this is checked before the panel is
        // closed and the real attack begins.
        Assert.Equal(game.Sim.maxHealth, game.Sim.curHealth);
        game.Tap("Close");
        Assert.True(bear.IsFighting);
    }

    /// <summary>
    /// Takes the animal out of the world two seconds into the request, so that the request has to
    /// clean up without its other party: panel, checkpoint, music and the player's controls.
    /// </summary>
    [Theory]
    [InlineData(BondType.Fight)]
    [InlineData(BondType.Race)]
    [InlineData(BondType.Roar)]
    [InlineData(BondType.Feed)]
    [InlineData(BondType.Clean)]
    public void Control_comes_back_when_the_animal_leaves_the_world(BondType request)
    {
        using var game = Stage.ReadyToRecruit();
        var bear = game.Stage.Suitor(request);
        game.Tap("Accept");
        game.Wait(2);
        game.Sim.ReturnDinosaur(bear.Entity);
        game.Wait(5);

        AssertInControl(game);
        Assert.False(game.Shows(game.Sim.enemyInteract_Panel) || game.Sim.myRaceManager.checkpointCollider.IsActive);
        Assert.Equal(0, game.Host.Mixer.Loudness(Sounds.RaceMusic));
    }

    /// <summary>
    /// Slots count from 0 and buttons from 1, so "Hatch 1" must open the egg in slot 0 and leave
    /// the one in slot 1 alone.
    /// </summary>
    [Fact]
    public void The_egg_whose_button_is_pressed_hatches_after_a_restart()
    {
        using var game = Stage.ReadyToRecruit(level: 10, save => save.Set(new Keys(0, 0).CurrentDen, 0));
        // The first argument does not choose the slot: both calls pass 0, and the eggs end up in
        // slots 0 and 1.
        game.Sim.BreedBaby(0, "Mother", "Father");
        game.Sim.BreedBaby(0, "Mother", "Father");
        // The timer is shortened in the save and takes effect through the restart, which reads it
        // back.
        game.Save.Set(game.Keys.EggTimer(0), 3);
        game.Restart();

        game.WaitUntil(() => game.CanTap("Hatch 1"), 5);
        game.Tap("Hatch 1");
        game.WaitUntil(() => !game.Sim.isHatching, 26);

        // Age index 2 is a newborn; the number falls as the animal grows.
        Assert.Equal(2, game.Sim.mateAnimals[0]?.curAgeIndex);
        Assert.Null(game.Sim.mateAnimals[1]);
        // The other egg has only gone on counting down. The span of 20 s leaves room for the waits
        // above, up to 5 s for the button and 26 s for the hatching.
        Assert.InRange(game.Save.Get(game.Keys.EggTimer(1)), 860, 880);
        AssertInControl(game);
    }

    [Theory]
    [InlineData(BondType.Fight, "Defeated!")]
    [InlineData(BondType.Race, "bested in a race!")]
    [InlineData(BondType.Roar, "is impressed!")]
    [InlineData(BondType.Clean, "Cleaned!")]
    public void The_same_games_played_with_a_member_pay_experience(BondType kind, string reward)
    {
        using var game = Stage.ReadyToRecruit();
        var member = game.Stage.Recruit();
        // Cleaning is the default arm, so a kind added to the cases above needs its own arm here
        // or it would start a cleaning.
        Action start = kind switch
        {
            BondType.Fight => game.Sim.ChallengeMate,
            BondType.Race => game.Sim.RaceMate,
            BondType.Roar => game.Sim.RoarWithMate,
            _ => game.Sim.CleanMate,
        };
        start();
        Win(game, kind, member.CameraFocus);
        game.WaitUntil(() => game.Shows(reward), 4);
        game.Wait(4);
        AssertInControl(game);
    }

    [Theory]
    [InlineData(QuestGiver.QuestType.Collect, 4)]
    [InlineData(QuestGiver.QuestType.Catch, 1)]
    public void An_accepted_quest_puts_its_things_on_dry_land_again_after_a_restart(
        QuestGiver.QuestType type,
        int things
    )
    {
        using var game = Stage.ReadyToRecruit();
        var giver = game.Stage.Recruit().Entity.Get<QuestGiver>();
        (giver.randomQuestGiver, giver.myQuestType) = (false, type);
        // The kind of quest is fixed before the mission is set up, since the number of things
        // expected depends on it: 4 to collect, 1 to catch.
        giver.InitializeMission();
        giver.Interact();
        game.Tap("Accept");
        game.Restart();
        game.Wait(3);

        // Listed once, after the restart, so that the count and the checks on height and map
        // marker speak of the same things.
        var placed = game.Scene.Root.All<QuestCollectible>().ToList();
        Assert.Equal(things, placed.Count);
        Assert.All(placed, thing =>
            Assert.True(thing.Entity.Position.Y >= 0 && thing.myMapSprite is { Enabled: true })
        );
    }

    /// <summary>
    /// Follows one cub from the breeding button to adulthood, with a restart while the egg is
    /// waiting and the calendar pushed on by hand.
    /// </summary>
    [Fact]
    public void Two_fond_animals_breed_and_their_cub_is_born_at_home_and_grows_up()
    {
        using var game = Play.NewGame(prepare: save =>
        {
            save.AddPack(1);
            save.Set(new Keys(0, 0).CurrentDen, 0);
        });
        game.Stage.ClearWildlife();
        // Raises each kind of regard between pack ids 0 and 1 to 75, so that no single one stands
        // in the way of breeding.
        foreach (var regard in Enum.GetValues<Regard>())
            game.Sim.myFactionManager.SetRegard(0, 1, regard, 75);
        game.TapThrough("Menu", "Pack", "Relationships", "Breed");
        Assert.True(game.Shows($"{PackSave.Names[1]} is pregnant!"));
        game.Wait(5);

        game.Restart();
        // About five seconds have gone from the egg's time. On the clock 890 to 896 s reads 14:50
        // to 14:56, which is why the text is matched only as far as "14:5".
        Assert.InRange(game.Save.Get(game.Keys.EggTimer(1)), 890, 896);
        Assert.True(game.Shows("14:5"));
        // Set on the running timer instead of waiting out the quarter of an hour; 1 s is left so
        // that it still runs down by itself.
        game.Sim.eggTimerScripts[1].timeLeft = 1;
        game.WaitUntil(() => game.CanTap("Hatch 2"), 3);
        game.Tap("Hatch 2");
        game.Wait(5);
        // During the birth the closed-eyes panel replaces the usual screen, so both halves are
        // checked before control is expected back.
        Assert.True(game.Shows(game.Sim.blinkingEyesPanel) && !game.Shows(game.Sim.allGUIObjects));
        game.WaitUntil(() => game.Shows("You had a cub!"), 22);
        AssertInControl(game);
        game.TapThrough("Menu", "Pack", "Relationships", "Right side", "Animal 2");
        Assert.True(game.Shows($"{PackSave.Names[0]} & {PackSave.Names[1]}"));
        Assert.False(GUIManager.instance.animalProfileElements[1].manePic.Enabled);
        game.Tap("Close");

        var cub = game.Sim.mateAnimals[1]!;
        var grownUp = new List<int>();
        for (var month = 0; month < 11; month++)
        {
            var calendar = game.Sim.myTimeController;
            // Goes to one minute before the next month and advances two, so each round crosses
            // exactly one month's start. From 10 March it becomes 31 March 23:59 and then 1 April
            // 00:01.
            calendar.Now = new DateTime(calendar.Now.Year, calendar.Now.Month, 1).AddMonths(1).AddMinutes(-1);
            calendar.Advance(TimeSpan.FromMinutes(2));
            grownUp.Add(cub.curAgeIndex);
        }
        // One entry per month: still 2 for the first four, 1 from the fifth to the tenth, and 0,
        // fully grown, at the eleventh.
        Assert.Equal([2, 2, 2, 2, 1, 1, 1, 1, 1, 1, 0], grownUp);
        Assert.True(cub is { isHatched: true, isBonded: true } && cub.Entity.Is(Tags.Mate));
    }

    [Fact]
    public void A_newborn_is_complete_at_once_and_an_animal_cannot_breed_with_itself()
    {
        using var game = Play.NewGame(prepare: save =>
        {
            save.AddPack(1);
            save.Set(new Keys(0, 0).CurrentDen, 0);
        });
        // The animal's regard for itself is raised as well, so that a lack of fondness cannot be
        // what refuses the pair.
        foreach (var regard in Enum.GetValues<Regard>())
            game.Sim.myFactionManager.SetRegard(0, 0, regard, 75);
        game.TapThrough("Menu", "Pack", "Relationships", "Left side", "Animal 0", "Right side", "Animal 0", "Breed");
        Assert.True(game.Shows("BREEDING INCOMPATIBLE"));
        // The egg would have gone to slot 1, as slot 0 holds the one member.
        Assert.False(game.Save.Has(game.Keys.HasEgg(1)));

        game.Tap("Close");
        game.Sim.BreedBaby(1, "Siku", "Nanuq");
        game.Sim.eggTimerScripts[1].timeLeft = 0;
        game.WaitUntil(() => game.CanTap("Hatch 2"), 3);
        game.Tap("Hatch 2");
        game.WaitUntil(() => !game.Sim.isHatching, 26);
        // Taken as soon as hatching ends. Values filled in only on loading would differ from those
        // read after the restart.
        var born = Describe(game, slot: 1);

        game.Restart();
        Assert.Equal(born, Describe(game, slot: 1));
    }

    [Fact]
    public void A_recruit_in_a_released_members_slot_keeps_nothing_of_it()
    {
        // Keys of pack id 1, which the released member had in slot 0 and which the recruit takes
        // over.
        var old = new Keys(0, 0).Member(1);
        using var game = Stage.ReadyToRecruit(prepare: save =>
        {
            save.AddPack(1);
            save.Set(old.Stat(1), 5);
            save.Set(old.Experience, 900);
            save.Set(old.SkillLevel(1), 2);
            save.Set(old.Parent1, "Nanuq");
            save.Set(old.Parent2, "Tuva");
        });
        // The release must come before the recruit joins, so that slot 0 is free and the old keys
        // come into use again.
        game.Sim.ReleaseDog(0);
        var member = game.Stage.Recruit();
        Assert.Equal((0, 1), (member.mateOrderIndex, game.Sim.PackIdOf(0)));
        Assert.Equal(0, game.Save.Get(old.Stat(1)) + game.Save.Get(old.SkillLevel(1)) + game.Save.Get(old.Experience));
        Assert.Equal("--", game.Sim.GetLineage(1));
        var joined = Describe(game, slot: 0);

        game.Restart();
        Assert.Equal(joined, Describe(game, slot: 0));
    }

    /// <summary>
    /// The member is killed 1.5 s after the button is pressed, while the interaction is under way,
    /// and the player must neither be paid nor stay locked in it.
    /// </summary>
    [Theory]
    [InlineData("Clean")]
    [InlineData("Treat")]
    [InlineData("Challenge")]
    [InlineData("Roar-off")]
    [InlineData("Sing")]
    [InlineData("Race")]
    public void A_member_that_falls_midway_ends_the_interaction_unpaid(string button)
    {
        using var game = Stage.ReadyToRecruit();
        var member = game.Stage.Recruit();
        OpenHoverPanel(game, member);
        game.Tap(button);
        game.Wait(1.5f);
        // Read after the start and before the death, so the comparison covers just what the
        // broken-off interaction might pay.
        var experience = game.Sim.curExperience;
        game.Sim.MateKilled(member.mateOrderIndex);
        game.Wait(5);
        AssertInControl(game);
        Assert.Equal(experience, game.Sim.curExperience);
        // If this stayed false, no further interaction with a member could be started.
        Assert.True(game.Sim.canDoMateAction);
    }

    /// <summary>
    /// The one added member is there to take over. After the death the current pack index must be
    /// 1, and the new animal must not inherit the request's panel or checkpoint.
    /// </summary>
    [Theory]
    [InlineData(BondType.Fight)]
    [InlineData(BondType.Race)]
    [InlineData(BondType.Roar)]
    [InlineData(BondType.Feed)]
    [InlineData(BondType.Clean)]
    public void A_player_that_dies_midway_hands_over_to_a_member_in_full_control(BondType request)
    {
        using var game = Stage.ReadyToRecruit(prepare: save => save.AddPack(1));
        game.Stage.Suitor(request);
        game.Tap("Accept");
        game.Wait(2);
        game.Sim.DamagePlayer(100_000, false);
        game.Wait(5);
        Assert.Equal(1, game.Sim.curPackIndex);
        AssertInControl(game);
        Assert.False(game.Shows(game.Sim.enemyInteract_Panel) || game.Sim.myRaceManager.checkpointCollider.IsActive);
    }

    /// <summary>What a member should be from the moment it joins, just as after a restart.</summary>
    static object Describe(Play game, int slot)
    {
        // The slot must be filled. The values go back as one tuple, compared value by value, so a
        // field added here is covered in both tests that compare a member across a restart.
        var sim = game.Sim;
        var member = sim.mateAnimals[slot]!;
        return (
            member.mateOrderIndex,
            member.isBonded,
            member.isHatched,
            member.curAgeIndex,
            sim.mateMaxHealth[slot],
            sim.mateCurrentHealth[slot],
            sim.mateExperienceToNextLevel[slot],
            sim.mateCurExperience[slot],
            sim.mateWeight[slot],
            member.myAggressiveBehavior.attackDamage,
            sim.GetAnimalName(sim.PackIdOf(slot))
        );
    }

    /// <summary>
    /// Taps the first so many notes as they come by and lets the rest pass. The second tap on a
    /// note is deliberate: it must add nothing.
    /// </summary>
    static void Sing(Play game, int notes)
    {
        foreach (var (i, note) in game.Sim.singing_NotesPosTween.Take(notes).Index())
        {
            // A note is tapped only when it is active and has moved to below 40; the loop
            // therefore relies on the notes arriving in list order.
            game.WaitUntil(() => note.Entity.IsActive && note.Entity.LocalPosition.X < 40);
            game.Tap($"Note {i + 1}");
            game.Tap($"Note {i + 1}");
        }
    }

    /// <summary>
    /// Brings the member to a known spot near the player first, then lets three frames pass so that
    /// the tap is aimed at where its body now is.
    /// </summary>
    static void OpenHoverPanel(Play game, MateBehaviorController member)
    {
        member.Entity.Position = game.Stage.Ahead(4, 2);
        game.Frames(3);
        game.TapOn(member.middleBodyBone.Position);
        game.Wait(0.5f);
    }

    /// <summary>
    /// Being in control means that the screen's controls, the player's own camera and movement are
    /// all on, and that no challenge, race or cleaning is still marked as running.
    /// </summary>
    static void AssertInControl(Play game)
    {
        Assert.True(game.Sim.allGUIObjects.IsActive && game.Sim.playerCameraScript.Enabled && game.Player.canMove);
        Assert.False(game.Sim.isChallenging || game.Sim.isRacing || game.Sim.isCleaning);
    }

    /// <summary>
    /// Plays an accepted request well enough to win and returns when the play is over, not when the
    /// verdict shows; callers wait for that. The coat is the point on the animal to bite, feed or
    /// rub, and the race and the roar do not use it.
    /// </summary>
    internal static void Win(Play game, BondType request, Entity coat)
    {
        Vector2 OnScreen() => game.Sim.mainCamera.WorldToScreen(coat.Position).XY();
        switch (request)
        {
            case BondType.Fight:
                game.RepeatUntil(
                    () => !game.Sim.isChallenging,
                    () =>
                    {
                        // Closes in again before each bite, because the animal moves between them.
                        game.WalkTo(coat, within: 2.4f);
                        game.Tap("Bite");
                    }
                );
                break;
            case BondType.Race:
                var checkpoint = game.Sim.myRaceManager.checkpointCollider;
                // The checkpoint is inactive until the race is on, so steering waits for it. Its
                // position is then read again in each round.
                game.WaitUntil(() => checkpoint.IsActive, 8);
                game.Host.Input.KeyDown(Key.Shift);
                game.RepeatUntil(() => !game.Sim.isRacing, () => game.Steer(checkpoint.Position - game.Position));
                // Shift and the stick stay down until released, and would otherwise carry the
                // player on through whatever the test does next.
                game.Host.Input.KeyUp(Key.Shift);
                game.LetGo();
                break;
            case BondType.Roar:
                game.RepeatUntil(
                    () => !game.Sim.roaringPanel.IsActive,
                    () =>
                    {
                        game.Tap("Roar louder");
                        game.Wait(0.06f);
                    }
                );
                break;
            case BondType.Feed:
                game.Wait(3);
                game.Drag(game.PlaceOf("Treat 2"), OnScreen());
                // The second treat is index 1, so one of each becomes 1, 0, 1. This shows that the
                // drag reached the animal and used up the treat.
                Assert.Equal([1, 0, 1], game.Sim.treatCounts);
                break;
            case BondType.Clean:
                game.Wait(3);
                // Each stroke starts at the animal's present place on screen and runs 20 to the
                // side; the last argument gives up after 15 s.
                game.RepeatUntil(
                    () => !game.Sim.isCleaning,
                    () => game.Drag(OnScreen(), OnScreen() + new Vector2(20, 0)),
                    15
                );
                break;
        }
    }
}

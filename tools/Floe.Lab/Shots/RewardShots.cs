using Floe.Content.Creatures;

namespace Floe.Lab;

/// <summary>The rewards of play: buildings, chests, the pounce and the ride, the radar and the quests.</summary>
sealed class RewardShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("building", Building),
            new("windbreak", Windbreak),
            new("build-panel", () => BuildPanel(2.5f)),
            new("build-panel-near", () => BuildPanel(0.6f)),
            new("build-panel-arriving", BuildPanelArriving),
            new("build-panel-beside-warnings", BuildPanelBesideWarnings),
            new("nest-buildings", NestBuildings),
            new("loot-chest", LootChest),
            new("pounce", Pounce),
            new("pounce-slash", PounceSlash),
            new("riding", Riding),
            new("radar", Radar),
            new("tracking-ahead", TrackingAhead),
            new("tracking-aside", TrackingAside),
            new("tracking-musk-ox", TrackingMuskOx),
            new("bush-shaken", BushShaken),
            new("scent-spot", () => ScentSpot(sniff: false)),
            new("scent-sniffed", () => ScentSpot(sniff: true)),
            new("scent-prompt", () => ScentSpot(sniff: false, standAt: true)),
            new("quest-offer", QuestOffer),
        ];

    /// <summary>The first den with its windbreak and shelter raised, seen from beside the windbreak.</summary>
    static GameHost Building()
    {
        var game = Play.NewGame(prepare: save =>
        {
            var keys = new Keys(0, 0);
            save.Set(keys.BuildObject(0, 1), true);
            save.Set(keys.BuildObject(0, 2), true);
        });
        var sites = game.Sim.denList[0].allBuildableObjects;
        var (windbreak, shelter) = (sites[1].Entity.Position, sites[2].Entity.Position);
        var from =
            windbreak
            + Vector3.Normalize(windbreak - shelter) * 6
            + Vector3.Cross(windbreak - shelter, Vectors.Up) * 0.15f;
        game.Stage.Place(from, Angles.YawOf(shelter - from) + 10);
        game.Wait(5);
        return game.Host;
    }

    /// <summary>The first den's windbreak, seen from the side it shelters.</summary>
    static GameHost Windbreak()
    {
        var game = Play.NewGame(prepare: save => save.Set(new Keys(0, 0).BuildObject(0, 1), true));
        var site = game.Sim.denList[0].allBuildableObjects[1].Entity;
        var from = site.Position + site.Forward * 6 + site.Right * 1.5f;
        game.Stage.Place(from, Angles.YawOf(site.Position - from));
        game.Wait(3);
        return game.Host;
    }

    /// <summary>The headland nest, with its perch and feathered windbreak raised.</summary>
    static GameHost NestBuildings()
    {
        var game = Play.NewGame(prepare: save =>
        {
            var keys = new Keys(0, 0);
            save.Set(keys.NestBuilt(4), true);
            save.Set(keys.BuildObject(4, 0), true);
            save.Set(keys.BuildObject(4, 1), true);
        });
        var nest = game.Sim.denList[4].denCenterTransform;
        var sites = game.Sim.denList[4].allBuildableObjects;
        var between = (sites[0].Entity.Position + sites[1].Entity.Position) / 2;
        var from = between + Vector3.Normalize(between - nest.Position) * 7;
        game.Stage.Place(from, Angles.YawOf(nest.Position - from));
        game.Wait(3);
        return game.Host;
    }

    /// <summary>At the site of the shelter, with too little wood to raise it.</summary>
    static GameHost BuildPanel(float metresOut)
    {
        var game = Play.NewGame(prepare: save =>
        {
            var keys = new Keys(0, 0);
            for (var material = 0; material < 4; material++)
                save.Set(keys.Material(material), 8);
        });
        var shelter = game.Sim.denList[0].allBuildableObjects[2].Entity;
        var den = game.Sim.denList[0].denCenterTransform.Position;
        game.Stage.Place(
            shelter.Position + Vector3.Normalize(shelter.Position - den) * metresOut,
            Angles.YawOf(den - shelter.Position)
        );
        game.Wait(5);
        return game.Host;
    }

    /// <summary>Just through the shelter's site on arriving at the den, its back to the site, as the den is announced.</summary>
    static GameHost BuildPanelArriving()
    {
        var game = Play.NewGame();
        var shelter = game.Sim.denList[0].allBuildableObjects[2].Entity.Position;
        var outward = Vector3.Normalize((shelter - game.Sim.denList[0].denCenterTransform.Position).Flat());
        game.Stage.Place(shelter - outward * 3, Angles.YawOf(outward));
        game.WalkTo(shelter + outward * 0.8f, within: 0.4f);
        game.LetGo();
        game.Wait(0.8f);
        return game.Host;
    }

    /// <summary>Walked onto the bedding's site from inside the first den, thirsty and hungry, as the den is announced.</summary>
    static GameHost BuildPanelBesideWarnings()
    {
        var game = Play.NewGame();
        game.Stage.ClearWildlife();
        (game.Sim.thirstAmount, game.Sim.hungerAmount) = (0.1f, 0.2f);
        var den = game.Sim.denList[0];
        var bedding = den.allBuildableObjects.First(site => site.Entity.Name == "Fur Bedding").Entity.Position;
        var inward = Vector3.Normalize((den.denCenterTransform.Position - bedding).Flat());
        game.Stage.Place(bedding + inward * 4, Angles.YawOf(-inward));
        game.WalkTo(bedding, within: 0.6f);
        game.Wait(0.5f);
        return game.Host;
    }

    static GameHost LootChest()
    {
        var game = Play.NewGame();
        var chest = game.Scene.Root.All<RandomLootChest>().MinBy(chest => chest.Entity.DistanceTo(game.Player.Entity))!;
        var spot = chest.Entity.Position;
        game.Stage.Place(spot + new Vector3(0, 0, -6), 0);
        game.Stage.ClearWildlife();
        game.WalkTo(spot, within: 2.5f);
        game.LetGo();
        game.Wait(2.5f);
        return game.Host;
    }

    /// <summary>A new game with one creature of a kind, so many metres ahead of the player and settled in.</summary>
    static (Play Game, EnemyBehaviorController Creature) AloneWith(CreatureKind kind, float metresAhead)
    {
        var game = Play.NewGame();
        game.Stage.ClearWildlife();
        var creature = game.Stage.Spawn(kind, metresAhead);
        game.Frames(2);
        return (game, creature);
    }

    static GameHost Pounce()
    {
        var (game, fox) = AloneWith(Bestiary.ArcticFox, 2.5f);
        game.Player.BeginPounce(fox.Entity);
        game.Wait(1.6f);
        return game.Host;
    }

    /// <summary>The first ring struck, a moment later, while the rest still close in slow motion.</summary>
    static GameHost PounceSlash()
    {
        var (game, fox) = AloneWith(Bestiary.ArcticFox, 2.5f);
        game.Player.BeginPounce(fox.Entity);
        var timing = game.Sim.pounceTargets[0].Entity.Get<PounceSliderController>();
        game.WaitUntil(() => timing.GetAccuracyInt() == PounceSliderController.BestAccuracy, 8);
        game.Tap("Pounce 1");
        game.Wait(0.12f);
        return game.Host;
    }

    static GameHost Riding()
    {
        var (game, caribou) = AloneWith(Bestiary.Caribou, 3);
        game.Player.BeginRiding(caribou.Entity);
        for (var mash = 0; mash < 12; mash++)
        {
            game.Tap("Maul");
            game.Wait(0.15f);
        }
        return game.Host;
    }

    static GameHost Radar()
    {
        var game = Stage.GameWithSkills(3);
        game.Stage.ClearWildlife();
        game.Stage.Spawn(Bestiary.ArcticHare, 30, toTheRight: 20);
        game.Stage.Spawn(Bestiary.Wolf, 60, toTheRight: -40);
        game.Stage.Spawn(Bestiary.Caribou, -50, toTheRight: 35);
        game.Frames(2);
        game.Tap("Track");
        game.Wait(2);
        return game.Host;
    }

    /// <summary>The tracking arrow pointing at a hare straight ahead, away from the camera.</summary>
    static GameHost TrackingAhead() => Tracking(0);

    static GameHost TrackingAside() => Tracking(30);

    /// <summary>A grown musk ox, the tallest walker, tracking a hare ahead.</summary>
    static GameHost TrackingMuskOx() =>
        Tracking(
            0,
            Play.NewGame(prepare: save =>
            {
                save.AddPack(0, level: 10, species: 5);
                save.Set(new Keys(0, 5).Member(0).SkillLevel(1), 3);
            })
        );

    static GameHost Tracking(float toTheRight, Play? start = null)
    {
        var game = start ?? Stage.GameWithSkills(3);
        game.Stage.ClearWildlife();
        game.Stage.Spawn(Bestiary.ArcticHare, 40, toTheRight);
        game.Frames(2);
        game.Tap("Track");
        game.Wait(2);
        return game.Host;
    }

    /// <summary>A berry bush just shaken, its berries fallen about it and the prompt to eat one showing.</summary>
    static GameHost BushShaken()
    {
        var game = Play.NewGame();
        game.Stage.ClearWildlife();
        game.Stage.ShakeTheNearestBush();
        return game.Host;
    }

    /// <summary>A few steps short of the nearest scent spot, or standing on it once it has been sniffed.</summary>
    static GameHost ScentSpot(bool sniff, bool standAt = false)
    {
        var game = Play.NewGame();
        game.Stage.ClearWildlife();
        game.Wait(1);
        var spot = game
            .Scene.Root.All<GrassMover>()
            .Where(thing => thing.Entity.Is(Tags.SniffSpot))
            .MinBy(thing => thing.Entity.DistanceTo(game.Player.Entity))!;
        var at = spot.Entity.Position;
        game.Stage.Place(at - Angles.Heading(-30) * 4.5f, -30);
        game.Wait(2);
        if (standAt)
        {
            game.WalkTo(at, within: 1);
            game.LetGo();
            game.Wait(0.5f);
        }
        if (!sniff)
            return game.Host;
        game.Stage.Spawn(Bestiary.Caribou, 40, toTheRight: 25);
        game.WalkTo(at, within: 1);
        game.LetGo();
        game.Hold("Collect", 2.3f);
        game.Wait(1);
        return game.Host;
    }

    static GameHost QuestOffer()
    {
        var game = Stage.ReadyToRecruit();
        var member = game.Stage.Recruit();
        var giver = member.Entity.Get<QuestGiver>();
        (giver.randomQuestGiver, giver.myQuestType) = (false, QuestGiver.QuestType.Catch);
        giver.InitializeMission();
        game.Sim.curQuestGiver = member;
        game.Sim.ActivateQuestGiver();
        game.Wait(1);
        return game.Host;
    }
}

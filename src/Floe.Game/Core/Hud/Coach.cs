namespace Floe.Game;

/// <summary>
/// A line near the top of the screen that teaches the hunt and the den at the moment each first matters: the first prey in
/// sight, the lock on it, its first alarm, a bite that misses, the first catch, a catch carried, berries shaken down,
/// the tracking arrow's quarry and a den made home. It never stops the game, and keeps the hunt to itself while a spirit
/// is fought, whose own panel and lines speak then.
/// </summary>
public sealed class Coach : GameComponent
{
    const float PreyInSight = 25;
    const float AlarmWorthTelling = 0.2f;
    const float MissNearAnimal = 15;
    const float BiteReach = 2.5f;

    /// <summary>Close enough, locked on and facing it, for a bite to land: what the lines call "within 2 m".</summary>
    const float SaidReach = 2;

    /// <summary>How long a new hunter goes between two lessons on prey that comes into sight.</summary>
    const float PreyLessonGap = 30;

    /// <summary>How long at most a lesson stays while its prey stays in sight, for a slow reader to find the animal.</summary>
    const float PreyLessonHeld = 20;

    /// <summary>A catch left lying nearer than this is pointed out until it is eaten up.</summary>
    const float CatchNear = 20;

    public Entity panel;
    public Label line;
    public Sprite icon;

    /// <summary>Hangs over the animal that the line speaks of.</summary>
    public WorldFollower preyMark;

    /// <summary>The spirits' arenas, whose fights the hunt's lessons keep out of.</summary>
    public BossBattleManager[] arenas;

    string timedText = "",
        timedIcon = "";
    Entity? timedAbout;
    float timedLeft,
        sincePreyLesson = PreyLessonGap;
    bool timedIsOfTheHunt,
        isFightingASpirit;
    Entity? preyToldOf;
    readonly List<Collider> nearby = [];
    bool toldAlarm,
        toldCatch,
        toldBerries,
        toldMarking;
    int kills = -1,
        misses,
        shakes,
        burrows;
    bool? hadHome;
    int homeDen;
    Entity? tracked;
    int trackedMetres = -1;
    string trackedText = "";
    Entity? carried;
    bool carriedIsDragged;
    string carriedText = "";
    Entity? lying,
        lastCatch;
    int lyingMetres = -1;
    string lyingText = "";
    Entity? offeredLockOn,
        lockedOn,
        lockedOnToldOf;
    bool lockedOnWithinReach;
    string lockedOnText = "";

    /// <summary>The save key of the kills, made again only when the slot or the species changes, not every frame.</summary>
    IntKey killsKey;
    Keys killsKeyFor = new(-1, -1);

    /// <summary>The kills so far, read once a frame.</summary>
    int killed;

    PlayerController Player => Sim.curPlayer;

    const string CaughtLesson = "Caught! Hold E to eat it here, or bite (F) to pick it up and carry it.";

    protected override void OnFrame()
    {
        timedLeft -= Clock.FrameLength;
        sincePreyLesson += Clock.FrameLength;
        if (killsKeyFor != Keys)
            (killsKey, killsKeyFor) = (Keys.AnimalsKilled, Keys);
        killed = Save.Get(killsKey);
        isFightingASpirit = IsSpiritFightUnderWay();
        WatchTheHunt();
        WatchTheHome();
        TellWhatDidNotHappen();
        var shown = CarriedText()
            ?? (timedLeft > 0 && timedText.StartsWith(CaughtLesson, StringComparison.Ordinal) ? timedText : null)
            ?? LyingCatchText()
            ?? (timedLeft > 0 ? timedText : LockedOnText() ?? TrackedText());
        Show(shown);
        // The prey locked on stays ringed under a passing line, a miss or the alarm, until the first catch.
        var hunted = killed == 0 && !isFightingASpirit ? LockedOnPrey() : null;
        Mark(
            shown == timedText ? timedAbout ?? hunted
            : shown == lockedOnText ? lockedOnToldOf
            : null
        );
    }

    /// <summary>
    /// The screen is taken away, by a cut or a menu, and the coach with it: what the line says may be out of date by the
    /// time the screen is back, so it waits to be looked at again rather than showing for a moment.
    /// </summary>
    protected override void OnDisable() => panel.SetActive(false);

    /// <summary>
    /// The animal whose ring a point of the screen falls inside, while the ring shows: a slow hand that clicks the ring
    /// rather than the running body still means the animal.
    /// </summary>
    public Entity? RingedAt(Vector2 point)
    {
        if (
            preyMark.Target is not { Exists: true, IsActive: true } prey
            || !IsLiveQuarry(prey)
            || !Scene.Interface.IsShowing(preyMark.Entity)
            || preyMark.Entity.FindBelow<Sprite>() is not { } ring
        )
            return null;
        var shown = ring.ScreenBounds;
        return Vector2.Distance(point, shown.Centre) <= shown.Size.X / 2 ? prey : null;
    }

    void Tell(string text, string iconName, float seconds, Entity? about = null) =>
        (timedText, timedIcon, timedLeft, timedAbout, timedIsOfTheHunt) = (text, iconName, seconds, about, false);

    /// <summary>A lesson of the hunt, which a spirit fight cuts short.</summary>
    void Teach(string text, string iconName, float seconds, Entity? about = null)
    {
        Tell(text, iconName, seconds, about);
        timedIsOfTheHunt = true;
    }

    /// <summary>From the spirit's introduction until the fight is won, lost or left behind.</summary>
    bool IsSpiritFightUnderWay()
    {
        if (Sim.bossUIPanel.IsSwitchedOn)
            return true;
        foreach (var arena in arenas)
            if (arena.IsIntroducing)
                return true;
        return false;
    }

    /// <summary>
    /// A bite at a spirit that closed on nothing: so big a body looks within reach from far off, but the jaws close only
    /// about 2 m ahead of the muzzle, and a bite that lands locks on by itself.
    /// </summary>
    void TellSpiritMissed()
    {
        if (Sim.bossUIPanel.IsSwitchedOn)
            Tell("Missed! Go right up to the spirit and face it: bites reach 2 m.", "bite", 2.5f);
    }

    /// <summary>
    /// Takes down a lesson of the hunt that a fight has begun over, and forgets its prey, so that the same hare is
    /// taught of again once the fight is over.
    /// </summary>
    void HushTheHunt()
    {
        if (timedIsOfTheHunt && timedLeft > 0)
            (timedLeft, preyToldOf, sincePreyLesson) = (0, null, PreyLessonGap);
        lockedOn = LockedOnPrey();
    }

    void Mark(Entity? prey)
    {
        var isMarked = prey is { Exists: true, IsActive: true } && IsLiveQuarry(prey) && Player.isAlive;
        preyMark.Entity.SetActive(isMarked);
        if (!isMarked)
            return;
        // Round the middle of the body, halfway up to where the animal's marks hang over it, for a hare or a caribou.
        var overhead = prey!.Get<EnemyAggressiveScript>().myDamageTextPosition;
        (preyMark.Target, preyMark.Offset) = (prey, (overhead.Position - prey.Position) * 0.45f);
    }

    void Show(string? text)
    {
        panel.SetActive(!string.IsNullOrEmpty(text) && Player.isAlive);
        if (string.IsNullOrEmpty(text) || line.Text == text)
            return;
        line.Text = text;
        icon.SpriteName =
            text == timedText ? timedIcon
            : text == trackedText ? "track"
            : text == lockedOnText ? "target"
            : "meat";
    }

    void WatchTheHunt()
    {
        var isNewHunter = killed == 0;
        var (caught, missed, shook, dug) = (
            kills >= 0 && killed > kills,
            Player.bitesMissed != misses,
            Player.bushesShaken != shakes,
            Player.burrowsOpened != burrows
        );
        (kills, misses, shakes, burrows) = (killed, Player.bitesMissed, Player.bushesShaken, Player.burrowsOpened);
        // What happens in a fight is not taught after it either.
        if (isFightingASpirit)
        {
            HushTheHunt();
            if (missed)
                TellSpiritMissed();
            return;
        }

        if (caught && !toldCatch)
        {
            toldCatch = true;
            Teach(CaughtLesson, "meat", 8);
        }
        if (missed && MissedBecause() is { } why)
            Teach(why, "bite", 2.5f);
        if (shook && !toldBerries)
        {
            toldBerries = true;
            Tell("Berries! They are food too: stand over them and hold E to eat.", "bushIcon", 7);
        }
        if (dug && TurnedUpText(Player.lastTurnedUp, Player.lastTurnedUpFrom) is { } turnedUp)
            Teach(turnedUp, "bite", 4);

        if (isNewHunter)
            WatchTheLockOn();
        if (
            isNewHunter
            && timedAbout is { } about
            && about == preyToldOf
            && timedLeft is > 0 and < 1
            && sincePreyLesson < PreyLessonHeld
            && !Player.lockedOnEnemy
            && IsLivePrey(about)
            && about.Get<EnemyBehaviorController>().myAlertController is not { alertLevel: > AlarmWorthTelling }
            && about.DistanceTo(Player.Entity) < PreyInSight
            && Sim.mainCamera.Sees(about.Position)
        )
            timedLeft = 1;
        if (!isNewHunter || timedLeft > 0 || !IsWorldInView())
            return;
        // Until the first catch, each prey that comes into sight teaches the hunt again, now and then: a lesson
        // given once, while the player looked elsewhere, teaches nothing. A hunter locked on prey is not sent after another.
        if (
            sincePreyLesson >= PreyLessonGap
            && LockedOnPrey() is null
            && NearestPrey(PreyInSight, mustBeSeen: true) is { } prey
            && prey != preyToldOf
        )
        {
            (preyToldOf, sincePreyLesson) = (prey, 0);
            Teach(
                $"{NameOf(prey)}! Click it, then Lock on. Hold Ctrl and W to creep up to it, and bite (F) within 2 m.",
                "bite",
                9,
                prey
            );
        }
        else if (!toldAlarm && AlarmedPreyInSight() is { } alarmed)
        {
            toldAlarm = true;
            Teach(
                $"The ring filling over the {NameOf(alarmed)} is its alarm. Full, it runs: creep or keep still.",
                "bite",
                8,
                alarmed
            );
        }
    }

    /// <summary>
    /// A click on prey offers a lock, and a lock makes the hunt one of holding keys: the bear faces its quarry and W
    /// walks at it. A new hunter is told so as each step comes, since the buttons alone do not say it.
    /// </summary>
    void WatchTheLockOn()
    {
        var offered =
            Sim.touchActionsPanel.Entity.IsActive && Sim.touchTarget is { } touched && IsLivePrey(touched)
                ? touched
                : null;
        if (offered is not null && offered != offeredLockOn && !Player.lockedOnEnemy)
            Teach($"Lock on, and the bear faces the {NameOf(offered)}: then W walks at it.", "target", 10, offered);
        offeredLockOn = offered;

        var target = LockedOnPrey();
        if (target is not null && target != lockedOn)
            timedLeft = 0;
        lockedOn = target;
    }

    Entity? LockedOnPrey() =>
        Player.lockedOnEnemy && Player.curTarget is { Exists: true } target && IsLivePrey(target) ? target : null;

    /// <summary>What to do while locked on prey, until the first catch: creep at it, and bite once it is in reach.</summary>
    string? LockedOnText()
    {
        if (killed > 0 || isFightingASpirit || LockedOnPrey() is not { } prey)
            return null;
        var withinReach = prey.DistanceTo(Player.Entity) <= SaidReach;
        if (prey != lockedOnToldOf || withinReach != lockedOnWithinReach)
        {
            (lockedOnToldOf, lockedOnWithinReach) = (prey, withinReach);
            lockedOnText = withinReach
                ? $"The {NameOf(prey)} is within reach: bite (F) now!"
                : $"Locked on the {NameOf(prey)}. Hold Ctrl and W to creep up to it, and bite (F) within 2 m. X lets go.";
        }
        return lockedOnText;
    }

    int locksLetGo,
        ordersUnanswered;

    /// <summary>
    /// A key or a button that did something other than a newcomer thought: Shift that let the lock go as the run began,
    /// and an order to a pack that has nobody to send.
    /// </summary>
    void TellWhatDidNotHappen()
    {
        if (Player.locksLetGoByRunning != locksLetGo)
        {
            locksLetGo = Player.locksLetGoByRunning;
            Tell(
                Player.lastLetGoByRunning switch
                {
                    { Exists: true } animal
                        when animal.Is(Tags.Enemy) && animal.Find<EnemyAggressiveScript>() is { dead: false } wild =>
                        $"Running lets the lock go: click the {wild.enemyName} again, then Lock on.",
                    { Exists: true } spirit when spirit.Find<BossController>() is not null =>
                        "Running lets the lock go: bite the spirit again to lock on.",
                    _ => "Running lets the lock go.",
                },
                "target",
                4
            );
        }
        if (Sim.packOrdersUnanswered != ordersUnanswered)
        {
            ordersUnanswered = Sim.packOrdersUnanswered;
            Tell(Sim.unansweredPackOrder, "fang", 5);
        }
    }

    void WatchTheHome()
    {
        var hasHome = Sim.denIsDiscovered;
        if (hadHome is { } had && Sim.isInDen)
        {
            if (!had && hasHome)
                Tell("Home! After a death you wake here, and your pack gathers here. Sleep here with Z.", "sleep", 10);
            else if (had && Sim.curDenIndex != homeDen)
                Tell("This den is home now: after a death you will wake here.", "sleep", 8);
        }
        (hadHome, homeDen) = (hasHome, Sim.curDenIndex);

        if (!toldMarking && Sim.isInDen && Sim.markDenButton.IsSwitchedOn && timedLeft <= 0)
        {
            toldMarking = true;
            Tell("The marking stone: press P to mark this den as your home.", "mark", 7);
        }
    }

    /// <summary>Whether the player sees the world, and not the first instructions or the menu in front of it.</summary>
    static bool IsWorldInView()
    {
        foreach (var page in Sim.instructionsPanels)
            if (page.IsSwitchedOn)
                return false;
        return Sim.allGUIObjects.IsSwitchedOn && !Sim.settingsPanel.IsSwitchedOn && !Sim.mapPanel.IsSwitchedOn;
    }

    /// <summary>What is held and how to eat it, written anew only when the load or the way it is held changes.</summary>
    string? CarriedText()
    {
        if (!Player.CheckForCarryingPrey() || Player.curPrey is not { } prey)
            return null;
        if (prey != carried || Player.isDragging != carriedIsDragged)
        {
            (carried, carriedIsDragged) = (prey, Player.isDragging);
            var name = NameOf(prey);
            carriedText = Player.isDragging
                ? $"Dragging the {name}. Hold E to let it go and eat it."
                : $"Carrying the {name}. Hold E to put it down and eat it.";
        }
        return carriedText;
    }

    /// <summary>
    /// A catch that lies on the ground, from the kill to the last mouthful, whatever lesson or hunt came since: how to
    /// eat it when it is under the nose, and where it lies when the bear has left it behind.
    /// </summary>
    string? LyingCatchText()
    {
        if (isFightingASpirit || !Player.isAlive || !Player.animal.isCarnivore || NearestCatch() is not { } food)
            return null;
        var isUnderTheNose = Player.curObjectToEat == food && Player.eatButton.IsSwitchedOn;
        var metres = isUnderTheNose ? 0 : Math.Max(1, (int)MathF.Round(food.DistanceTo(Player.Entity)));
        if (food != lying || metres != lyingMetres)
        {
            (lying, lyingMetres) = (food, metres);
            var name = NameOf(food);
            lyingText = isUnderTheNose
                ? $"Your {name}: hold E to eat it, or bite (F) to pick it up and carry it."
                : $"Your {name} lies {metres} m away: go back to it and hold E to eat it.";
        }
        return lyingText;
    }

    /// <summary>
    /// The last carcass that the bear stood over or held, while it lies near with meat left on it. The dead are out of
    /// the list of the living, so the coach keeps its own note of the one that is the player's meal.
    /// </summary>
    Entity? NearestCatch()
    {
        if (IsCarcass(Player.curObjectToEat))
            lastCatch = Player.curObjectToEat;
        else if (IsCarcass(Player.curPrey))
            lastCatch = Player.curPrey;
        if (
            lastCatch is not { Exists: true, IsActive: true } food
            || !IsCarcass(food)
            || food.Get<EnemyBehaviorController>().isGrabbed
            || food.DistanceTo(Player.Entity) > CatchNear
        )
            return null;
        return food;
    }

    static bool IsCarcass(Entity? thing) =>
        thing is not null
        && thing.Is(Tags.Enemy)
        && thing.Find<EnemyAggressiveScript>() is { dead: true, eatenLevel: > 0, isBoss: false };

    /// <summary>The arrow leads to the nearest animal of any kind, so it says which and how far.</summary>
    string TrackedText()
    {
        var target = Sim.closestEnemyArrow.IsSwitchedOn ? Sim.arrowFollowScript.target : null;
        if (target is not { Exists: true } || target.Find<EnemyAggressiveScript>() is not { } animal)
            return "";
        var metres = (int)target.DistanceTo(Player.Entity);
        if (target != tracked || metres != trackedMetres)
            (tracked, trackedMetres, trackedText) = (
                target,
                metres,
                $"The arrow leads to {Article(animal.enemyName)} {animal.enemyName}, {metres} m away."
            );
        return trackedText;
    }

    /// <summary>Critters out of a hole are small and quick, and the bear stands over the spot: say what came out.</summary>
    static string? TurnedUpText(Entity[] critters, string from)
    {
        if (critters.Length == 0)
            return null;
        var name = NameOf(critters[0]);
        var isOneKind = critters.All(critter => NameOf(critter) == name);
        return (critters.Length, isOneKind) switch
        {
            (1, _) => $"{Capitalised(Article(name))} {name} bolts from {from}!",
            (_, true) => $"{critters.Length} {name}s bolt from {from}!",
            _ => $"{critters.Length} critters bolt from {from}!",
        };
    }

    static string Capitalised(string word) => char.ToUpperInvariant(word[0]) + word[1..];

    static string Article(string name) =>
        name.Length > 0 && "AEIOU".Contains(char.ToUpperInvariant(name[0])) ? "an" : "a";

    Entity? NearestPrey(float within, bool mustBeSeen)
    {
        (Entity? Creature, float Distance) best = (null, within);
        foreach (var creature in Sim.allEnemiesList)
        {
            var distance = creature.DistanceTo(Player.Entity);
            if (distance >= best.Distance || !IsLivePrey(creature))
                continue;
            if (!mustBeSeen || Sim.mainCamera.Sees(creature.Position))
                best = (creature, distance);
        }
        return best.Creature;
    }

    /// <summary>An alarm is told of only where the player sees its ring fill.</summary>
    Entity? AlarmedPreyInSight()
    {
        foreach (var creature in Sim.allEnemiesList)
            if (
                IsLivePrey(creature)
                && creature.Get<EnemyBehaviorController>().myAlertController is { alertLevel: > AlarmWorthTelling }
                && creature.DistanceTo(Player.Entity) < PreyInSight
                && Sim.mainCamera.Sees(creature.Position)
            )
                return creature;
        return null;
    }

    /// <summary>
    /// Why a bite closed on nothing, said only with something to eat near: the jaws reach about 2 m, and only ahead
    /// of the muzzle, so a hare beside the bear is as far out of reach as one 10 m away.
    /// </summary>
    string? MissedBecause()
    {
        (Entity? Creature, float Distance) nearest = (null, MissNearAnimal);
        foreach (var creature in Sim.allEnemiesList)
        {
            var distance = creature.DistanceTo(Player.Entity);
            if (distance < nearest.Distance && IsLiveQuarry(creature))
                nearest = (creature, distance);
        }
        // The salmon of a run are no wild animals of the land, so they are looked for where they swim.
        Scene.Physics.OverlapSphere(Player.Entity.Position, nearest.Distance, LayerMask.All, nearby);
        foreach (var collider in nearby)
            if (collider.Entity.Is(Tags.Fish) && collider.Entity.IsActive)
            {
                var distance = collider.Entity.DistanceTo(Player.Entity);
                if (distance < nearest.Distance)
                    nearest = (collider.Entity, distance);
            }
        nearby.Clear();
        if (nearest.Creature is not { } quarry)
            return null;
        if (nearest.Distance > BiteReach)
            return Player.lockedOnEnemy
                ? "Missed! Too far, and each bite stops you a moment: creep closer with Ctrl and W first."
                : "Missed! A bite reaches only about 2 m: get closer first.";
        var toQuarry = (quarry.Position - Player.Entity.Position).WithY(0);
        return Vector3.Dot(Vector3.Normalize(toQuarry), Player.Entity.Forward.WithY(0)) < 0.7f
            ? "Missed! Face it: bites reach 2 m ahead."
            : "Missed! Bite again, quickly.";
    }

    /// <summary>A wild animal that flees, and no member of the pack that a lock or a tap may also be on.</summary>
    static bool IsLivePrey(Entity creature) =>
        creature.Find<EnemyBehaviorController>()
            is {
                myBehavior: EnemyBehaviorController.BehaveType.Evasive,
                myEnemyType: EnemyBehaviorController.EnemyType.forestAnimal,
                myAgressiveBehavior.dead: false,
            };

    /// <summary>Anything alive that a bite would take, fish too.</summary>
    static bool IsLiveQuarry(Entity creature) =>
        creature.Find<EnemyBehaviorController>()
            is { myBehavior: EnemyBehaviorController.BehaveType.Evasive, myAgressiveBehavior.dead: false };

    static string NameOf(Entity creature) => creature.Get<EnemyAggressiveScript>().enemyName;
}

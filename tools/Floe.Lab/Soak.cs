using Floe.Content.Land;

namespace Floe.Lab;

/// <summary>
/// Plays at random without a window, from a new save and from one far into the game, and visits every site of the
/// map on the way. It fails on a fault, a number that is not finite, an animal under the ground, control that never
/// comes back, and objects or timers that keep piling up. Each minute it prints a digest of where everything in the
/// scene is and of the save, so the same seed must print the same lines in any process.
/// </summary>
static class Soak
{
    const int MovesPerMinute = 60;
    const float DeepestUnderGround = 2;

    /// <summary>Every so many minutes the player is carried to the next site, so that a run sees the whole map.</summary>
    const int MinutesPerSite = 3;

    /// <summary>How long the player may be kept from moving, by a fight, a mini-game or death, before it is a fault.</summary>
    const int LongestMinutesWithoutControl = 3;

    /// <summary>Runs shorter than this are too short to tell a pile-up from the world filling in around the player.</summary>
    const int MinutesToJudgeGrowth = 12;

    /// <summary>How much more the last quarter of a run may hold than its second quarter.</summary>
    const float MostGrowth = 1.2f;

    static readonly Key[] Actions =
    [
        Key.Space,
        Key.Shift,
        Key.F,
        Key.G,
        Key.R,
        Key.E,
        Key.Q,
        Key.Tab,
        Key.X,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
    ];

    public static int Run(int minutes, int seed)
    {
        Console.WriteLine("A new game:");
        if (Play(Floe.Harness.Play.NewGame(seed), minutes, seed) is var fresh and not 0)
            return fresh;
        Console.WriteLine("A game far along, with a pack of ten at level 20 and more:");
        return Play(Floe.Harness.Play.NewGame(seed, save => save.AddPack(members: 9, level: 20)), minutes, seed + 1);
    }

    static int Play(Play game, int minutes, int seed)
    {
        using var _ = game;
        var dice = new Rng(seed);
        var heading = dice.Range(0f, 360f);
        var (objects, timers) = (new List<int>(), new List<int>());
        var minutesWithoutControl = 0;
        for (var minute = 1; minute <= minutes; minute++)
        {
            if (minute % MinutesPerSite == 0)
                Visit(game, Sites.All[minute / MinutesPerSite % Sites.All.Length], dice.Range(0f, 360f));

            var hadControl = false;
            for (var move = 0; move < MovesPerMinute; move++)
            {
                heading += dice.Range(-40f, 40f);
                game.Steer(Angles.Heading(heading));
                game.Press(dice.Pick(Actions), seconds: 0.2f);
                game.Wait(0.8f);
                hadControl |= game.Player is { canMove: true, isAlive: true };
                if (game.Scene.Root.All<Body>().FirstOrDefault(IsLost) is { } lost)
                    return Fail(
                        $"In minute {minute}, {lost.Entity.Name} is at {lost.Entity.Position}, out of the world."
                    );
            }

            minutesWithoutControl = hadControl ? 0 : minutesWithoutControl + 1;
            if (minutesWithoutControl > LongestMinutesWithoutControl)
                return Fail(
                    $"By minute {minute} the player has not been able to move for {minutesWithoutControl} minutes."
                );

            objects.Add(game.Scene.Root.Tree().Count());
            timers.Add(game.Scene.TimerCount);
            Console.WriteLine(
                $"minute {minute}: at {game.Position}, health {game.Sim.curHealth}, {objects[^1]} objects, "
                    + $"{timers[^1]} timers, scene {SceneDigest(game.Scene):x16}, save {SaveDigest(game.Save):x16}"
            );
        }

        if (Grows(objects) is { } objectGrowth)
            return Fail($"The objects keep piling up: {objectGrowth}.");
        if (Grows(timers) is { } timerGrowth)
            return Fail($"The timers keep piling up: {timerGrowth}.");
        return 0;
    }

    /// <summary>Sets the player down at the edge of a site, so that a lava pool is reached and not fallen into.</summary>
    static void Visit(Play game, Site site, float yaw) =>
        game.Stage.Place(site.Position + Angles.Heading(yaw) * (site.Radius + 4), yaw + 180);

    /// <summary>Compares the second quarter of a run with its last one, after the world has filled in.</summary>
    static string? Grows(List<int> counts)
    {
        if (counts.Count < MinutesToJudgeGrowth)
            return null;
        var quarter = counts.Count / 4;
        var (early, late) = (counts.Skip(quarter).Take(quarter).Max(), counts.TakeLast(quarter).Min());
        return late > early * MostGrowth ? $"at most {early} in the second quarter, at least {late} in the last" : null;
    }

    static int Fail(string problem)
    {
        Console.Error.WriteLine(problem);
        return 1;
    }

    static bool IsLost(Body body)
    {
        // Kinematic bodies are placed by the rules, and some stand sunk in the ground until they are raised.
        var place = body.Entity.Position;
        if (!body.Entity.IsActive || body.IsKinematic)
            return false;
        return !place.IsFinite()
            || MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Z)) > WorldMap.HalfSize
            || place.Y < WorldMap.Height(place.X, place.Z) - DeepestUnderGround;
    }

    /// <summary>Every active object's name and exact pose, so that a difference in any bit shows.</summary>
    static ulong SceneDigest(Scene scene)
    {
        var digest = new Digest();
        foreach (var entity in scene.Root.Tree().Where(entity => entity.IsActive))
        {
            digest.Add(entity.Name);
            var (place, turn) = (entity.Position, entity.Rotation);
            foreach (var number in (ReadOnlySpan<float>)[place.X, place.Y, place.Z, turn.X, turn.Y, turn.Z, turn.W])
                digest.Add(BitConverter.SingleToUInt32Bits(number));
        }
        return digest.Value;
    }

    static ulong SaveDigest(Preferences save)
    {
        var digest = new Digest();
        foreach (var part in save.ToJson())
            digest.Add(part);
        return digest.Value;
    }

    /// <summary>FNV-1a, which is the same in every process, unlike string hashes.</summary>
    struct Digest()
    {
        public ulong Value { get; private set; } = 14695981039346656037;

        public void Add(uint number)
        {
            for (var shift = 0; shift < 32; shift += 8)
                Value = (Value ^ ((number >> shift) & 0xFF)) * 1099511628211;
        }

        public void Add(string text)
        {
            foreach (var letter in text)
                Add(letter);
        }
    }
}

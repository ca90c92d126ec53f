namespace Floe.Game;

// Finding a way past scenery that stands behind the animal. Pulling the camera in along its line alone presses it into
// the fur before a rock or a wall and leaves the wheel nothing to do: first it looks for a line a little higher or a
// little to the side that is clear as far as the wheel asks, and only then pulls in.
public sealed partial class MobileTamberixCamera
{
    /// <summary>How far short of whatever the line back meets the camera stops, and the least it keeps from the point looked at.</summary>
    const float WallMargin = 0.6f;
    const float NearestToWall = 0.7f;

    /// <summary>The half-width of the line back: boughs and crystals that only just miss its middle still keep the camera off.</summary>
    const float Girth = 0.3f;

    /// <summary>
    /// The steepest the camera looks down over the land rising behind the animal or over boughs, a little below the
    /// horizon: any steeper, the player sees only the animal's back and the ground under it, and the camera swings aside
    /// or comes in instead. Over a rock or a wall close behind, it may look down as steeply as it takes.
    /// </summary>
    const float SteepestView = 20;
    const float OverRocks = 90;

    /// <summary>What looking down steeper than <see cref="SteepestView"/> costs: as much as a swing of 67°.</summary>
    const float SteepAbove = 100;

    static readonly LayerMask Rocks = LayerMask.Of(Layers.Obstacle);
    static readonly LayerMask Crowns = LayerMask.Of(Layers.Boughs);

    /// <summary>
    /// The nearest that boughs alone bring the camera in, as a share of the distance the wheel asks for. The boughs
    /// between the eye and the animal thin out in the picture, so the camera need not come in before them the way it
    /// must before a trunk or a rock; nearer than this the animal's back fills the picture.
    /// </summary>
    const float ThroughCrowns = 0.5f;

    float NearestThroughCrowns => MathF.Max(ThroughCrowns * _wanted_distance, NearestToWall);

    /// <summary>The steepest look down allowed now, as what stands behind the animal was last found to be.</summary>
    float steepest = SteepestView;

    /// <summary>How fast the camera swings away from scenery, and back once it is clear, in degrees a second.</summary>
    const float SwingAway = 150;
    const float SwingBack = 45;

    /// <summary>Nearer than this the animal fills the picture, and the camera swings to a clear line at once rather than smoothly.</summary>
    const float Pressed = 2;
    const float SwingAwayAtOnce = 1000;

    /// <summary>
    /// With no line clear, how many metres more of room a degree of the player's view given up must buy: among trunks
    /// a way a little longer far to the side would otherwise swing the picture, and a held stick with it, at every step.
    /// </summary>
    const float FallbackCost = 0.02f;

    /// <summary>The lines tried, as a lift of the pitch and a swing of the yaw, each with what it costs the player's own view.</summary>
    static readonly (float Lift, float Swing, float Cost)[] Ways =
    [
        .. new float[] { 0, 8, 16, 25, 35, 48, 62 }
            .SelectMany(lift =>
                new float[] { 0, 20, -20, 40, -40, 60, -60, 90, -90, 120, -120 }.Select(swing =>
                    (lift, swing, lift + 1.5f * MathF.Abs(swing))
                )
            )
            .OrderBy(way => way.Item3),
    ];

    /// <summary>Whether the player has turned the camera since the animal last went anywhere.</summary>
    bool turnedByHand;

    /// <summary>What the camera adds to the player's pitch and yaw for now, to see past what stands behind the animal.</summary>
    float lift,
        swing;

    /// <summary>The pitch and yaw that the camera looks from this frame.</summary>
    (float Yaw, float Pitch) ClearView(Vector3 lookPoint)
    {
        var (wantedLift, wantedSwing) = isOrbiting || isPOV ? (0, 0) : ClearestWay(lookPoint);
        lift = Ease(lift, wantedLift);
        swing = Ease(swing, wantedSwing);
        return (_input_rotation.X + swing, Steepest(_input_rotation.Y + lift));
    }

    float Ease(float now, float wanted)
    {
        var rate =
            distance < Pressed ? SwingAwayAtOnce
            : MathF.Abs(wanted) > MathF.Abs(now) ? SwingAway
            : SwingBack;
        return Scalar.MoveTowards(now, wanted, rate * Clock.Delta);
    }

    /// <summary>
    /// The cheapest lift and swing whose line is clear as far as the wheel asks, or failing that the one that gets
    /// farthest. Under water the camera drops instead of rising, as the surface and the ice are above.
    /// </summary>
    (float Lift, float Swing) ClearestWay(Vector3 lookPoint)
    {
        var length = _wanted_distance + 0.2f + WallMargin;
        var down = lookPoint.Y < curWaterLevel && isInWater ? -1 : 1;
        // While the animal is under way the stick steers by the picture, so the picture does not turn under it: the
        // camera keeps its swing and only looks higher or comes in, and swings again once the animal stands. Nor does
        // it swing under a drag, which would turn the picture by more or less than the mouse or the finger moved.
        if (IsPlayerUnderWay)
            turnedByHand = false;
        var held = IsPlayerUnderWay || isDragging;
        if (Reach(lookPoint, _input_rotation.Y, _input_rotation.X + (held ? swing : 0), length) >= length)
            return (0, held ? swing : 0);
        // Only a rock or a wall close behind is looked over from high above. Land rising behind the animal and boughs
        // are seen past from the side or closer in: over a slope, steeply down, the player sees only the animal's back,
        // and over one crown the line goes through the next.
        // Coming off a rock onto a slope, the look comes up from over the rock as fast as it swings, not in one frame.
        var rock = Reach(lookPoint, _input_rotation.Y, _input_rotation.X, length, Rocks);
        var overRock = rock < length;
        // A picture the player turned by hand towards a rock or a wall stays as it was turned, at the height it was:
        // swung away, the next drag would start from the swung picture and never get round, and looked over from high
        // above, a sideways drag would tip the picture down onto the animal's back. The camera comes in instead. Boughs
        // or a trunk short of the rock are still swung past, as they cannot be come in before.
        var byHand =
            overRock
            && (isDragging || turnedByHand)
            && Reach(lookPoint, _input_rotation.Y, _input_rotation.X, rock, ~Rocks) >= rock;
        held |= byHand;
        steepest =
            overRock && !byHand
                ? OverRocks
                : Scalar.MoveTowards(
                    MathF.Min(steepest, MathF.Max(_input_rotation.Y + lift, SteepestView)),
                    SteepestView,
                    SwingAway * Clock.Delta
                );
        var (best, farthest) = ((0f, 0f), float.MinValue);
        var (cheapest, found) = (float.MaxValue, false);
        foreach (var (wayLift, waySwing, cost) in Ways)
        {
            // Swinging through the middle to the other side would pass the very line that is blocked.
            var way = (wayLift * down, held ? swing : waySwing);
            var pitch = Steepest(_input_rotation.Y + way.Item1);
            // Over a rock the steep look is the last way before coming in: a way round it or past a trunk comes first.
            var price =
                cost
                + (waySwing * swing < 0 ? 60 : 0)
                + (pitch > MathF.Max(_input_rotation.Y, SteepestView) ? SteepAbove : 0);
            if ((found && price >= cheapest) || (held && waySwing != 0))
                continue;
            var (clear, room) = Room(lookPoint, Angles.Rotation(pitch, _input_rotation.X + way.Item2, 0), length);
            if (clear >= length)
                (best, cheapest, found) = (way, price, true);
            else if (!found && room - price * FallbackCost > farthest)
                (best, farthest) = (way, room - price * FallbackCost);
        }
        return best;
    }

    float Steepest(float pitch) => Math.Min(pitch, MathF.Max(_input_rotation.Y, steepest));

    /// <summary>How far the line back reaches before it or its edges meet the scenery.</summary>
    float Reach(Vector3 from, float pitch, float yaw, float length, LayerMask? layers = null) =>
        Reach(from, Angles.Rotation(pitch, yaw, 0), length, layers);

    float Reach(Vector3 from, Quaternion rotation, float length, LayerMask? layers = null)
    {
        var mask = (layers ?? collisionLayers) & collisionLayers;
        var back = Backward(rotation);
        var (right, up) = (Vectors.Right.Rotated(rotation) * Girth, Vectors.Up.Rotated(rotation) * Girth);
        foreach (var aside in (ReadOnlySpan<Vector3>)[Vector3.Zero, right, -right, up, -up])
            if (Scene.Physics.RayCast(new Ray(from + aside, back), length, mask, out var hit))
                length = hit.Distance;
        return length;
    }

    static Vector3 Backward(Quaternion rotation) => -Vectors.Forward.Rotated(rotation);

    /// <summary>
    /// How far a line is clear of all the scenery, and how far back along it the camera may stand: short of the
    /// first trunk, rock or rise, and short of the first boughs too, but no nearer for them than
    /// <see cref="NearestThroughCrowns"/>.
    /// </summary>
    (float Clear, float Room) Room(Vector3 lookPoint, Quaternion rotation, float length)
    {
        var clear = Reach(lookPoint, rotation, length);
        if (clear >= length)
            return (clear, clear);
        var solid = Reach(lookPoint, rotation, length, ~Crowns);
        var room = solid < length ? solid - WallMargin : solid;
        return (clear, clear < solid ? MathF.Min(room, MathF.Max(clear - WallMargin, NearestThroughCrowns)) : room);
    }

    /// <summary>How far the camera may stand back along its line, clear of the scenery about it; null when nothing is in the way.</summary>
    float? PulledIn(Vector3 lookPoint, float length)
    {
        var solid = Reach(lookPoint, _rotation, length, ~Crowns);
        var nearest = Reach(lookPoint, _rotation, solid, Crowns);
        // Short of a trunk or a rock however near; the boughs only bring it in so far, never out.
        var pulledIn = solid < length ? Math.Clamp(solid - WallMargin, NearestToWall, 10) : (float?)null;
        if (nearest < solid)
            pulledIn = MathF.Min(
                pulledIn ?? distance,
                MathF.Max(nearest - WallMargin, MathF.Min(NearestThroughCrowns, distance))
            );
        return OutOfTheBoughs(lookPoint, Backward(_rotation), nearest) is { } least && least > (pulledIn ?? distance)
            ? MathF.Min(least, solid)
            : pulledIn;
    }

    /// <summary>
    /// Where the line back leaves the boughs that the point looked at is among, as when the animal stands under a
    /// spruce; null when it is among none. A line from inside a crown never meets it, so it is found from outside.
    /// </summary>
    float? OutOfTheBoughs(Vector3 lookPoint, Vector3 back, float length)
    {
        Scene.Physics.OverlapSphere(lookPoint, 0.05f, Crowns, boughs);
        if (boughs.Count == 0)
            return null;
        var from = lookPoint + back * length;
        return Scene.Physics.RayCast(new Ray(from, -back), length, Crowns, out var edge)
            ? length - edge.Distance + Girth
            : null;
    }

    readonly List<Collider> boughs = [];

    /// <summary>
    /// A place clear of the scenery, on the way from where the camera would stand to the point looked at: a camera kept
    /// above a rising slope may otherwise be lifted into the lowest boughs.
    /// </summary>
    Vector3 OutOfScenery(Vector3 place, Vector3 lookPoint)
    {
        // Out of the boughs only as far in as they may bring it, and beyond that out of the trunks and rocks alone.
        var nearest = Vector3.Distance(place, lookPoint) >= NearestThroughCrowns ? NearestThroughCrowns : 0;
        return FirstClear(place, lookPoint, collisionLayers, nearest)
            ?? FirstClear(place, lookPoint, collisionLayers & ~Crowns, 0)
            ?? place;
    }

    Vector3? FirstClear(Vector3 place, Vector3 lookPoint, LayerMask layers, float nearest)
    {
        const int Steps = 8;
        for (var step = 0; step <= Steps; step++)
        {
            var tried = Vector3.Lerp(place, lookPoint, step * 0.6f / Steps);
            if (step > 0 && Vector3.Distance(tried, lookPoint) < nearest)
                return null;
            Scene.Physics.OverlapSphere(tried, Girth / 2, layers, boughs);
            if (boughs.Count == 0)
                return tried;
        }
        return null;
    }

    /// <summary>
    /// A swimmer under a floe is looked at from under the ice: the point looked at stays below the floe's underside,
    /// so that the camera follows it beneath the surface instead of standing on the ice over it.
    /// </summary>
    Vector3 BelowIce(Vector3 lookPoint, Entity pivot)
    {
        if (!isInWater || pivot.Position.Y > curWaterLevel)
            return lookPoint;
        // From below the body, so that a body already up against the ice still finds it overhead.
        var overhead = new Ray(pivot.Position - Vectors.Up, Vectors.Up);
        var reach = curWaterLevel + 2 - pivot.Position.Y;
        if (!Scene.Physics.RayCast(overhead, reach, LayerMask.Of(Layers.Obstacle), out var ice))
            return lookPoint;
        return lookPoint with { Y = MathF.Min(lookPoint.Y, ice.Point.Y - 0.4f) };
    }
}

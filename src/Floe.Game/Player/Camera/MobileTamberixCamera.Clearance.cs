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
    /// The steepest the camera looks down over what stands behind the animal or over the land rising behind it, a
    /// little below the horizon: any steeper, the player sees only the animal's back and the ground under it, and the
    /// camera swings aside or comes in instead.
    /// </summary>
    const float SteepestView = 20;

    /// <summary>How fast the camera swings away from scenery, and back once it is clear, in degrees a second.</summary>
    const float SwingAway = 150;
    const float SwingBack = 45;

    /// <summary>Nearer than this the animal fills the picture, and the camera swings to a clear line at once rather than smoothly.</summary>
    const float Pressed = 2;
    const float SwingAwayAtOnce = 1000;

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

    /// <summary>What the camera adds to the player's pitch and yaw for now, to see past what stands behind the animal.</summary>
    float lift,
        swing;

    /// <summary>The pitch and yaw that the camera looks from this frame.</summary>
    (float Yaw, float Pitch) ClearView(Vector3 lookPoint)
    {
        var (wantedLift, wantedSwing) = isOrbiting || isPOV ? (0, 0) : ClearestWay(lookPoint);
        lift = Ease(lift, wantedLift);
        swing = Ease(swing, wantedSwing);
        return (
            _input_rotation.X + swing,
            Math.Min(_input_rotation.Y + lift, MathF.Max(_input_rotation.Y, SteepestView))
        );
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
        if (Reach(lookPoint, _input_rotation.Y, _input_rotation.X, length) >= length)
            return (0, 0);
        var (best, farthest) = ((0f, 0f), 0f);
        var (cheapest, found) = (float.MaxValue, false);
        foreach (var (wayLift, waySwing, cost) in Ways)
        {
            // Swinging through the middle to the other side would pass the very line that is blocked.
            var price = cost + (waySwing * swing < 0 ? 60 : 0);
            if (found && price >= cheapest)
                continue;
            var pitch = Math.Min(_input_rotation.Y + wayLift * down, MathF.Max(_input_rotation.Y, SteepestView));
            var reach = Reach(lookPoint, pitch, _input_rotation.X + waySwing, length);
            if (reach >= length)
                (best, cheapest, found) = ((wayLift * down, waySwing), price, true);
            else if (!found && reach > farthest + 0.3f)
                (best, farthest) = ((wayLift * down, waySwing), reach);
        }
        return best;
    }

    /// <summary>How far the line back reaches before it or its edges meet the scenery.</summary>
    float Reach(Vector3 from, float pitch, float yaw, float length) =>
        Reach(from, Angles.Rotation(pitch, yaw, 0), length);

    float Reach(Vector3 from, Quaternion rotation, float length)
    {
        var back = Backward(rotation);
        var (right, up) = (Vectors.Right.Rotated(rotation) * Girth, Vectors.Up.Rotated(rotation) * Girth);
        foreach (var aside in (ReadOnlySpan<Vector3>)[Vector3.Zero, right, -right, up, -up])
            if (Scene.Physics.RayCast(new Ray(from + aside, back), length, collisionLayers, out var hit))
                length = hit.Distance;
        return length;
    }

    static Vector3 Backward(Quaternion rotation) => -Vectors.Forward.Rotated(rotation);

    /// <summary>How far the camera may stand back along its line, clear of the scenery about it; null when nothing is in the way.</summary>
    float? PulledIn(Vector3 lookPoint, float length)
    {
        var back = Backward(_rotation);
        var nearest = Reach(lookPoint, _rotation, length);
        var pulledIn = nearest < length ? Math.Clamp(nearest - WallMargin, NearestToWall, 10) : (float?)null;
        return OutOfTheBoughs(lookPoint, back, nearest) is { } least && least > (pulledIn ?? distance)
            ? MathF.Min(least, nearest)
            : pulledIn;
    }

    /// <summary>
    /// Where the line back leaves the boughs that the point looked at is among, as when the animal stands under a
    /// spruce; null when it is among none. A line from inside a crown never meets it, so it is found from outside.
    /// </summary>
    float? OutOfTheBoughs(Vector3 lookPoint, Vector3 back, float length)
    {
        Scene.Physics.OverlapSphere(lookPoint, 0.05f, LayerMask.Of(Layers.Canopy), boughs);
        if (boughs.Count == 0)
            return null;
        var from = lookPoint + back * length;
        return Scene.Physics.RayCast(new Ray(from, -back), length, LayerMask.Of(Layers.Canopy), out var edge)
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
        const int Steps = 8;
        for (var step = 0; step <= Steps; step++)
        {
            var tried = Vector3.Lerp(place, lookPoint, step * 0.6f / Steps);
            Scene.Physics.OverlapSphere(tried, Girth / 2, collisionLayers, boughs);
            if (boughs.Count == 0)
                return tried;
        }
        return place;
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

/*
 * Exercises the scene's tweens: their curves, delays, clocks, cancelling, path following and
 * camera shake. Tests start a tween, let the host run for part of its time and compare the value
 * with one worked out by hand. Completion callbacks reveal which tweens reached their end.
 */
namespace Floe.Tests.Engine;

public class TweenTests
{
    readonly GameHost host = GameHost.Of(_ => { });

    Tweens Tweens => host.Scene.Tweens;

    [Fact]
    public void EveryCurveRunsFromStartToEndWithoutAJump()
    {
        // An even curve changes by 0.001 per step, so the limit leaves room for slopes up to
        // twenty times steeper.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var step = 0; step < 1000; step++)
                Assert.True(MathF.Abs(ease.Apply((step + 1) / 1000f) - ease.Apply(step / 1000f)) < 0.02f, $"{ease}");
    }

    [Fact]
    public void ADelayedMoveStartsFromWhereTheObjectIsByThenAndEndsExactly()
    {
        var thing = NewObject();
        var arrivals = 0;
        Tweens.Move(thing, new(10, 0, 0), 1).Delayed(1).Then(() => arrivals++);
        host.RunFor(0.5f);
        // Moved during the delay, the object starts from 6. At 1.5 seconds it is halfway to 10, at
        // 8.
        thing.Position = new(6, 0, 0);
        host.RunFor(1);
        Assert.Equal(8, thing.Position.X, 0.01f);
        host.RunFor(1);
        Assert.Equal((10, 1, 0), (thing.Position.X, arrivals, Tweens.Count));
    }

    [Fact]
    public void OnlyRealTimeTweensKeepTheirPaceInSlowMotion()
    {
        var owner = NewObject().Add(new SmoothLookAt());
        float slowed = 0,
            real = 0;
        host.Scene.Clock.Scale = 0.02f;
        Tweens.Value(owner, 0, 1, 1, value => slowed = value);
        Tweens.Value(owner, 0, 1, 1, value => real = value).InRealTime().PingPong();
        // Slowed time gives 5.25 × 0.02 = 0.105. The real one swings with a period of 2, so 5.25
        // leaves 1.25, which on the way back is 0.75.
        host.RunFor(5.25f);
        Assert.Equal(0.105f, slowed, 0.001f);
        Assert.Equal(0.75f, real, 0.001f);
    }

    [Fact]
    public void CancellingReachesOnlyItsOwnKindAndOwner()
    {
        var (thing, doomed) = (NewObject(), NewObject());
        var (first, second) = (thing.Add(new SmoothLookAt()), thing.Add(new SmoothLookAt()));
        List<string> finished = [];
        Tweens.Value(first, 0, 1, 1, _ => { }).Then(() => finished.Add("first"));
        Tweens.Value(second, 0, 1, 1, _ => { }).Then(() => finished.Add("second"));
        Tweens.Scale(thing, new(2), 1).Then(() => finished.Add("object"));
        Tweens.Cancel(first);
        // Stops the scale tween, which belongs to the object, but spares the one owned by the
        // second component.
        Tweens.CancelObjectTweens();
        // Started after the general cancel, so only destroying its object can stop it.
        Tweens.Move(doomed, Vector3.One, 1).Then(() => finished.Add("doomed"));
        doomed.Destroy();
        host.RunFor(2);
        Assert.Equal(["second"], finished);
    }

    [Fact]
    public void ATravellerPassesEveryAnchorAndArrivesWhereTheLastHasMoved()
    {
        var path = Spline.On(NewObject(), Vector3.Zero, new(0, 0, 10), new(10, 0, 10));
        var traveller = NewObject();
        Tweens.Along(traveller, path, 2).FacingAhead();
        host.RunFor(1);
        Assert.Equal(0, traveller.Position.DistanceTo(new(0, 0, 10)), 0.01f);
        // At the middle anchor the path bends from +Z to +X, so the traveller faces halfway
        // between them.
        Assert.Equal(45, traveller.Yaw, 1f);
        // Moved while under way: the tween must read the anchor's present position, not one taken
        // at the start.
        path.Anchors[^1].Position = new(30, 0, 10);
        host.RunFor(1);
        Assert.Equal(0, traveller.Position.DistanceTo(new(30, 0, 10)), 0.01f);
    }

    [Fact]
    public void AShakeLeavesTheAimAsItWas()
    {
        var camera = NewObject();
        camera.Add(new CameraShake()).Shake();
        host.RunFor(0.1f);
        Assert.NotEqual(Quaternion.Identity, camera.Rotation);
        host.RunFor(1);
        Assert.Equal(Quaternion.Identity, camera.Rotation);
    }

    Entity NewObject() => host.Scene.Root.Child("Thing");
}

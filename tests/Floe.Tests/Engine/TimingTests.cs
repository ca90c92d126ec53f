/*
 * Checks when delayed calls, repeating calls and routines run, and what stops them. A small
 * component counts its calls and steps while the host advances time. Switching off, destroying and
 * slow motion are tried against those counts.
 */
namespace Floe.Tests.Engine;

public class TimingTests
{
    readonly Counter counter = new();
    readonly GameHost host;

    /// <summary>
    /// The counter sits on a child of the root, so a test can deactivate or destroy its object
    /// alone.
    /// </summary>
    public TimingTests() => host = GameHost.Of(scene => scene.Root.Child("counter").Add(counter));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Delayed_calls_outlast_deactivation_and_are_cancelled_together_by_method(bool onlySwitchedOff)
    {
        counter.After(1, counter.Count);
        counter.After(2, counter.Count);
        counter.After(3, counter.Count);
        if (onlySwitchedOff)
            counter.Enabled = false;
        else
            counter.Entity.SetActive(false);
        host.RunFor(1);
        Assert.Equal(1, counter.Calls);

        // Cancelling by method removes both calls still waiting, those due at 2 and 3 seconds.
        counter.Cancel(counter.Count);
        host.RunFor(5);
        Assert.Equal(1, counter.Calls);
    }

    [Fact]
    public void A_repeating_call_keeps_its_beat_until_its_object_is_destroyed()
    {
        // The first call comes at 1 second, then at 1.25, 1.5, 1.75 and 2, which makes five.
        counter.Every(1, 0.25f, counter.Count);
        host.RunFor(2);
        Assert.Equal(5, counter.Calls);

        counter.Entity.Destroy();
        host.RunFor(2);
        Assert.Equal(5, counter.Calls);
    }

    [Fact]
    public void A_routine_starts_at_once_goes_on_while_off_and_ends_with_its_object()
    {
        counter.Begin(counter.CountQuickly);
        Assert.Equal(1, counter.Calls);

        counter.Enabled = false;
        host.RunFor(1);
        Assert.Equal(61, counter.Calls);

        // Unlike disabling the component, deactivating its object ends the routine for good, and
        // reactivation does not resume it.
        counter.Entity.SetActive(false);
        counter.Entity.SetActive(true);
        host.RunFor(1);
        Assert.Equal(61, counter.Calls);
    }

    [Theory]
    [InlineData(1, 0.02f, 2)]
    [InlineData(0.02f, 0.0004f, 0)]
    public void Slow_motion_keeps_fifty_steps_a_second_and_holds_back_delayed_calls(float scale, float step, int calls)
    {
        (host.Scene.Clock.Scale, host.Scene.Clock.StepLength) = (scale, step);
        // At scale 0.02 two real seconds are 0.04 scene seconds: 100 steps of 0.0004, but short of
        // the first call at 1.
        counter.Every(1, 1, counter.Count);
        host.RunFor(2);
        Assert.InRange(counter.Steps, 99, 100);
        Assert.Equal(step, counter.DeltaInStep);
        Assert.Equal(calls, counter.Calls);
    }

    sealed class Counter : Component
    {
        public int Calls { get; private set; }
        public int Steps { get; private set; }
        public float DeltaInStep { get; private set; }

        public void Count() => Calls++;

        public IEnumerator<Wait> CountQuickly()
        {
            while (true)
            {
                Count();
                // The wait is shorter than a frame, so the routine resumes once per frame: 1 + 60
                // calls after a second.
                yield return Wait.Seconds(0.001f);
            }
        }

        protected override void OnStep() => (Steps, DeltaInStep) = (Steps + 1, Clock.Delta);
    }
}

namespace Floe.Tests.Journeys;

public sealed class RaceJourneys
{
    /// <summary>
    /// Each playable kind races a member of its own pack, once running the whole course, once only walking it: the
    /// runner wins and the walker is beaten, whatever the kind.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void A_member_race_is_won_by_running_it_and_lost_by_walking_it(int species)
    {
        foreach (var runs in (bool[])[true, false])
        {
            using var game = Play.NewGame(prepare: save =>
            {
                save.Set(new Keys(0, 0).AnimalIndex, species);
                save.AddPack(1, species: species);
            });
            game.Stage.ClearWildlife();
            game.Stage.StandUp();
            var member = game.Sim.Members.First(member => member.Entity.IsActive);
            member.Entity.Position = game.Stage.Ahead(4, 2);
            game.Frames(3);
            game.TapOn(member.middleBodyBone.Position);
            game.Wait(0.5f);
            game.Tap("Race");

            var pace = Race(game, runs, member.Entity);
            game.Frames(1);
            Assert.Equal(runs, game.Shows("bested in a race!"));
            Assert.Equal(!runs, game.Shows("was faster!"));

            // Every kind's racers keep to a little below the running speed of that kind, whether it is fast or slow.
            var share = pace / Animals.Playable[species].Speeds.Run;
            Assert.True(share is > 0.69f and < 0.95f, $"The rival kept to {share:P1} of its kind's running speed");
        }
    }

    [Fact]
    public void A_member_leaps_the_drifts_across_its_course_and_runs_on()
    {
        using var game = Stage.ReadyToRecruit();
        var member = game.Stage.Recruit();
        member.Entity.Position = game.Stage.Ahead(4, 2);
        game.Frames(3);
        game.TapOn(member.middleBodyBone.Position);
        game.Wait(0.5f);
        game.Tap("Race");
        var body = member.Entity.Get<Body>();
        var track = game.Sim.myRaceManager.curTrack;
        var (leaps, wasRising) = (0, false);
        game.WaitUntil(() => member.myRaceScript.Enabled, 10);
        game.RepeatUntil(
            () => member.myRaceScript.HasFinished(),
            () =>
            {
                var rising = body.Velocity.Y > 3;
                leaps += rising && !wasRising ? 1 : 0;
                wasRising = rising;
            },
            90
        );
        Assert.InRange(leaps, track.Count / 2 - 1, track.Count);
        Assert.True(member.myRaceScript.HasFinished());
    }

    /// <summary>
    /// Follows the guide from checkpoint to checkpoint, stepping aside round whatever it runs into. A runner holds the run
    /// key, and presses it afresh whenever the run has stopped, as it does where a seal comes out of the water.
    /// </summary>
    /// <summary>Races the course, running or walking it. Returns the rival's mean speed while it ran.</summary>
    internal static float Race(Play game, bool runs, Entity? rival = null)
    {
        var checkpoint = game.Sim.myRaceManager.checkpointCollider;
        game.WaitUntil(() => checkpoint.IsActive, 8);
        var (blocked, aside) = (0, 0);
        var (kept, moving, other) = (0f, 0, rival?.Position ?? default);
        game.RepeatUntil(
            () => !game.Sim.isRacing,
            () =>
            {
                if (rival is not null && (rival.Position - other).Flat().Length() is var step and > 0.01f)
                    (kept, moving) = (kept + step, moving + 1);
                other = rival?.Position ?? default;
                var ahead = checkpoint.Position - game.Position;
                blocked = game.Player.myRigidbody.Velocity.Flat().Length() < 0.5f ? blocked + 1 : 0;
                if (blocked > 20)
                    aside = 40;
                game.Steer(aside-- > 0 ? Vector3.Cross(ahead, Vectors.Up) : ahead);
                if (!runs || game.Player.isRunning)
                    return;
                if (game.Scene.Clock.Frame % 20 == 0)
                    game.Host.Input.KeyUp(Key.Shift);
                else if (game.Scene.Clock.Frame % 20 == 1)
                    game.Host.Input.KeyDown(Key.Shift);
            },
            180
        );
        game.Host.Input.KeyUp(Key.Shift);
        game.LetGo();
        return kept / Math.Max(1, moving) / Clock.FrameLength;
    }
}

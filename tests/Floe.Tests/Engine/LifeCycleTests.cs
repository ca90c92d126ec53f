/*
 * Checks the order in which components get their callbacks and the moment at which scene changes
 * take effect. Recorder components write their name and callback into one shared log while a test
 * builds a scene and runs frames on a GameHost. Expect compares the whole log and then empties it,
 * so an expectation covers just what happened since the one before.
 */
namespace Floe.Tests.Engine;

public class LifeCycleTests
{
    readonly List<string> log = [];

    [Fact]
    public void Everything_is_created_before_anything_starts_and_starts_in_tree_order()
    {
        var host = GameHost.Of(scene =>
        {
            var first = scene.Root.Child("first");
            // The component of "second" is added before those of "first", so "a" coming before "b"
            // shows that the order follows the tree and not the order of adding.
            scene.Root.Child("second").Add(new Recorder("b", log));
            first.Add(new Recorder("a", log));
            first.Add(new Recorder("off", log) { Enabled = false });
            // Being switched off from the start, this entity gets no callback at all, whereas the
            // disabled component "off" is still created.
            first.Attach(new Entity("hidden") { IsSwitchedOn = false }).Add(new Recorder("hidden", log));
        });
        Expect("a create", "a enable", "off create", "b create", "b enable");

        host.RunFrame();
        Expect("a start", "b start", "a frame", "b frame");
    }

    [Fact]
    public void Switching_takes_effect_inside_the_call_and_destruction_at_the_end_of_the_frame()
    {
        var host = GameHost.Of(_ => { });
        var entity = host.Scene.Spawn(new Template(() => new Entity("thing").With(new Recorder("a", log))));
        Expect("a create", "a enable");

        entity.SetActive(false);
        Expect("a disable");
        host.RunFrame();
        Expect();

        entity.SetActive(true);
        // Destroy only marks the entity: it still exists, starts and runs its first frame before
        // it is disabled and destroyed.
        entity.Destroy();
        Assert.True(entity.Exists);
        host.RunFrame();
        Expect("a enable", "a start", "a frame", "a disable", "a destroy");
        Assert.False(entity.Exists);
    }

    [Fact]
    public void A_fault_fails_a_test_but_in_play_is_logged_once_and_stops_nobody_else()
    {
        // Faulty stands before the recorder on the same entity, so a fault that cut the frame
        // short would cost "a" its callback.
        void Build(Scene scene) => scene.Root.Child("pair").With(new Faulty(), new Recorder("a", log));
        Assert.Throws<FormatException>(GameHost.Of(Build).RunFrame);

        var logged = new List<string>();
        var host = new GameHost([Build], new Preferences(), new Faults(logged.Add), seed: 1);
        host.Enter(0);
        host.RunFor(1);
        Assert.Single(logged);
        // One second is 60 frames. The log also served the throwing host above, which stopped
        // before "a" had a frame, so all 60 come from this host.
        Assert.Equal(60, log.Count(line => line == "a frame"));
    }

    [Fact]
    public void A_scene_loaded_in_the_background_replaces_the_running_one_when_it_is_ready()
    {
        // Holds the background build of scene 0 open, so that a full second of frames can pass
        // with scene 1 still running.
        using var mayFinish = new ManualResetEventSlim();
        var host = new GameHost([_ => mayFinish.Wait(), _ => { }], new Preferences(), new Faults(), seed: 1);
        host.Enter(1);
        host.LoadSceneInBackground(0);
        host.RunFor(1);
        Assert.Equal(1, host.SceneIndex);

        mayFinish.Set();
        // The exchange happens within some later RunFrame, and how many frames that takes depends
        // on the background thread.
        while (host.SceneIndex != 0)
            host.RunFrame();
        Assert.True(host.Scene.HasBegun);
    }

    void Expect(params string[] lines)
    {
        Assert.Equal(lines, log);
        log.Clear();
    }

    sealed class Recorder(string name, List<string> log) : Component
    {
        protected override void OnCreate() => log.Add($"{name} create");

        protected override void OnEnable() => log.Add($"{name} enable");

        protected override void OnStart() => log.Add($"{name} start");

        protected override void OnFrame() => log.Add($"{name} frame");

        protected override void OnDisable() => log.Add($"{name} disable");

        protected override void OnDestroy() => log.Add($"{name} destroy");
    }

    sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new FormatException();
    }
}

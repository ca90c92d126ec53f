namespace Floe.Engine.Scenes;

/// <summary>
/// The running game: the current scene and all that outlives it. A window, a test or the lab feeds it input and calls
/// <see cref="RunFrame"/> sixty times for each second.
/// </summary>
/// <param name="scenes">What fills each scene, by index. It may run on another thread.</param>
public sealed class GameHost(IReadOnlyList<Action<Scene>> scenes, Preferences preferences, Faults faults, int seed)
{
    Scene? scene;
    int? requestedIndex;
    Task<Scene>? loading;
    int scenesBuilt;

    public Scene Scene => scene ?? throw new InvalidOperationException("No scene has been entered yet.");

    public int SceneIndex { get; private set; }

    public Preferences Preferences { get; } = preferences;

    public Faults Faults { get; } = faults;

    public InputState Input { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>
    /// What the player should be told of things outside the game, such as the save. The game shows them in its own
    /// interface, one at a time, and they wait while a scene without one runs.
    /// </summary>
    public Queue<string> Notices { get; } = new();

    /// <summary>
    /// Set by a program that draws the scenes: their views then start making their meshes as soon as they run,
    /// instead of when a picture first asks for them. An animal's body takes long to make, and is then under way while
    /// the frames before the first picture run. Without pictures, nothing need be made.
    /// </summary>
    public bool MakesAhead { get; init; }

    /// <summary>Shows a web page to the player. Without a desktop, nothing happens.</summary>
    public Action<Uri> OpenLink { get; set; } = _ => { };

    /// <summary>A game of a single scene with an empty save, where any fault fails the run.</summary>
    public static GameHost Of(Action<Scene> build, int seed = 1)
    {
        var host = new GameHost([build], new Preferences(), new Faults(), seed);
        host.Enter(0);
        return host;
    }

    /// <summary>Builds and begins a scene now. From inside a frame, use <see cref="LoadScene"/>.</summary>
    public void Enter(int index) => SwitchTo(Build(index, NextSeed()), index);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadScene(int index) => (requestedIndex, loading) = (index, null);

    /// <summary>Builds a scene on another thread while this one runs on, and switches to it when it is ready.</summary>
    public void LoadSceneInBackground(int index)
    {
        var sceneSeed = NextSeed();
        (requestedIndex, loading) = (index, Task.Run(() => Build(index, sceneSeed)));
    }

    public void RunFrame()
    {
        Input.Advance();
        Scene.RunFrame();
        Mixer.RunFrame();

        if (requestedIndex is { } index && loading is null or { IsCompleted: true })
            SwitchTo(loading?.GetAwaiter().GetResult() ?? Build(index, NextSeed()), index);
    }

    /// <summary>Runs the frames of so many real seconds.</summary>
    public void RunFor(float seconds)
    {
        for (var frames = Scalar.RoundToInt(seconds / Clock.FrameLength); frames > 0; frames--)
            RunFrame();
    }

    int NextSeed() => seed + scenesBuilt++ * 7919;

    Scene Build(int index, int sceneSeed)
    {
        var built = new Scene(this, sceneSeed);
        scenes[index](built);
        return built;
    }

    void SwitchTo(Scene next, int index)
    {
        (requestedIndex, loading) = (null, null);
        scene?.Close();
        Mixer.LeaveScene();
        Input.WantsText = false;
        (scene, SceneIndex) = (next, index);
        next.Begin();
    }
}

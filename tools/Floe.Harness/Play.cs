using System.Runtime.CompilerServices;

namespace Floe.Harness;

/// <summary>
/// The real game without a window, played through the same input a person gives. Any fault fails the run. Use one at
/// a time on a thread.
/// </summary>
public sealed partial class Play : IDisposable
{
    /// <summary>Long enough for both phases of start-up.</summary>
    const float StartUpSeconds = 0.25f;

    int seed;

    Play(int seed, Preferences save)
    {
        (this.seed, Save) = (seed, save);
        Stage = new(this);
        Host = Launch();
        Wait(StartUpSeconds);
    }

    public GameHost Host { get; private set; }

    /// <summary>Set where the games are drawn, so that their meshes are made as the game's are.</summary>
    public static bool MakesAhead { get; set; }

    public Preferences Save { get; }

    /// <summary>Sets up what a journey does not want to play its way to.</summary>
    public Stage Stage { get; }

    public Scene Scene => Host.Scene;

    public SimManager Sim => SimManager.instance;

    public PlayerController Player => Sim.curPlayer;

    /// <summary>The save keys of the slot and species being played.</summary>
    public Keys Keys => new(Sim.savedGameIndex, Sim.curAnimalIndex);

    /// <summary>Where the controlled animal is.</summary>
    public Vector3 Position => Player.Entity.Position;

    /// <summary>The very first start: an empty save, so the instruction pages are showing.</summary>
    public static Play FirstStart(int seed = 1) => new(seed, new Preferences());

    /// <summary>A game from a save as it was loaded, such as one read from a real folder.</summary>
    public static Play From(Preferences save, int seed = 1) => new(seed, save);

    /// <summary>A game whose player has read the instructions; <paramref name="prepare"/> may put more in the save.</summary>
    public static Play NewGame(int seed = 1, Action<Preferences>? prepare = null)
    {
        var save = new Preferences();
        for (var slot = 0; slot < SimManager.SaveSlots; slot++)
            save.Set(new Keys(slot, 0).SeenInstructions, true);
        prepare?.Invoke(save);
        return new(seed, save);
    }

    /// <summary>Leaves as abruptly as closing the window does, and starts again with nothing but the save.</summary>
    public void Restart()
    {
        seed++;
        Host = Launch();
        Wait(StartUpSeconds);
    }

    public void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            Host.RunFrame();
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds) => Host.RunFor(seconds);

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => RepeatUntil(condition, () => { }, seconds, what);

    /// <summary>Does something again and again, a frame apart, and fails if the time runs out first.</summary>
    public void RepeatUntil(
        Func<bool> condition,
        Action action,
        float seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var framesLeft = seconds / Clock.FrameLength; !condition(); )
        {
            if (framesLeft <= 0)
                throw new PlayException($"After {seconds} s, still not: {what}");
            var (scene, frame) = (Scene, Scene.Clock.Frame);
            action();
            Frames(1);
            framesLeft -= scene.Clock.Frame - frame;
        }
    }

    /// <summary>Whether a person could read this, as all or part of a label, on the screen now.</summary>
    public bool Shows(string text) => Texts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public bool Shows(Entity widget) => Scene.Interface.IsShowing(widget);

    public IEnumerable<string> Texts() => Scene.Interface.ShowingLabels().Select(label => label.Text);

    public bool HasHeard(Sound sound) => Host.Mixer.TimesPlayed(sound) > 0;

    public void Dispose() => Host.Input.ReleaseAll();

    GameHost Launch()
    {
        var host = new GameHost(GameScenes.All, Save, new Faults(), seed) { MakesAhead = MakesAhead };
        host.Enter(GameScenes.Game);
        return host;
    }
}

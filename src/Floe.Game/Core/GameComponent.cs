namespace Floe.Game;

/// <summary>A component of the game's rules, with what nearly every rule needs within reach.</summary>
public abstract class GameComponent : Component
{
    protected static SimManager Sim => SimManager.instance;

    protected static GUIManager Gui => GUIManager.instance;

    /// <summary>The save keys of the slot and species being played.</summary>
    protected static Keys Keys => new(Sim.savedGameIndex, Sim.curAnimalIndex);

    protected Preferences Save => Host.Preferences;

    protected Rng Random => Scene.Random;
}

namespace Floe.Content.Scenes;

/// <summary>
/// The game scene while it is being put together. The components that nearly every area refers to exist from the
/// outset, in the order in which they must start; each area's set-up then fills in its share of their fields.
/// </summary>
public sealed class SceneBuild
{
    readonly Dictionary<Type, object> parts = [];

    public SceneBuild(Scene scene)
    {
        Scene = scene;
        Managers = scene.Root.Child("Managers");
        Sim = Managers.Add(new SimManager { newMask = Layers.LandAndWater });
        Gui = Managers.Add(new GUIManager());
        Sim.curPlayer = scene.Root.Child("Player").Add(new PlayerController());
        Sim.mainCamera = scene.Root.Child("Camera").Add(new Camera());
        World = scene.Root.Child("World");
        Screen = new(scene);
    }

    public Scene Scene { get; }

    /// <summary>Carries the components that have no place in the world.</summary>
    public Entity Managers { get; }

    /// <summary>The parent of everything that stands in the world.</summary>
    public Entity World { get; }

    /// <summary>The layers of the interface.</summary>
    public Screen Screen { get; }

    public SimManager Sim { get; }

    public GUIManager Gui { get; }

    public PlayerController Player => Sim.curPlayer;

    public Camera Camera => Sim.mainCamera;

    /// <summary>Hands something that one area has made, such as the HUD's layout, to those built after it.</summary>
    public T Offer<T>(T part)
        where T : class
    {
        parts.Add(typeof(T), part);
        return part;
    }

    /// <summary>What an area built earlier has offered.</summary>
    public T Get<T>()
        where T : class => (T)parts[typeof(T)];
}

namespace Floe.Content.Interface;

/// <summary>The layers of the game's interface, from the back to the front. Each is centred on the window.</summary>
public sealed class Screen
{
    /// <summary>The room that a page of the menu has, around its centre.</summary>
    public static readonly Vector2 PageSize = new(1060, 520);

    public Screen(Scene scene)
    {
        scene.Interface.Art = Art;
        var root = scene.Interface.Root;
        root.Add(Room);
        Tints = root.Group("Tints");
        All = root.Group("All").Eased();
        Hud = All.Group("Hud").Eased();
        Ground = Hud.Group("Ground");
        World = Hud.Group("World");
        Controls = Hud.Group("Controls");
        Gauges = Hud.Group("Gauges");
        Menu = All.Backdrop("Menu", 0.25f).Hidden();
        MenuFrame = Menu.Panel("Frame", default, new(1108, 628), 26);
        Pages = All.Group("Pages");
        Letterbox = root.Group("Letterbox");
        MiniGames = root.Group("MiniGames");
        Dialogues = root.Group("Dialogues");
        Notices = root.Group("Notices");
        Flashes = root.Group("Flashes");
    }

    public InterfaceArt Art { get; } = new();

    /// <summary>The announcement lines, which the panels that follow the world keep clear of.</summary>
    public NoticeRoom Room { get; } = new();

    /// <summary>Washes over the world that lie under every widget.</summary>
    public Entity Tints { get; }

    /// <summary>Everything that a cinematic cut or a mini-game hides.</summary>
    public Entity All { get; }

    /// <summary>Everything that the menu replaces: the next three.</summary>
    public Entity Hud { get; }

    /// <summary>Widgets that lie about the player's own animal, under those that follow the others.</summary>
    public Entity Ground { get; }

    /// <summary>Widgets that follow things in the world.</summary>
    public Entity World { get; }

    /// <summary>The joystick and the action buttons.</summary>
    public Entity Controls { get; }

    /// <summary>Bars, the minimap and other panels that show while playing.</summary>
    public Entity Gauges { get; }

    public Entity Menu { get; }

    public Entity MenuFrame { get; }

    /// <summary>Screens of their own beside the menu: the map, the settings, customisation.</summary>
    public Entity Pages { get; }

    public Entity Letterbox { get; }

    /// <summary>Panels that stay while <see cref="All"/> is hidden.</summary>
    public Entity MiniGames { get; }

    /// <summary>Questions that want an answer, each in a <see cref="Kit.Backdrop"/>.</summary>
    public Entity Dialogues { get; }

    /// <summary>Announcements and tooltips, which take no touches.</summary>
    public Entity Notices { get; }

    public Entity Flashes { get; }

    /// <summary>A hidden page of <see cref="PageSize"/> under the menu's tabs.</summary>
    public Entity MenuPage(string name) =>
        MenuFrame.Group(name, new(0, -32)).With(new Transition { Offset = new(0, -8), OutSeconds = 0.01f }).Hidden();
}

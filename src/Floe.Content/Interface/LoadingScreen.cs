/*
 * Lays out a still scene straight on the interface root, from back to front: a sky over the whole
 * window, a pale plate, the bear and the captions. The entity of the "Loading" label also carries
 * the component that is given sceneToLoad, so removing the label would remove that component too.
 */
namespace Floe.Content.Interface;

/// <summary>What shows while the world is being made.</summary>
public static class LoadingScreen
{
    public static void Build(Scene scene, int sceneToLoad)
    {
        // Where a Screen is built, its constructor sets Art; none is built here, so this must,
        // ahead of the icons.
        scene.Interface.Art = new InterfaceArt();
        var root = scene.Interface.Root;
        root.Group("Sky")
            .Add(
                new Sprite
                {
                    FillsScreen = true,
                    Colour = Colour.Hex(0x2A5690),
                    Shade = new(0.25f, 0.32f, 0.38f),
                }
            );
        root.Plate(new(0, 8), new(300, 26), Colour.Hex(0xDCEEFF)).Shade = Theme.Ice;
        root.Icon("wholeBear", new(0, 82), 230, Colour.Hex(0xFFF6E2));
        root.Text("Floe", new(0, -70), default, TextStyle.Title.Sized(72));
        root.Icon("snowflake", new(0, -170), 36, Theme.Ice)
            .Entity.Add(new UIRotateConstantly { rotateSpeeds = new(0, 0, -2) });
        root.Text("Loading", new(0, -214), default, TextStyle.Strong.In(Theme.Muted))
            .Entity.Add(new AsynchLoadLevelHandler { levelToLoadIndex = sceneToLoad });
    }
}

using Floe.Content.Bosses;
using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>The minimap with the clock and the buttons around it, and the big map.</summary>
static class Maps
{
    const float MinimapDiameter = 156;
    const float MapSide = 560;
    const int Dens = 6;
    const int Bosses = 4;

    /// <summary>What the rules' minimap positions are scaled by, so that icons lie where the picture shows their place.</summary>
    const float MinimapZoom =
        MinimapDiameter
        * MapPicture.ScrollPerMetre
        / MapPicture.MinimapWindow
        / (SimManager.mapBounds * SimManager.miniMapDistanceMultiplier);
    const float MapZoom = MapSide / (2 * WorldMap.HalfSize * SimManager.mapBounds);

    public static void Build(SceneBuild build) => build.Offer(new MapLayers(BuildBigMap(build), BuildMinimap(build)));

    static Entity BuildMinimap(SceneBuild build)
    {
        var sim = build.Sim;
        var corner = build.Screen.Gauges.Anchored("Top right", 1, 1);
        var picture = corner.Plate(new(-98, -96), new(MinimapDiameter), Colour.White, name: "Minimap");
        (picture.Texture, picture.Glow, picture.Border) = (
            MapPicture.Scrolling,
            Theme.Shadow,
            new(4, Theme.Panel.WithAlpha(1))
        );
        sim.mapMaterial = new Material(Shaders.Unlit);
        picture.Entity.EachFrame(() =>
        {
            var offset = sim.mapMaterial.MainTextureOffset;
            picture.TextureWindow = new(offset, offset + new Vector2(MapPicture.MinimapWindow));
        });

        var icons = Layer(picture.Entity, MinimapZoom);
        sim.mini_denMapIcons = [.. Enumerable.Range(0, Dens).Select(_ => MapLayers.Pin(icons, "hiddenObject", 22))];
        sim.mini_bossMapIcons =
        [
            .. Enumerable.Range(0, Bosses).Select(boss => MapLayers.Pin(icons, $"boss{boss}", 24)),
        ];
        sim.mapPivotPoint = picture.Entity.Icon("playerArrow", default, 30).Entity;
        MarkGates(Layer(picture.Entity, MinimapZoom), sim.mini_bossMapIcons, 24, 16);
        picture
            .Entity.Plate(new(0, MinimapDiameter / 2 - 3), new(20), Theme.Panel.WithAlpha(1))
            .Entity.Text("N", default, default, TextStyle.Heading.Sized(11));

        var clock = corner.Panel("Clock", new(-98, -194), new(172, 26), Kit.Round);
        build.Gui.myTimeLabel = clock.Text("", new(10, 0), new(138, 12), TextStyle.Caption.In(Colour.White).Sized(12));
        var sky = clock.Icon("sun", new(-71, 0), 16, Theme.Accent);
        clock.EachFrame(() => sky.SpriteName = sim.myTimeController.IsNight ? "moon" : "sun");

        // A fight hides none of these: Esc opens the menu there as anywhere, and the map's travel home is the way out
        // of a shut arena for an animal that cannot win there and cannot fly over the wall.
        corner.IconButton("Menu", "menu", new(-216, -38), 44, sim.ToggleHUDPanel, Key.Escape, Theme.Panel);
        corner.IconButton("Map", "map", new(-216, -96), 44, sim.ShowMapPanel, Key.M, Theme.Panel);
        corner.IconButton("Settings", "settings", new(-216, -154), 44, sim.ShowSettingsPanel, colour: Theme.Panel);
        sim.bossFightHiddenPanels = [];
        return icons;
    }

    static Entity BuildBigMap(SceneBuild build)
    {
        var sim = build.Sim;
        sim.mapPanel = build.Screen.Pages.Backdrop("Map page").Hidden();
        var panel = sim.mapPanel.Panel("Frame", default, new(900, 612), 26);
        var picture = panel.Plate(new(-144, 0), new(MapSide), Colour.White, 18);
        (picture.Texture, picture.Border) = (MapPicture.World, Theme.Rim);
        foreach (
            var (zone, x, y) in (ReadOnlySpan<(string, int, int)>)
                [("ICE", -100, 200), ("TUNDRA", 0, -130), ("SHORE", -188, -165), ("ASHLANDS", 200, -20)]
        )
            picture.Entity.Text(zone, new(x, y), default, TextStyle.Heading.Sized(14).Haloed);

        var icons = Layer(picture.Entity, MapZoom);
        Action[] travel =
        [
            sim.TeleportToDen0,
            sim.TeleportToDen1,
            sim.TeleportToDen2,
            sim.TeleportToDen3,
            sim.TeleportToDen4,
            sim.TeleportToDen5,
        ];
        sim.bossMapIcons = [.. Enumerable.Range(0, Bosses).Select(boss => MapLayers.Pin(icons, $"boss{boss}", 34))];
        sim.denMapIcons = [.. Enumerable.Range(0, Dens).Select(_ => MapLayers.Pin(icons, "hiddenObject", 36))];
        foreach (var icon in sim.bossMapIcons)
            icon.Enabled = true;
        for (var den = 0; den < Dens; den++)
            sim.denMapIcons[den].Tappable($"Den {den}", travel[den]);
        var arrow = MapLayers.Pin(Layer(picture.Entity, MapZoom), "playerArrow", 36);
        (arrow.Enabled, sim.map_PlayerIconTransform) = (true, arrow.Entity);
        MarkGates(Layer(picture.Entity, MapZoom), sim.bossMapIcons, 34, 20);

        // Beside the close button, out to the right of where the tips drop in over the top of the screen.
        panel.Text("Map", new(274, 262), new(200, 30), TextStyle.Title.Right);
        (string Icon, string Meaning)[] legend =
        [
            ("playerArrow", "You"),
            ("houseIcon", "Discovered den"),
            ("hiddenObject", "Undiscovered den"),
            ("boss0", "Ice Spirit"),
            ("boss1", "Water Spirit"),
            ("boss2", "Rock Spirit"),
            ("boss3", "Flower Spirit"),
            ("arenaGate", "Way into a spirit's ring"),
        ];
        for (var i = 0; i < legend.Length; i++)
        {
            panel.Icon(legend[i].Icon, new(180, 196 - i * 44), 32);
            panel.Text(legend[i].Meaning, new(316, 196 - i * 44), new(210, 20), TextStyle.Strong.Left);
        }
        panel
            .Card("Hint", new(294, -226), new(264, 108))
            .Text("Tap a den you have discovered to travel there at once.", default, new(228, 80), TextStyle.Body);
        panel.CloseButton(new(406, 262), sim.ShowMapPanel);
        panel
            .Group("Map key", new(294, -226))
            .Add(new Widget { Size = new(2) })
            .Tappable("Map key", sim.ShowMapPanel, Key.M);
        return icons;
    }

    /// <summary>
    /// Each ring is shut but for its gate, and at the maps' scale the ring lies under the spirit's pin, so a mark just
    /// outside the pin, on the gate's side, points in through the way in. It shows whenever its pin does, and over the
    /// player's arrow, which stands on it when the bear is at the gate: the small mark leaves the arrow to be seen
    /// round it.
    /// </summary>
    static void MarkGates(Entity layer, Sprite[] pins, float pinSize, float markSize)
    {
        for (var boss = 0; boss < pins.Length; boss++)
        {
            var pin = pins[boss];
            var gate = SpiritArena.All[boss].Site.Yaw;
            var side = Angles.Heading(gate);
            var beside = layer.Group($"By spirit {boss}");
            beside.SetScale(1 / layer.LocalScale.X);
            var mark = beside.Icon("arenaGate", new Vector2(side.X, side.Z) * ((pinSize + markSize) / 2), markSize);
            (mark.Entity.Name, mark.Entity.LocalEuler) = ($"Gate mark {boss}", new(0, 0, -(gate + 180)));
            beside.EachFrame(() =>
            {
                beside.LocalPosition = pin.Entity.LocalPosition;
                mark.Enabled = pin.Enabled;
            });
        }
    }

    static Entity Layer(Entity picture, float zoom)
    {
        var layer = picture.Group("Icons");
        layer.SetScale(zoom);
        return layer;
    }
}

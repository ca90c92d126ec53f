/*
 * Puts the whole interface together for a scene. Build first gives SimManager the screen's groups,
 * connects the interface's sounds and registers the fallback portraits, then calls each builder in
 * turn, the HUD before the menus.
 */
using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>Builds the HUD and the menus, and hands their widgets to the rules.</summary>
public static class InterfaceSetup
{
    static readonly Icon BearPortrait = Motifs.Bear.In(0xFFF6E2).Scaled(0.8f);

    public static void Build(SceneBuild build)
    {
        var sim = build.Sim;
        sim.allGUIObjects = build.Screen.All;
        sim.toggleGUIObjects = build.Screen.Hud;
        build.Scene.Interface.PlaySound = sim.PlayInterfaceSound;
        // Names starting with "cat" get the bear, and those starting with "mane" a blank, so that
        // no mane is laid over it. Other names get null.
        build.Screen.Art.Add(PlainPortrait);

        CreatureTags.Build(build);
        Joystick.Build(build);
        new ActionButtons(build).Build();
        Prompts.Build(build);
        BuildingPanel.Build(build);
        VitalGauges.Build(build);
        Maps.Build(build);
        // This also builds the need warnings, the coach and the death card, through
        // Warnings.Build.
        Notices.Build(build);

        MenuShell.Build(build);
        AttributesPage.Build(build);
        SkillsPage.Build(build);
        MissionsPage.Build(build);
        GuidePage.Build(build);
        new SettingsPage(build).Build();
        Instructions.Build(build);
    }

    /// <summary>The portrait of an animal that has none of its own.</summary>
    static Picture? PlainPortrait(string name) =>
        name.StartsWith("cat", StringComparison.Ordinal) ? BearPortrait
        : name.StartsWith("mane", StringComparison.Ordinal) ? Icon.Blank
        : null;
}

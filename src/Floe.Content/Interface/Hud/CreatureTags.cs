using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>What hangs over a creature: its alert meter, its level and health, and the button to bond with it.</summary>
static class CreatureTags
{
    const int PoolSize = 24;

    /// <summary>The share of a creature's standing height that its bar comes down by once it lies dead.</summary>
    const float CarcassDrop = 0.6f;

    const float HeadDrop = 0.2f;

    public static void Build(SceneBuild build)
    {
        var holder = build.Screen.World.Group("Creatures");
        build.Sim.allHUDElements = [.. Enumerable.Range(0, PoolSize).Select(_ => Tag(holder, build.Sim))];
        build.Sim.bossHUDElements = Tag(holder, build.Sim);
    }

    static HUDFollowElements Tag(Entity holder, SimManager sim)
    {
        var follower = holder.Follower("Creature tag");
        follower.Settle = place =>
            NoticeRoom.Around(
                follower,
                CornerRoom.OffTheWarnings(
                    follower,
                    sim.needWarningRows,
                    CornerRoom.Keep(follower.Scene.Graphics.ScreenSize, place, CornerRoom.Mark)
                )
            );
        var root = follower.Entity.Hidden();
        var tag = root.Add(new HUDFollowElements { followScript = follower });

        tag.healthPanel = root.Group("Health", new(0, 16)).Hidden();
        tag.healthSlider = tag.healthPanel.Bar("Bar", new(10, 0), new(84, 12), Theme.Health, 1);
        tag.levelOutlineSprite = tag.healthPanel.Plate(new(-40, 0), new(28), Colour.White);
        tag.levelLabel = tag
            .healthPanel.Plate(new(-40, 0), new(24), Theme.Panel.WithAlpha(1))
            .Entity.Text("", default, new(20, 12), TextStyle.Heading.Sized(12));

        tag.eatenPanel = root.Group("Eaten", new(0, 16)).Hidden();
        tag.eatenSlider = tag.eatenPanel.Bar("Bar", new(10, 0), new(70, 12), Theme.Hunger, 1);
        tag.eatenPanel.Plate(new(-34, 0), new(26), Theme.Panel).Entity.Icon("meat", default, 16, Theme.Hunger);

        // A carcass lies on the ground, so its meal bar hangs low over it and not where the standing head was; the
        // marks of the living sit close over the head, so that each is plainly its creature's.
        root.EachFrame(() =>
            follower.Offset = follower.Target is { Parent: { } body } overhead
                ? (body.Position - overhead.Position) * (tag.eatenPanel.IsActive ? CarcassDrop : HeadDrop)
                : default
        );

        tag.alertPanel = root.Plate(new(0, 24), new(34), Theme.Panel, name: "Alert").Entity.Hidden();
        var meter = tag.alertPanel.RingBar("Meter", default, 34, 5, Theme.Accent);
        meter.Colours = [Colour.White, Theme.Accent];
        tag.alertPanel.Icon("exclamation", default, 18);
        meter.Colours = [Colour.White, Theme.Accent];
        tag.myAlertSystem = tag.alertPanel.Add(
            new AlertUIController
            {
                myAlertSlider = meter,
                alertColors = [Theme.Bad, Colour.Hex(0x3D9BFF), Theme.Accent],
            }
        );

        var bond = root.IconButton(
            "Bond",
            "bond",
            new(0, 74),
            54,
            tag.SetCurrentBondTarget,
            colour: Colour.Hex(0x3D9BFF)
        );
        bond.Clicked += sim.InteractWithEnemy;
        tag.interactButton = bond.Entity.Eased(scale: 0.5f).Hidden();
        tag.damageLabel = root.Group("Damage", new(0, 44)).Add(new FloatingText());
        return tag;
    }
}

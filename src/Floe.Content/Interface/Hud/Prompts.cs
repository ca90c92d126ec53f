using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>The buttons that are held to eat, drink, dig and so on. E holds whichever is showing.</summary>
static class Prompts
{
    public static void Build(SceneBuild build)
    {
        var (sim, gui, player) = (build.Sim, build.Gui, build.Player);

        // Under the prompts that follow the world, so that E eats a catch at the water's edge rather than drinks.
        var shore = build.Screen.Ground.Anchored("Water's edge", 0, -1).Group("Prompt", new(0, 140));
        (sim.drinkButton, player.drinkSlider, _, _) = Add(
            shore,
            "Drink",
            "drop",
            player.StartDrinking,
            player.StopDrinking,
            player.CancelDrinking
        );

        var follower = build.Screen.World.Follower("Prompts", screenMargin: new(440, 200));
        sim.holdToCollectGrid = follower.Entity.Row("List", new(0, 40), new(0, 66), columns: 1);
        var list = sim.holdToCollectGrid.Entity;
        (player.digButton, player.digSlider, player.digLabel, player.digIcon) = Add(
            list,
            "Dig",
            "digIcon",
            player.StartDigging,
            player.StopDigging,
            player.CancelDigging
        );
        (player.rockSmashButton, player.rockSmashSlider, _, _) = Add(
            list,
            "Smash",
            "smash",
            player.StartBreakingRock,
            player.StopBreakingRock
        );
        (player.geyserInteractButton, gui.geyserSlider, _, _) = Add(
            list,
            "Erupt",
            "geyser",
            gui.StartGeyserInteract,
            gui.StopGeyserInteract
        );
        (player.fireInteractButton, gui.fireSlider, _, _) = Add(
            list,
            "Light",
            "flame",
            gui.StartFireInteract,
            gui.StopFireInteract
        );
        (sim.collectPanel, sim.collectSlider, var collectCaption, _) = Add(
            list,
            "Collect",
            "collect",
            sim.StartCollecting,
            sim.StopCollecting
        );
        // The same prompt takes a quest's item and a scent, and says which, as the scent's tip does.
        sim.collectPanel.EachFrame(() =>
            collectCaption.Text = sim.curCollectObject?.Is(Tags.SniffSpot) == true ? "Hold to Sniff" : "Hold to Collect"
        );
        (player.eatButton, player.eatSlider, _, var eatIcon) = Add(
            list,
            "Eat",
            "meat",
            player.StartEating,
            player.StopEating,
            player.CancelEating,
            takesHeldKey: true
        );

        // A catch in the mouth hides the eat prompt, and a new player holds E all the same: E puts it down, and the
        // eat prompt that then appears over it takes the key still held, so that one long press eats it.
        var (putDown, _, _, _) = Add(
            list,
            "Put down",
            "meat",
            player.ReleasePrey,
            () => { },
            caption: "Put down to Eat"
        );
        follower.Entity.EachFrame(() =>
        {
            var isCarrying = player.isAlive && player.CheckForCarryingPrey();
            if (isCarrying)
                player.PositionInteractGUI(player.curPrey!.Position + Vectors.Up);
            if (isCarrying != putDown.IsSwitchedOn)
            {
                putDown.SetActive(isCarrying);
                sim.RepositionCollectGrid();
            }
            follower.Target = player.dig_GUITransform;
        });

        // The prompt shows what is to be eaten, so that berries at the feet do not ask to be eaten as meat.
        player.eatButton.EachFrame(() =>
            eatIcon.SpriteName = player.curObjectToEat?.Tag switch
            {
                Tags.Fruit or Tags.Crop or Tags.Nut => "bushIcon",
                Tags.GrassEdible => "leaf",
                Tags.Egg => "egg",
                _ => "meat",
            }
        );
    }

    static (Entity Button, Slider Progress, Label Caption, Sprite Icon) Add(
        Entity parent,
        string action,
        string icon,
        Action start,
        Action stop,
        Action? cancel = null,
        bool takesHeldKey = false,
        string? caption = null
    )
    {
        var pill = parent.Panel(action, default, new(224, 58), Kit.Round).Hidden();
        var button = pill.Add(new Button { Key = Key.E, TakesHeldKey = takesHeldKey });
        button.OnPress(start, stop);
        var progress = pill.RingBar("Progress", new(-83, 0), 50, 5, Theme.Accent);
        var sign = pill.Icon(icon, new(-83, 0), 26);
        var words = pill.Text(caption ?? $"Hold to {action}", new(10, 0), new(120, 20), TextStyle.Strong.Left);
        var key = pill.KeyCap("E", new(88, 0), 22);

        // Two prompts may show at once (a scent on a digging spot); E holds only one of them, and only that one
        // wears the key, so that the other is plainly a thing to click.
        var interfaceLayer = parent.Scene.Interface;
        pill.EachFrame(() => key.SetActive(interfaceLayer.ButtonFor(Key.E) == button));

        // The cross in the corner gives up the bar's progress and puts the prompt away.
        if (cancel is not null)
            pill.IconButton($"Cancel {action}", "close", new(106, 24), 26, cancel);
        return (pill, progress, words, sign);
    }
}

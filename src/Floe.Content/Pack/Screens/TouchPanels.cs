namespace Floe.Content.Pack;

/// <summary>The panels that hang over things in the world: a tapped member, a tapped wild animal, an unfinished nest.</summary>
static class TouchPanels
{
    const float ButtonSize = 50;

    public static void Build(SceneBuild build)
    {
        var (sim, world) = (build.Sim, build.Screen.World);
        AddHoverPanel(sim, world);

        AddTouchActions(sim, world);

        sim.denCompletePanel = world.Follower("Nest progress");
        var nest = sim.denCompletePanel.Entity.Hidden().Panel("Panel", default, new(112, 44));
        nest.Icon("collectableMat2", new(-30, 0), 28);
        sim.denCompleteLabel = nest.Text("", new(16, 0), new(60, 24), TextStyle.Heading);
    }

    /// <summary>
    /// Lock on, Attack and Surround over a tapped wild animal. No key does what they do, so they wear none. The two that
    /// send the pack are greyed while there is nobody to send, and a note beneath says why, so that a tap with no pack
    /// is no surprise.
    /// </summary>
    static void AddTouchActions(SimManager sim, Entity world)
    {
        sim.touchActionsPanel = world.Follower("Touch actions", new(130, 150));
        HoldStillOnceOpen(sim.touchActionsPanel);
        var follower = sim.touchActionsPanel.Entity.Hidden();
        var actions = follower.Panel("Panel", new(0, -70), new(230, 92));
        actions.CaptionedButton("Lock on", "target", new(-72, 9), ButtonSize, sim.LockOnToTarget);
        actions
            .CaptionedButton("Attack", "fang", new(0, 9), ButtonSize, sim.AttackTouchTarget)
            .GreyedUnless(() => sim.WhyNoneAttack() is null);
        actions
            .CaptionedButton("Surround", "surround", new(72, 9), ButtonSize, sim.SurroundTouchTarget)
            .GreyedUnless(() => sim.WhyNoneSurround() is null);

        var note = follower.Panel("Why not", new(0, -134), new(230, 28), 14).Hidden();
        var why = note.Text("", default, new(214, 16), TextStyle.Caption.In(Colour.White));
        // Nobody to attack with is nobody to surround with either; Surround greyed alone is told of when tapped.
        string? told = null;
        follower.EachFrame(() =>
        {
            var reason = sim.WhyNoneAttack();
            note.SetActive(reason is not null);
            // Written anew only when the reason changes, not every frame that the panel shows.
            if (reason is not null && !ReferenceEquals(reason, told))
                why.Text = char.ToUpperInvariant(reason[0]) + reason[1..];
            told = reason;
        });
    }

    /// <summary>
    /// A panel that chased a hopping hare across the screen was a moving target for the hand that reached for its
    /// buttons: it opens over the animal and stays where it opened until it closes.
    /// </summary>
    static void HoldStillOnceOpen(WorldFollower follower)
    {
        var settle = follower.Settle;
        (Vector2 Place, long Frame, Entity? Over) held = (default, long.MinValue, null);
        follower.Settle = place =>
        {
            var frame = follower.Scene.Clock.Frame;
            var isStillOpen = held.Frame >= frame - 1 && held.Over == follower.Target;
            held = (isStillOpen ? held.Place : settle?.Invoke(place) ?? place, frame, follower.Target);
            return held.Place;
        };
    }

    static void AddHoverPanel(SimManager sim, Entity world)
    {
        // Far enough inside the edges that no action hides under the buttons down the right-hand side.
        sim.mateHoverScript = world.Follower("Member actions", new(320, 200));
        sim.mateHoverPanel = sim.mateHoverScript.Entity;
        var scaled = sim.mateHoverPanel.Group("Scaled");
        sim.mateHoveScaleScript = scaled.Add(new ScaleTweener { Duration = 0.18f });

        var grown = sim.hover_GrownActions = scaled.Panel("Grown", new(0, 100), new(364, 170)).Hidden();
        (string Name, string Icon, Action Act)[] offers =
        [
            ("Clean", "clean", sim.CleanMate),
            ("Treat", "treat", sim.FeedMateTreat),
            ("Praise", "paw", sim.PawMate),
            ("Snuggle", "snuggle", sim.SnuggleMate),
            ("Wrestle", "wrestle", sim.WrestleMate),
            ("Challenge", "fight", sim.ChallengeMate),
            ("Roar-off", "roar", sim.RoarWithMate),
            ("Sing", "note", sim.SingWithMate),
            ("Race", "flag", sim.RaceMate),
            ("Quest", "readyToStart", sim.ActivateQuestGiver),
        ];
        foreach (var (i, (name, icon, act)) in offers.Index())
            grown.CaptionedButton(name, icon, new((i % 5 - 2) * 70, 48 - i / 5 * 78), ButtonSize, act);
        sim.questHoverIcon = grown.Children[^1].Children[0].Get<Sprite>();

        var cub = sim.hover_BabyActions = scaled.Panel("Cub", new(0, 60), new(96, 92)).Hidden();
        sim.mateGrabButton = cub.CaptionedButton("Carry", "grab", new(0, 9), ButtonSize, sim.HaveMateHold).Entity;
        sim.mateDropButton = cub.CaptionedButton("Set down", "putDown", new(0, 9), ButtonSize, sim.MateDropPrey).Entity;
    }
}

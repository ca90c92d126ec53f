/*
 * Builds the action buttons once and hands their entities, cooldown overlays and tweeners to
 * SimManager and PlayerController, which show, hide and drive them afterwards. Build calls one
 * method per group, and nearly all buttons pass through Add, which binds an icon, a key and the
 * press and release actions. Add and Fading also collect the sprites that the transparency setting
 * controls in one shared list, which Build publishes at the end. BuildFighting has to run before
 * BuildVoices, because it creates the outside group that the voices are placed in.
 */
using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>The buttons in the bottom right corner, and the row of abilities beside them.</summary>
sealed class ActionButtons(SceneBuild build)
{
    /// <summary>The alpha that the transparency setting gives by default, at which the buttons look as designed.</summary>
    const float DefaultAlpha = 5f / 13;

    /// <summary>
    /// Shared by Jump and Rise, which also share the Space key. Rise starts hidden, and the two are
    /// meant to take turns. Places are offsets from the bottom right corner, with x negative to the
    /// left and y rising upwards.
    /// </summary>
    static readonly Vector2 JumpPlace = new(-196, 166);
    /// <summary>
    /// Shared by Swipe outside and Sleep in the den. They lie in separate groups, and the den's
    /// group starts hidden.
    /// </summary>
    static readonly Vector2 SwipePlace = new(-208, 70);
    /// <summary>
    /// Shared by Roar outside and Howl in the den, both on the R key.
    /// </summary>
    static readonly Vector2 RoarPlace = new(-292, 56);
    /// <summary>
    /// Shared by Take flight and Land, both on the V key and both hidden at first.
    /// </summary>
    static readonly Vector2 FlightPlace = new(-188, 250);

    /// <summary>How much larger than whole the run button swells as it comes and goes.</summary>
    const float RunButtonSwell = 0.12f;

    readonly SimManager sim = build.Sim;
    readonly PlayerController player = build.Player;
    readonly Entity corner = build.Screen.Controls.Anchored("Bottom right", 1, -1);
    /// <summary>
    /// Holds the very sprites that are on the buttons, not copies, so a change of alpha made
    /// through this list shows on screen.
    /// </summary>
    readonly List<Sprite> faded = [];

    public void Build()
    {
        BuildFighting();
        BuildMoving();
        BuildVoices();
        BuildDen();
        BuildInstincts();
        BuildAbilities();
        // Copies the list, so it has to follow the Build calls: a button added later would not
        // fade with the rest.
        sim.allMainGUISprites = [.. faded];
        sim.allMainGUILabels = [];
    }

    void BuildFighting()
    {
        sim.attackCooldownSprite = Add(corner, "Bite", "bite", new(-102, 104), 104, player.Attack, Key.F).Cooldown();
        sim.outsideActions = corner.Group("Outside");
        sim.attack2CooldownSprite = Add(sim.outsideActions, "Swipe", "swipe", SwipePlace, 70, player.Attack2, Key.G)
            .Cooldown();

        var lockOn = corner.Group("Lock-on", new(-350, 150));
        player.toggleEnemyButton = Add(lockOn, "Switch target", "target", default, 50, player.ToggleEnemy, Key.Tab)
            .Entity.Hidden();
        var release = Add(lockOn, "Release lock", "unlockTarget", new(-60, 0), 50, player.ManualUnlockFromEnemy, Key.X)
            .Entity.Hidden();
        // Checked every frame, so the release button follows the lock however it was gained or
        // lost.
        lockOn.EachFrame(() => release.SetActive(player.lockedOnEnemy));
    }

    /// <summary>
    /// The run button comes and goes as the animal can or cannot run, at times several times a second (a step into the
    /// sea hides it and the next frame offers it again). Grown from nothing, it showed at a fraction of its size in
    /// every picture that fell inside the growth; so it is whole from its first frame, swells a little and settles, and
    /// goes the same way.
    /// </summary>
    static float PopsWhole(float progress) => progress <= 0 ? 0 : 1 + RunButtonSwell * MathF.Sin(progress * MathF.PI);

    void BuildMoving()
    {
        // A tap of the button toggles running; Shift runs while it is held.
        var isHeldByKey = false;
        // Run is the toggle, so it is skipped when Shift goes down while the animal already runs;
        // calling it would stop the run. After a tap has started a run, pressing Shift therefore
        // changes nothing at first, and letting go of it ends the run.
        void Pressed()
        {
            isHeldByKey = player.Host.Input.IsHeld(Key.Shift);
            if (!isHeldByKey || !player.isRunning)
                player.Run();
        }
        // A release acts only if Shift was down at the press. After a plain tap it does nothing,
        // and the run goes on.
        void Released()
        {
            if (isHeldByKey)
                player.StopRunning();
        }
        var run = Add(corner, "Run", "run", new(-102, 214), 72, Pressed, Key.Shift, Released);
        // PopsWhole gives 0 at the start, 1.12 at half progress and 1 again at the end, within
        // 0.15 seconds.
        player.runButtonScale = run.Entity.Add(new ScaleTweener { Duration = 0.15f, Curve = PopsWhole });
        sim.runCooldownSprite = run.Entity.Plate(default, new(72), Theme.Accent);
        (sim.runCooldownSprite.RingWidth, sim.runCooldownSprite.Enabled) = (4, false);
        run.Entity.RaiseKeyHint();

        var jump = Add(corner, "Jump", "jump", JumpPlace, 70, player.Jump, Key.Space);
        (player.jumpButton, player.jumpCooldownSprite) = (jump.Entity, jump.Cooldown());
        // Rise and Dive act for as long as they are held, so each passes a release action as well
        // as a press.
        player.flyUpButton = Add(corner, "Rise", "rise", JumpPlace, 70, player.StartFlyUp, Key.Space, player.StopFlyUp)
            .Entity.Hidden();
        player.flyDownButton = Add(
            corner,
            "Dive",
            "dive",
            new(-278, 140),
            60,
            player.StartFlyDown,
            Key.Q,
            player.StopFlyDown
        )
            .Entity.Hidden();
        player.takeFlightButton = Add(corner, "Take flight", "fly", FlightPlace, 58, player.TakeFlight, Key.V)
            .Entity.Hidden();
        player.landButton = Add(corner, "Land", "land", FlightPlace, 58, player.Land, Key.V).Entity.Hidden();
    }

    void BuildVoices()
    {
        var outside = sim.outsideActions;
        sim.roarCooldownSprite = Add(outside, "Roar", "roar", RoarPlace, 60, player.Roar, Key.R).Cooldown();
        Add(outside, "Sounds", "speaker", new(-360, 46), 46, player.ShowSoundButtons, Key.C);

        // The tray's buttons are made by CaptionedButton and not by Add, so they take no key here
        // and do not join the faded sprites.
        var tray = outside.Plate(new(-360, 232), new(212, 88), Theme.Panel, 20, "Voices").Entity;
        sim.growlCooldownSprite = tray.CaptionedButton("Growl", "growl", new(-66, 9), 50, player.Growl).Cooldown();
        player.barkCooldownSprite = tray.CaptionedButton("Bark", "bark", new(0, 9), 50, player.Bark).Cooldown();
        tray.CaptionedButton("Howl", "howl", new(66, 9), 50, sim.PackHowl);
        player.soundsScaleTween = tray.Add(new ScaleTweener { Duration = 0.18f, Ease = Ease.OutBack });
    }

    void BuildDen()
    {
        sim.denActions = corner.Group("Den").Hidden();
        sim.familySleepCooldownSprite = Add(sim.denActions, "Sleep", "sleep", SwipePlace, 70, sim.PackSleep, Key.Z)
            .Cooldown();
        Add(sim.denActions, "Howl", "howl", RoarPlace, 60, sim.PackHowl, Key.R);
    }

    void BuildInstincts()
    {
        sim.alternatActionsGrid = corner.Row("Instincts", new(-40, 290), new(-54, 60), Align.Start, columns: 2);
        var grid = sim.alternatActionsGrid.Entity;
        player.trackingCooldownSprite = Add(grid, "Track", "track", default, 46, player.UseTracking, Key.T).Cooldown();
        player.healCooldownSprite = Add(grid, "Heal", "heal", default, 46, player.UseHeal, Key.H).Cooldown();
        player.rageCooldownSprite = Add(grid, "Rage", "rage", default, 46, player.UseRage, Key.B).Cooldown();
        sim.nightVisionButton = Add(grid, "Night vision", "nightVision", default, 46, sim.ToggleNightVision, Key.N)
            .Entity.Hidden();
        var mark = Add(grid, "Mark den", "mark", default, 46, sim.MarkDen, Key.P);
        (sim.markDenButton, sim.peeCooldownSprite) = (mark.Entity.Hidden(), mark.Cooldown());
    }

    void BuildAbilities()
    {
        sim.skillGrid = build.Screen.Controls.Anchored("Bottom", 0, -1).Row("Abilities", new(-50, 46), new(55, 0));
        // The order must match SkillTree.All read tree by tree, since the two are joined by
        // position alone. The fifth skill, at index 4, gets Ability2_2 and the key four after
        // Digit1. A tenth skill would run past the end of this array and throw.
        Action[] uses =
        [
            player.Ability1_1,
            player.Ability1_2,
            player.Ability1_3,
            player.Ability2_1,
            player.Ability2_2,
            player.Ability2_3,
            player.Ability3_1,
            player.Ability3_2,
            player.Ability3_3,
        ];
        var abilities = SkillTree.All.SelectMany(tree => tree.Abilities);
        // ToArray matters: creating a button is a side effect, and each of the two passes below
        // would otherwise build the whole row again.
        var buttons = abilities
            .Select(
                (skill, i) => Add(sim.skillGrid.Entity, skill.Name, skill.Name, default, 50, uses[i], Key.Digit1 + i)
            )
            .ToArray();
        var overlays = buttons.Select(button => button.Cooldown()).ToArray();
        // The slices assume three abilities to a tree; the last one takes whatever is left from
        // index 6.
        var entities = buttons.Select(button => button.Entity.Hidden()).ToArray();
        (sim.skill1Buttons, sim.skill2Buttons, sim.skill3Buttons) = (entities[..3], entities[3..6], entities[6..]);
        (player.ability1CooldownSprites, player.ability2CooldownSprites, player.ability3CooldownSprites) = (
            overlays[..3],
            overlays[3..6],
            overlays[6..]
        );
    }

    /// <summary>
    /// Returns the Button, so that callers can chain Cooldown for an overlay or reach the Entity to
    /// hide it.
    /// </summary>
    Button Add(
        Entity parent,
        string name,
        string icon,
        Vector2 at,
        float diameter,
        Action pressed,
        Key key,
        Action? released = null
    )
    {
        // AlphaScale offsets the low default alpha: 5/13 times 0.76 divided by 5/13 gives a plate
        // of 0.76 at the default setting.
        var plate = new Sprite
        {
            Size = new(diameter),
            CornerRadius = Kit.Round,
            Colour = Theme.Panel.WithAlpha(DefaultAlpha),
            AlphaScale = 0.76f / DefaultAlpha,
            Shade = Theme.Shade,
            Border = new(2, Colour.White.WithAlpha(0.55f)),
            Glow = Theme.Shadow with { Width = 7 },
        };
        faded.Add(plate);

        var entity = parent.Group(name, at).With(plate).Eased(scale: 0.7f);
        // Halving, rounding and doubling keeps the icon's size a whole even number: a diameter of
        // 104 gives 31.2, then 31, then 62.
        Fading(entity, "Face").Icon(icon, default, MathF.Round(diameter * 0.3f) * 2);
        Fading(entity, "Key").KeyHint(key, new(0, -diameter / 2));
        return entity
            .Add(
                new Button
                {
                    Key = key,
                    IsRound = true,
                    TakesHeldKey = key == Key.Shift,
                }
            )
            .OnPress(pressed, released);
    }

    /// <summary>A group that the transparency setting fades, through a sprite that draws nothing itself.</summary>
    Entity Fading(Entity button, string name)
    {
        // Here the scale is 2.6, so the default 5/13 comes out as 1 and the face and key hint show
        // at full strength.
        faded.Add(
            new Sprite
            {
                Alpha = DefaultAlpha,
                AlphaScale = 1 / DefaultAlpha,
                FadesChildren = true,
            }
        );
        // The last item is the sprite added just above, so the list and the group share one
        // object.
        return button.Group(name).With(faded[^1]);
    }
}

/*
 * Lists pictures of the interface as names paired with staging functions, so no game is started
 * until a shot is staged. After covers the pages that taps alone can reach; the other helpers
 * first change the save or the running simulation, then wait for the screen to show it. They
 * return the game's host, stopped at the moment to be drawn. The loading screen is built straight
 * into a scene instead, with no game played.
 */
using Floe.Harness;

namespace Floe.Lab;

/// <summary>The HUD and every page of the menu, reached by tapping.</summary>
sealed class InterfaceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("instructions", () => Settled(Play.FirstStart())),
            After("hud"),
            new("drinking", Drinking),
            After("menu-attributes", "Menu"),
            new("menu-attributes-one-point", OnePointToSpend),
            After("menu-skills", "Menu", "Skills", "Skill 1-3"),
            After("menu-achievements", "Menu", "Missions"),
            After("menu-info", "Menu", "Guide"),
            After("menu-map", "Map"),
            After("menu-gameplay", "Settings"),
            After("menu-settings", "Settings", "Graphics"),
            After("menu-saves", "Settings", "Saves"),
            After("menu-audio", "Settings", "Audio"),
            new("menu-gameplay-links", GameplayWithLinks),
            new("warning-hungry", () =>
                Needing(0.2501f, game => game.WaitUntil(() => game.Sim.hungerAmount < 0.25f, 15), 1)
            ),
            new("warning-starving", () =>
                Needing(0.0001f, game => game.WaitUntil(() => game.Sim.hungerAmount <= 0, 15), 0.6f)
            ),
            new("warning-two-needs", () => TwoNeeds(0.1f, 0.2f)),
            new("warning-parched-and-hungry", () => TwoNeeds(0, 0.15f)),
            new("warning-under-a-long-announcement", UnderALongAnnouncement),
            new("death-told", () => Needing(0, game => game.WaitUntil(() => !game.Player.isAlive, 15), 4)),
            new("death-woken", () => Needing(0, game => game.WaitUntil(() => !game.Player.isAlive, 15), 6.5f)),
            new("loading", () => GameHost.Of(scene => LoadingScreen.Build(scene, 0))),
        ];

    /// <summary>
    /// Starts a new game per shot, so the buttons are tapped in order from the playing screen. With
    /// none given, as for "hud", the game is only left to settle.
    /// </summary>
    static Shot After(string name, params string[] buttons) => new(name, () =>
        {
            var game = Play.NewGame();
            game.TapThrough(buttons);
            return Settled(game);
        });

    /// <summary>The attributes page with a point to spend and one track full, so that one "+" of four is greyed.</summary>
    static GameHost OnePointToSpend()
    {
        var game = Play.NewGame(prepare: save =>
        {
            // Written to the save before play begins, so the page opens with the point unspent and
            // stat 4 already at 10.
            save.Set(new Keys(0, 0).Member(0).AvailableStatPoints, 1);
            save.Set(new Keys(0, 0).Member(0).Stat(4), 10);
        });
        game.TapThrough("Menu");
        return Settled(game);
    }

    /// <summary>The gameplay tab at its fullest, with every store link filled in.</summary>
    static GameHost GameplayWithLinks()
    {
        var game = Play.NewGame();
        // Links go in before Settings is tapped, so they are there when the tab opens.
        game.Sim.moreGamesLink = "https://example.org/games";
        for (var i = 0; i < game.Sim.gameLinks.Length; i++)
            game.Sim.gameLinks[i] = $"https://example.org/game{i + 1}";
        game.TapThrough("Settings");
        return Settled(game);
    }

    static GameHost Drinking()
    {
        var game = Play.NewGame();
        game.Stage.StandUp();
        var pond = game.Stage.PlaceAtPond();
        game.Steer(pond - game.Position, push: 0.5f);
        // The bear keeps walking until Drink can be tapped; letting go earlier could leave it
        // short of the water.
        game.WaitUntil(() => game.CanTap("Drink"));
        game.LetGo();
        // The finger is not lifted here, so the button is still held when the picture is taken,
        // 2.5 seconds later.
        game.TouchDown(game.PlaceOf("Drink"));
        game.Wait(2);
        return Settled(game);
    }

    /// <summary>A bear whose hunger and thirst are at some amount, running down from there.</summary>
    static GameHost Needing(float amount, Action<Play> until, float thenSeconds = 0)
    {
        var game = Play.NewGame();
        game.Stage.StandUp();
        (game.Sim.hungerAmount, game.Sim.thirstAmount) = (amount, amount + 0.01f);
        // Waits for the event itself, then thenSeconds more. For "warning-hungry", hunger starts
        // at 0.2501, drops below 0.25, and the game runs one second longer.
        until(game);
        game.Wait(thenSeconds);
        return game.Host;
    }

    /// <summary>Thirst and hunger both urgent, as they were set.</summary>
    static GameHost TwoNeeds(float thirst, float hunger)
    {
        var game = Play.NewGame();
        game.Stage.StandUp();
        (game.Sim.thirstAmount, game.Sim.hungerAmount) = (thirst, hunger);
        game.Wait(1);
        return game.Host;
    }

    /// <summary>Two needs urgent while the longest kind of announcement and an experience line show.</summary>
    static GameHost UnderALongAnnouncement()
    {
        var game = Play.NewGame();
        game.Stage.StandUp();
        (game.Sim.thirstAmount, game.Sim.hungerAmount) = (0.1f, 0.2f);
        // Gives the warnings a second to show before the announcement and the experience line join
        // them.
        game.Wait(1);
        game.Sim.MakeAnnouncement(ArenaWayIn.WayIn(315, 150, 45));
        game.Sim.GainExperience(250, " Achievement Earned!");
        game.Wait(0.8f);
        return game.Host;
    }

    static GameHost Settled(Play game)
    {
        game.Wait(0.5f);
        return game.Host;
    }
}

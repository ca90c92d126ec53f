/*
 * Stages the pack, its homes and its menus through Of, which starts a game with a pack already in
 * the save, runs one action and waits a second. Changes to the save belong in prepare, which runs
 * before play; taps and movement belong in act, which runs after. Approach frames the dens and the
 * nest from a distance.
 */
namespace Floe.Lab;

/// <summary>The pack, its homes and its screens.</summary>
sealed class PackShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("pack-formation", March),
            Of("formation-menu", game => game.Tap("Formations")),
            Of("den", game => Approach(game, Sites.Dens[0], 7)),
            Of("den-ice", game => Approach(game, Sites.Dens[1], 16)),
            .. new[] { 25, 40 }.Select(metres =>
                Of($"den-in-fog-{metres}", game => InFog(game, Sites.Dens[0], metres))
            ),
            Of("nest", game => Approach(game, Sites.Dens[5], 5), save => save.Set(new Keys(0, 0).NestBuilt(5), true)),
            Of("hover-panel", TapMember),
            Of(
                "menu-relationships",
                game => game.TapThrough("Menu", "Pack", "Relationships"),
                save =>
                {
                    save.Set(new Keys(0, 0).Member(1).Parent1, "Nanuq");
                    save.Set(new Keys(0, 0).Member(1).Parent2, "Tuva");
                }
            ),
            Of("menu-hunters", game => game.TapThrough("Menu", "Pack", "Hunting pack")),
            Of("menu-customise", game => game.TapThrough("Menu", "Pack")),
            Of(
                "menu-manes",
                game => game.TapThrough("Menu", "Pack", "Mane"),
                save => save.AddPack(5, level: 30, species: 3)
            ),
            Of("tint-wheel", PickTint),
            Of("species-preview", game => game.TapThrough("Menu", "Pack", "Species 5")),
            Of("name-keyboard", game => game.TapThrough("Menu", "Pack", "Name")),
        ];

    /// <summary>
    /// AddPack comes before prepare, so a shot can build on the pack or add to it, as "menu-manes"
    /// does with a second AddPack.
    /// </summary>
    static Shot Of(string name, Action<Play> act, Action<Preferences>? prepare = null) => new(name, () =>
        {
            var game = Play.NewGame(prepare: save =>
            {
                save.AddPack(5);
                prepare?.Invoke(save);
            });
            act(game);
            game.Wait(1);
            return game.Host;
        });

    static void PickTint(Play game)
    {
        game.TapThrough("Menu", "Pack");
        // The offset of 40 and 30 lands 50 from the wheel's place, away from its middle.
        var rim = game.PlaceOf("Tint wheel") + new Vector2(40, 30);
        game.TapAt(rim);
        game.TapAt(rim);
    }

    static void March(Play game)
    {
        // Steering is never released, so the pack is still on the move when the picture is taken.
        game.Steer(Angles.Heading(120));
        game.Wait(11);
    }

    static void TapMember(Play game)
    {
        var member = game.Sim.Members.First().Entity;
        // The member is brought in front of the bear before its panel is opened, so both are in
        // view.
        member.Position = game.Stage.Ahead(4, 2);
        game.Sim.ShowTouchActions(member);
    }

    /// <summary>A den come to through thick fog, as a new player meets the first one on some mornings.</summary>
    static void InFog(Play game, Site site, float metres)
    {
        // The fog comes on before the approach, so the den is first seen through it.
        game.Stage.ChangeWeather(0.45f);
        game.Wait(12);
        Approach(game, site, metres);
        game.Wait(2);
    }

    /// <summary>
    /// Stands off to one side and looks slightly past the site. With a site yaw of 0, the bear is
    /// at heading 20 and faces 185, where 200 would look straight back.
    /// </summary>
    static void Approach(Play game, Site site, float metres) =>
        game.Stage.Place(site.Position + Angles.Heading(site.Yaw + 20) * metres, site.Yaw + 185);
}

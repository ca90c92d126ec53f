/*
 * Creates one Heavens for the scene and hands its parts to the simulation, which then drives sky,
 * clock, light and falling weather through its own fields. Build is the entry point: it wires
 * those fields, adds the fog controller to the sky's root, then has AddShelters put a trigger at
 * each den. Colours and fog profiles come from SkyPalette.
 */
using Floe.Content.Scenes;

namespace Floe.Content.Land;

/// <summary>Puts the sky and its weather into the game scene, and offers its <see cref="Heavens"/>.</summary>
public static class WeatherSetup
{
    public static void Build(SceneBuild build)
    {
        var sim = build.Sim;
        var sky = build.Offer(new Heavens(build.World, build.Camera.Entity));
        sim.mySkyController = sky.Dome;
        sim.myWeatherController = sky.Weather;
        // The simulation and the interface get the same Calendar, so both read one clock.
        sim.myTimeController = build.Gui.myTimeController = sky.Calendar;
        sim.gameDirLight = sky.Sun;
        sim.lightningControl = sky.Lightning;
        sim.cloudsParticles = sky.StormClouds;
        sim.rainParticles = Gusty(sky.Rain);
        sim.snowParticles = Gusty(sky.Snow);
        sim.underwaterFogGradient = SkyPalette.UnderwaterFog;
        sim.underwaterAmbientLightGradient = SkyPalette.UnderwaterAmbient;
        sky.Root.Add(
            new DynamicFogController
            {
                myFogScript = sky.Fog,
                groundFogProfile = SkyPalette.GroundFog,
                sandstormProfile = SkyPalette.Sandstorm,
            }
        );
        AddShelters(build.World);
    }

    /// <summary>Under the roof of every den the weather is muffled.</summary>
    static void AddShelters(Entity world)
    {
        const float ShareOfTheDen = 0.6f;

        // The index follows the order of Sites.Dens, which Dens.Build also uses for denList, so a
        // shelter's myIndex matches its den's.
        foreach (var (index, den) in Sites.Dens.Index())
            world
                .Attach(
                    new Entity("Shelter")
                    {
                        Tag = Tags.WeatherBlocker,
                        Layer = Layers.Zone,
                        LocalPosition = den.Position,
                    }
                )
                .With(
                    new SphereCollider { Radius = den.Radius * ShareOfTheDen, IsTrigger = true },
                    new IndexScript { myIndex = index }
                );
    }

    /// <summary>
    /// Adds the component to the emitter's own entity and returns that same emitter, so the call
    /// fits inside an assignment.
    /// </summary>
    private static ParticleEmitter Gusty(ParticleEmitter falling)
    {
        falling.Entity.Add(new RandomizeWeatherEffects { myParticles = falling });
        return falling;
    }
}

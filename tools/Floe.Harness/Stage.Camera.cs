using Floe.Content.Bosses;
using Floe.Content.Land;

namespace Floe.Harness;

// Places where scenery stands close behind the animal, so that the camera has to find its way past it.
public sealed partial class Stage
{
    /// <summary>Stands the animal with its back to the rocks behind the first den's cave, the camera looking away from them.</summary>
    public void BackToTheDenRocks(float metresOut = 3.2f)
    {
        var cave = game.Sim.denList[0].denCenterTransform.Children.First(part => part.Name == "Cave");
        var rock = cave
            .Children.Where(part => part.Name == "Wall")
            .MaxBy(wall => Vector3.Dot((wall.Position - cave.Position).Flat(), -cave.Forward))!;
        var outwards = (rock.Position - cave.Position).Flat().Normalised();
        Place(rock.Position + outwards * metresOut, Angles.YawOf(outwards));
    }

    /// <summary>Stands the animal inside a spirit's ring with its back to the ring, a quarter round from the gate.</summary>
    public void BackToTheRing(int power, float metresIn = 3.5f)
    {
        var site = Sites.Arenas[power];
        var across = Angles.Heading(site.Yaw + 90);
        Place(site.Position + across * (ArenaScenery.RingRadius - metresIn), Angles.YawOf(-across));
    }

    /// <summary>
    /// Stands the animal outside a spirit's ring, facing the ring, at its far side from the gate or the given degrees
    /// clockwise round from there.
    /// </summary>
    public void BeyondTheRing(int power, float metresOut = 8, float round = 0)
    {
        var site = Sites.Arenas[power];
        var back = Angles.Heading(site.Yaw + 180 + round);
        Place(
            WorldMap.OpenGroundNear(
                site.Position.X + back.X * (ArenaScenery.RingRadius + metresOut),
                site.Position.Z + back.Z * (ArenaScenery.RingRadius + metresOut),
                radius: 1
            ),
            Angles.YawOf(-back)
        );
    }

    /// <summary>Stands the animal in the wood round the first den, with the nearest spruce close behind it.</summary>
    public Vector3 BackToASpruceByTheFirstDen(float within = 45)
    {
        var den = Sites.Dens[0].Position;
        var scatter = WorldMap.Scatter;
        List<Placement> spruces = [];
        foreach (var index in scatter.Around(den.X, den.Z, within))
            if (scatter.All[index] is { Kind: (int)Feature.Spruce, Height: > 7 } spruce)
                spruces.Add(spruce);
        var tree = spruces.MinBy(spruce => Vector2.Distance(spruce.Position.XZ(), den.XZ() + new Vector2(20, 20)));
        var away = (den - tree.Position).Flat().Normalised();
        var spot = WorldMap.OpenGroundNear(
            tree.Position.X + away.X * (tree.Radius + 1.5f),
            tree.Position.Z + away.Z * (tree.Radius + 1.5f),
            radius: 1
        );
        Place(spot, Angles.YawOf((spot - tree.Position).Flat()));
        return tree.Position;
    }

    /// <summary>Stands the animal at one of six places round the first den, 25 m out, among the spruces of its wood.</summary>
    public void InTheWoodByTheFirstDen(int spot)
    {
        var den = Sites.Dens[0].Position;
        Place(
            WorldMap.OpenGroundNear(den.X + 25 * MathF.Cos(spot), den.Z + 25 * MathF.Sin(spot), radius: 1),
            spot * 60
        );
    }

    /// <summary>The first few places near the start where the land rises steeply, with the heading uphill.</summary>
    public static IEnumerable<(Vector3 At, float Uphill)> SteepSlopes(int count)
    {
        var start = Sites.Start.Position;
        for (var metres = 20; metres < 400 && count > 0; metres += 7)
        for (var round = 0; round < 360 && count > 0; round += 17)
        {
            var at = start + Angles.Heading(round) * metres;
            float Height(float x, float z) => WorldMap.Height(at.X + x, at.Z + z);
            var rise = new Vector3(Height(1, 0) - Height(-1, 0), 0, Height(0, 1) - Height(0, -1)) / 2;
            if (Height(0, 0) < 1 || rise.Length() < 0.35f)
                continue;
            count--;
            yield return (at, Angles.YawOf(rise));
        }
    }

    /// <summary>Puts the animal in the bay beside the lump of drift ice nearest the start, facing it, and returns the lump.</summary>
    public Entity AfloatBesideTheDriftIce(float metresOff = 6)
    {
        var piece = game
            .Scene.Root.All<RandomlyRotatePeriodically>()
            .Select(drift => drift.Entity)
            .MinBy(drift => drift.Position.DistanceTo(game.Position))!;
        var towards = (piece.Position - Sites.Start.Position).Flat().Normalised();
        var spot = piece.Position - towards * metresOff;
        game.Player.Entity.SetPose(spot.WithY(-0.6f), Angles.Rotation(0, Angles.YawOf(towards), 0));
        game.Player.Entity.Get<Body>().Halt();
        game.Sim.playerCameraScript.SetNewRotationY(Angles.YawOf(towards));
        game.Wait(2);
        return piece;
    }
}

namespace Floe.Game;

/// <summary>The groups of objects that rays, contacts and cameras tell apart.</summary>
public static class Layers
{
    /// <summary>Meets animals, detectors, land and itself: missiles, ability effects and whatever else roams.</summary>
    public const int Default = 0;
    public const int Ground = 1;

    /// <summary>Trunks, rocks, floes, walls and buildings.</summary>
    public const int Obstacle = 2;

    /// <summary>Roofs and overhangs, which meet nothing and only keep the camera out.</summary>
    public const int Canopy = 3;
    public const int Water = 4;
    public const int Interface = 5;
    public const int Player = 8;
    public const int Creature = 9;
    public const int Member = 10;

    /// <summary>The mouth, eat, dig, drink and swim triggers of the player and the pack.</summary>
    public const int Detector = 11;

    /// <summary>Volumes that an animal's own body enters: dens, map zones, hazards, checkpoints.</summary>
    public const int Zone = 12;

    /// <summary>Things to eat, dig, carry or push about.</summary>
    public const int Prop = 13;

    /// <summary>The perception volumes of wild creatures.</summary>
    public const int Senses = 14;

    /// <summary>An animal's limbs, which touch only the land.</summary>
    public const int Ragdoll = 15;

    /// <summary>The great spheres that travel with the player and wake the world around it.</summary>
    public const int Reach = 16;
    public const int Spawner = 17;

    /// <summary>What a finger can tap in the world. It touches nothing else.</summary>
    public const int Touch = 18;

    /// <summary>The skin of the sea, which only props cut: animals have their own ways of meeting the water.</summary>
    public const int Surface = 19;

    /// <summary>The player's chest and muzzle, which reach beyond its body's capsule and meet only toys.</summary>
    public const int Muzzle = 20;

    /// <summary>A second skin on the things an animal pushes about with its nose, which meets only the muzzle.</summary>
    public const int Toy = 21;

    /// <summary>The stems of shrubs, which stop animals and nothing else: missiles and spells fly through a bush.</summary>
    public const int Stems = 22;

    /// <summary>
    /// The crowns of trees, which meet nothing and keep the camera out of the boughs. Unlike a roof, the camera may look
    /// through them at the animal, as the picture thins out the boughs in front of it.
    /// </summary>
    public const int Boughs = 23;

    /// <summary>What can be stood on or run into.</summary>
    public static readonly LayerMask Land = LayerMask.Of(Ground, Obstacle);

    public static readonly LayerMask LandAndWater = LayerMask.Of(Ground, Obstacle, Water);

    /// <summary>Says which layers collide and make trigger contacts; all other pairs pass through each other unnoticed.</summary>
    public static void Arrange(LayerMatrix matrix)
    {
        matrix.SeparateAll();
        foreach (var animal in (int[])[Player, Creature, Member])
            matrix.Join(animal, Default, Ground, Obstacle, Water, Detector, Zone, Prop, Senses, Creature, Stems);
        matrix.Join(Default, Default, Ground, Obstacle, Water, Detector, Zone, Prop);
        matrix.Join(Detector, Obstacle, Water, Zone, Prop);
        matrix.Join(Prop, Ground, Obstacle, Zone, Surface);
        matrix.Join(Ragdoll, Ground, Obstacle);
        matrix.Join(Reach, Spawner, Prop);
        matrix.Join(Muzzle, Toy);
    }
}

/*
 * Holds the table of species: each entry gives a number, name, body plan, size and sculpt, then
 * diet, speeds, weight and a Wild block for its life in the wild. Figure multiplies the sculpt by
 * the size to get metres, and AnimalModel branches on the plan for legs, footprints, ground
 * alignment and voice. Numbers start again at 0 for the fish and for the critters, so a number
 * identifies a species within its list, not across All. Static initialisers run from top to
 * bottom, so the species must stand above the lists, and Forest above Playable.
 */
using static Floe.Content.Cast.BodyPlan;
using static Floe.Game.EnemyBehaviorController.BehaveType;
using static Floe.Game.EnemyBehaviorController.EnemyType;

namespace Floe.Content.Cast;

/// <summary>The cast. The small ones are somewhat larger than life, or they would be lost beside a bear.</summary>
public static class Animals
{
    /// <summary>
    /// A size of 1 leaves the sculpt's units as metres. A joint sculpted at height 0.8 stands at
    /// 0.8 m here, but at 0.8 * 1.5 = 1.2 m on an animal of size 1.5, so the size is a scale and
    /// not the animal's length.
    /// </summary>
    public static readonly Species PolarBear = new(0, "Polar Bear", Quadruped, 1, Hunters.PolarBear)
    {
        Diet = Diet.Meat | Diet.Fruit,
        Speeds = new(1.1f, 2.8f, 8),
        Kilograms = 450,
        Gaits = Gaits.Ambling,
        Wild = new(Neutral, 2.2f, 1.4f)
        {
            Health = 140,
            Damage = 14,
            Experience = 450,
            Meals = 5,
            Speed = (1.2f, 5.5f),
        },
    };

    /// <summary>
    /// Sets no Gaits and so keeps the default of Species; the polar bear, the wolverine and the
    /// hare replace it.
    /// </summary>
    public static readonly Species ArcticFox = new(1, "Arctic Fox", Quadruped, 0.34f, Hunters.ArcticFox)
    {
        Diet = Diet.Meat | Diet.Fruit,
        Speeds = new(0.7f, 1.9f, 6.5f),
        Kilograms = 5,
        Wild = new(Evasive, 0.8f, 0.5f)
        {
            Health = 22,
            Damage = 3,
            Experience = 170,
            Meals = 2,
            Speed = (0.8f, 5.5f),
        },
    };

    /// <summary>
    /// With the Bird plan the first two limbs are wings: the model stands on limbs 2 and 3 and
    /// takes all four footprints from those two feet. Damage and Meals are left at their defaults.
    /// </summary>
    public static readonly Species Puffin = new(2, "Puffin", Bird, 0.26f, Birds.Puffin)
    {
        Diet = Diet.Meat,
        Speeds = new(0.35f, 0.9f, 4.5f),
        Kilograms = 0.6f,
        Wild = new(Evasive, 0.4f, 0.45f)
        {
            Health = 10,
            Experience = 130,
            Speed = (0.5f, 4),
            Flies = true,
            Group = (2, 3),
            Budget = 14,
        },
    };

    /// <summary>
    /// Both ends of Group are 2, so unlike the other groups here this range leaves no room to vary.
    /// </summary>
    public static readonly Species Wolf = new(3, "Wolf", Quadruped, 0.72f, Hunters.Wolf)
    {
        Diet = Diet.Meat,
        Speeds = new(1.1f, 2.8f, 8.5f),
        Kilograms = 50,
        Wild = new(Aggressive, 1.4f, 1)
        {
            Health = 70,
            Damage = 9,
            Experience = 350,
            Meals = 3,
            Speed = (1.2f, 6.5f),
            Group = (2, 2),
            Budget = 5,
        },
    };

    /// <summary>
    /// Outside the wild role, AnimalModel.Fit sizes antlers by age and gender: 1 for an adult male,
    /// 0.65 for an adult female, and 0.55 * 0.65, about 0.36, for a female of age 1. At age 2 they
    /// are hidden.
    /// </summary>
    public static readonly Species Caribou = new(4, "Caribou", Quadruped, 1.05f, Grazers.Caribou)
    {
        Diet = Diet.Plants | Diet.Fruit,
        Speeds = new(1.1f, 3, 8.5f),
        Kilograms = 160,
        Rack = Antlers.Caribou,
        Wild = new(Evasive, 1.9f, 1.6f)
        {
            Health = 60,
            Damage = 6,
            Experience = 280,
            Meals = 4,
            Speed = (1.1f, 6.5f),
            IsRidden = true,
            Group = (2, 3),
            Budget = 14,
        },
    };

    /// <summary>
    /// Charges and IsMassive are set separately: this ox and the walrus have both, while the moose
    /// charges without being massive.
    /// </summary>
    public static readonly Species MuskOx = new(5, "Musk Ox", Quadruped, 1.02f, Grazers.MuskOx)
    {
        Diet = Diet.Plants,
        Speeds = new(0.9f, 2.3f, 6.5f),
        Kilograms = 330,
        Wild = new(Neutral, 2.2f, 1.5f)
        {
            Health = 170,
            Damage = 13,
            Experience = 550,
            Meals = 5,
            Speed = (0.8f, 5.5f),
            Charges = true,
            IsMassive = true,
            Group = (2, 3),
            Budget = 10,
        },
    };

    public static readonly Species Wolverine = new(6, "Wolverine", Quadruped, 0.38f, Hunters.Wolverine)
    {
        Diet = Diet.Meat | Diet.Fruit | Diet.Nuts,
        Speeds = new(0.7f, 1.9f, 6),
        Kilograms = 20,
        Gaits = Gaits.Ambling,
        Wild = new(Aggressive, 1, 0.55f)
        {
            Health = 60,
            Damage = 9,
            Experience = 320,
            Meals = 2,
            Speed = (0.9f, 5),
            Budget = 5,
        },
    };

    public static readonly Species ArcticHare = new(7, "Arctic Hare", Quadruped, 0.29f, Grazers.ArcticHare)
    {
        Diet = Diet.Plants | Diet.Fruit | Diet.Nuts,
        Speeds = new(0.6f, 1.8f, 6),
        Kilograms = 4.5f,
        Gaits = Gaits.Hopping,
        Wild = new(Evasive, 0.55f, 0.5f)
        {
            Health = 12,
            Experience = 150,
            Speed = (0.7f, 5),
            Budget = 14,
        },
    };

    public static readonly Species SnowyOwl = new(8, "Snowy Owl", Bird, 0.38f, Birds.SnowyOwl)
    {
        Diet = Diet.Meat,
        Speeds = new(0.35f, 0.9f, 6),
        Kilograms = 2,
        Markings = new(new(11, 30, 14), 0x4a4038),
        Wild = new(Evasive, 0.5f, 0.6f)
        {
            Health = 18,
            Damage = 3,
            Experience = 200,
            Speed = (0.5f, 5),
            Flies = true,
        },
    };

    /// <summary>
    /// For a Swimmer, Figure takes Leg as 0.8 of the body height instead of the height of the hind
    /// joint, so a back at 0.4 m gives strides based on 0.32 m. Its four flippers still count as
    /// legs when the rules size the bones.
    /// </summary>
    public static readonly Species RingedSeal = new(9, "Ringed Seal", Swimmer, 0.54f, Swimmers.RingedSeal)
    {
        Diet = Diet.Meat,
        Speeds = new(0.5f, 1.1f, 3),
        Kilograms = 70,
        Markings = new(new(8), 0xd4d4cc, Lines: true),
        Wild = new(Evasive, 1.4f, 0.55f)
        {
            Health = 40,
            Damage = 4,
            Experience = 240,
            Meals = 4,
            Speed = (0.5f, 2.2f),
            Group = (2, 3),
            Budget = 12,
        },
    };

    /// <summary>
    /// At 1.5 this is the largest scale in the cast, and it enlarges the measures that Figure
    /// derives as well as the mesh.
    /// </summary>
    public static readonly Species Moose = new(10, "Moose", Quadruped, 1.5f, Grazers.Moose)
    {
        Diet = Diet.Plants,
        Speeds = new(1.3f, 3.3f, 8),
        Kilograms = 550,
        Rack = Antlers.Moose,
        Wild = new(Neutral, 2.7f, 2.2f)
        {
            Health = 200,
            Damage = 16,
            Experience = 650,
            Meals = 6,
            Speed = (1.2f, 6),
            IsRidden = true,
            Charges = true,
            Budget = 4,
        },
    };

    public static readonly Species Walrus = new(11, "Walrus", Swimmer, 1.15f, Swimmers.Walrus)
    {
        Diet = Diet.Meat,
        Speeds = new(0.6f, 1.3f, 3.5f),
        Kilograms = 1100,
        Markings = new(new(1.5f, 2.5f, 11), 0x54382c, Lines: true),
        Wild = new(Neutral, 2.9f, 1.4f)
        {
            Health = 240,
            Damage = 18,
            Experience = 750,
            Meals = 6,
            Speed = (0.5f, 3),
            Charges = true,
            IsMassive = true,
            Budget = 6,
        },
    };

    public static readonly Species Lynx = new(12, "Lynx", Quadruped, 0.55f, Hunters.Lynx)
    {
        Diet = Diet.Meat,
        Speeds = new(0.9f, 2.3f, 8),
        Kilograms = 22,
        Markings = new(new(17), 0x4c3c30),
        Wild = new(Aggressive, 1, 0.75f)
        {
            Health = 50,
            Damage = 8,
            Experience = 300,
            Meals = 2,
            Speed = (0.9f, 6.5f),
            Budget = 4,
        },
    };

    /// <summary>
    /// A bird floats with the water at 0.85 of the height of its trunk's centre, where other plans
    /// use 0.8 of the height of the back.
    /// </summary>
    public static readonly Species Ptarmigan = new(13, "Ptarmigan", Bird, 0.25f, Birds.Ptarmigan)
    {
        Diet = Diet.Plants | Diet.Fruit,
        Speeds = new(0.4f, 1.1f, 4.5f),
        Kilograms = 0.6f,
        Markings = new(new(12, 22, 18), 0x3c2c20),
        Wild = new(Evasive, 0.4f, 0.38f)
        {
            Health = 8,
            Experience = 120,
            Speed = (0.5f, 3.8f),
            Flies = true,
            Budget = 10,
        },
    };

    /// <summary>
    /// Type has to be given along with the Fish plan, since the two are separate: the plan switches
    /// off the ground aligner and leaves out legs and voice, while Type tells the rules what it is.
    /// Health, Meals and the like keep their defaults.
    /// </summary>
    public static readonly Species Salmon = new(0, "Salmon", Fish, 0.27f, Swimmers.Salmon)
    {
        Diet = Diet.Meat,
        Speeds = new(0.6f, 1.4f, 3),
        Kilograms = 5,
        Markings = new(new(20), 0x3c2020),
        Wild = new(Neutral, 0.8f, 0.25f) { Type = fish, Speed = (0.6f, 2) },
    };

    public static readonly Species Char = new(1, "Arctic Char", Fish, 0.22f, Swimmers.Char)
    {
        Diet = Diet.Meat,
        Speeds = new(0.5f, 1.2f, 2.6f),
        Kilograms = 3,
        Markings = new(new(16), 0xf0d0c0),
        Wild = new(Neutral, 0.6f, 0.2f) { Type = fish, Speed = (0.5f, 1.8f) },
    };

    public static readonly Species Cod = new(2, "Cod", Fish, 0.3f, Swimmers.Cod)
    {
        Diet = Diet.Meat,
        Speeds = new(0.4f, 1, 2.2f),
        Kilograms = 8,
        Markings = new(new(22), 0x483c24),
        Wild = new(Neutral, 0.7f, 0.25f) { Type = fish, Speed = (0.4f, 1.6f) },
    };

    /// <summary>
    /// A critter by Type but a Quadruped by plan, so unlike the crab it gets footprints, a voice
    /// and four legs to size.
    /// </summary>
    public static readonly Species Lemming = new(0, "Lemming", Quadruped, 0.115f, Grazers.Lemming)
    {
        Diet = Diet.Plants,
        Speeds = new(0.3f, 0.8f, 2.4f),
        Kilograms = 0.1f,
        Wild = new(Evasive, 0.22f, 0.15f)
        {
            Type = critter,
            Speed = (0.4f, 1.8f),
            Group = (1, 3),
            Budget = 9,
        },
    };

    /// <summary>
    /// The plan is written out as BodyPlan.Crab because inside this class the plain name Crab means
    /// this field, which hides the imported enum member. The plan gives it no voice and no legs to
    /// size, yet it is still aligned to the ground.
    /// </summary>
    public static readonly Species Crab = new(1, "Crab", BodyPlan.Crab, 0.17f, Swimmers.Crab)
    {
        Diet = Diet.Meat,
        Speeds = new(0.25f, 0.6f, 1.6f),
        Kilograms = 1,
        Markings = new(new(12), 0xf0b888),
        Wild = new(Evasive, 0.25f, 0.15f)
        {
            Type = critter,
            Speed = (0.3f, 1.3f),
            Group = (1, 3),
            Budget = 9,
        },
    };

    /// <summary>The forest animals, by kind.</summary>
    public static IReadOnlyList<Species> Forest { get; } =
    [
        PolarBear,
        ArcticFox,
        Puffin,
        Wolf,
        Caribou,
        MuskOx,
        Wolverine,
        ArcticHare,
        SnowyOwl,
        RingedSeal,
        Moose,
        Walrus,
        Lynx,
        Ptarmigan,
    ];

    /// <summary>
    /// Takes numbers 0 to 9, from the polar bear to the ringed seal. Membership depends on the
    /// order of Forest alone, so inserting a species among the first ten pushes the last of them
    /// out.
    /// </summary>
    public static IReadOnlyList<Species> Playable { get; } = [.. Forest.Take(10)];
    public static IReadOnlyList<Species> Fishes { get; } = [Salmon, Char, Cod];
    public static IReadOnlyList<Species> Critters { get; } = [Lemming, Crab];
    /// <summary>
    /// Holds 14 + 3 + 2 = 19 species, with the fish from index 14 and the critters from 17. An
    /// index here matches the species' number for the forest animals alone: the lemming is number 0
    /// but stands at 17.
    /// </summary>
    public static IReadOnlyList<Species> All { get; } = [.. Forest, .. Fishes, .. Critters];
}

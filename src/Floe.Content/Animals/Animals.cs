using static Floe.Content.Cast.BodyPlan;

namespace Floe.Content.Cast;

/// <summary>The cast. The small ones are somewhat larger than life, or they would be lost beside a bear.</summary>
public static class Animals
{
    public static readonly Species PolarBear = new(0, "Polar Bear", Quadruped, 1, Hunters.PolarBear)
    {
        Diet = Diet.Meat | Diet.Fruit,
        Speeds = new(1.1f, 2.8f, 8),
        Kilograms = 450,
        Gaits = Gaits.Ambling,
    };

    public static readonly Species ArcticFox = new(1, "Arctic Fox", Quadruped, 0.34f, Hunters.ArcticFox)
    {
        Diet = Diet.Meat | Diet.Fruit,
        Speeds = new(0.7f, 1.9f, 6.5f),
        Kilograms = 5,
    };

    public static readonly Species Puffin = new(2, "Puffin", Bird, 0.26f, Birds.Puffin)
    {
        Diet = Diet.Meat,
        Speeds = new(0.35f, 0.9f, 4.5f),
        Kilograms = 0.6f,
    };

    public static readonly Species Wolf = new(3, "Wolf", Quadruped, 0.72f, Hunters.Wolf)
    {
        Diet = Diet.Meat,
        Speeds = new(1.1f, 2.8f, 8.5f),
        Kilograms = 50,
    };

    public static readonly Species Caribou = new(4, "Caribou", Quadruped, 1.05f, Grazers.Caribou)
    {
        Diet = Diet.Plants | Diet.Fruit,
        Speeds = new(1.1f, 3, 8.5f),
        Kilograms = 160,
        Rack = Antlers.Caribou,
    };

    public static readonly Species MuskOx = new(5, "Musk Ox", Quadruped, 1.02f, Grazers.MuskOx)
    {
        Diet = Diet.Plants,
        Speeds = new(0.9f, 2.3f, 6.5f),
        Kilograms = 330,
    };

    public static readonly Species Wolverine = new(6, "Wolverine", Quadruped, 0.38f, Hunters.Wolverine)
    {
        Diet = Diet.Meat | Diet.Fruit | Diet.Nuts,
        Speeds = new(0.7f, 1.9f, 6),
        Kilograms = 20,
        Gaits = Gaits.Ambling,
    };

    public static readonly Species ArcticHare = new(7, "Arctic Hare", Quadruped, 0.29f, Grazers.ArcticHare)
    {
        Diet = Diet.Plants | Diet.Fruit | Diet.Nuts,
        Speeds = new(0.6f, 1.8f, 6),
        Kilograms = 4.5f,
        Gaits = Gaits.Hopping,
    };

    public static readonly Species SnowyOwl = new(8, "Snowy Owl", Bird, 0.38f, Birds.SnowyOwl)
    {
        Diet = Diet.Meat,
        Speeds = new(0.35f, 0.9f, 6),
        Kilograms = 2,
        Markings = new(new(11, 30, 14), 0x4a4038),
    };

    public static readonly Species RingedSeal = new(9, "Ringed Seal", Swimmer, 0.54f, Swimmers.RingedSeal)
    {
        Diet = Diet.Meat,
        Speeds = new(0.5f, 1.1f, 3),
        Kilograms = 70,
        Markings = new(new(8), 0xd4d4cc, Lines: true),
    };

    public static readonly Species Moose = new(10, "Moose", Quadruped, 1.5f, Grazers.Moose)
    {
        Diet = Diet.Plants,
        Speeds = new(1.3f, 3.3f, 8),
        Kilograms = 550,
        Rack = Antlers.Moose,
    };

    public static readonly Species Walrus = new(11, "Walrus", Swimmer, 1.15f, Swimmers.Walrus)
    {
        Diet = Diet.Meat,
        Speeds = new(0.6f, 1.3f, 3.5f),
        Kilograms = 1100,
        Markings = new(new(1.5f, 2.5f, 11), 0x54382c, Lines: true),
    };

    public static readonly Species Lynx = new(12, "Lynx", Quadruped, 0.55f, Hunters.Lynx)
    {
        Diet = Diet.Meat,
        Speeds = new(0.9f, 2.3f, 8),
        Kilograms = 22,
        Markings = new(new(17), 0x4c3c30),
    };

    public static readonly Species Ptarmigan = new(13, "Ptarmigan", Bird, 0.25f, Birds.Ptarmigan)
    {
        Diet = Diet.Plants | Diet.Fruit,
        Speeds = new(0.4f, 1.1f, 4.5f),
        Kilograms = 0.6f,
        Markings = new(new(12, 22, 18), 0x3c2c20),
    };

    public static readonly Species Salmon = new(0, "Salmon", Fish, 0.27f, Swimmers.Salmon)
    {
        Diet = Diet.Meat,
        Speeds = new(0.6f, 1.4f, 3),
        Kilograms = 5,
        Markings = new(new(20), 0x3c2020),
    };

    public static readonly Species Char = new(1, "Char", Fish, 0.22f, Swimmers.Char)
    {
        Diet = Diet.Meat,
        Speeds = new(0.5f, 1.2f, 2.6f),
        Kilograms = 3,
        Markings = new(new(16), 0xf0d0c0),
    };

    public static readonly Species Cod = new(2, "Cod", Fish, 0.3f, Swimmers.Cod)
    {
        Diet = Diet.Meat,
        Speeds = new(0.4f, 1, 2.2f),
        Kilograms = 8,
        Markings = new(new(22), 0x483c24),
    };

    public static readonly Species Lemming = new(0, "Lemming", Quadruped, 0.115f, Grazers.Lemming)
    {
        Diet = Diet.Plants,
        Speeds = new(0.3f, 0.8f, 2.4f),
        Kilograms = 0.1f,
    };

    public static readonly Species Crab = new(1, "Crab", BodyPlan.Crab, 0.17f, Swimmers.Crab)
    {
        Diet = Diet.Meat,
        Speeds = new(0.25f, 0.6f, 1.6f),
        Kilograms = 1,
        Markings = new(new(12), 0xf0b888),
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

    public static IReadOnlyList<Species> Playable { get; } = [.. Forest.Take(10)];
    public static IReadOnlyList<Species> Fishes { get; } = [Salmon, Char, Cod];
    public static IReadOnlyList<Species> Critters { get; } = [Lemming, Crab];
    public static IReadOnlyList<Species> All { get; } = [.. Forest, .. Fishes, .. Critters];
}

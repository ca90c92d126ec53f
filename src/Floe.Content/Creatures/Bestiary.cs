using static Floe.Game.EnemyBehaviorController.BehaveType;
using static Floe.Game.EnemyBehaviorController.EnemyType;

namespace Floe.Content.Creatures;

/// <summary>Every wild creature of the game.</summary>
public static class Bestiary
{
    public static readonly CreatureKind PolarBear = new("Polar Bear", 0, Neutral, 2.2f, 1.4f)
    {
        Health = 140,
        Damage = 14,
        Experience = 450,
        Meals = 5,
        Speed = (1.2f, 5.5f),
    };
    public static readonly CreatureKind ArcticFox = new("Arctic Fox", 1, Evasive, 0.8f, 0.5f)
    {
        Health = 22,
        Damage = 3,
        Experience = 170,
        Meals = 2,
        Speed = (0.8f, 5.5f),
    };
    public static readonly CreatureKind Puffin = new("Puffin", 2, Evasive, 0.4f, 0.45f)
    {
        Health = 10,
        Experience = 130,
        Speed = (0.5f, 4),
        Flies = true,
        Group = (2, 3),
        Budget = 14,
    };
    public static readonly CreatureKind Wolf = new("Wolf", 3, Aggressive, 1.4f, 1)
    {
        Health = 70,
        Damage = 9,
        Experience = 350,
        Meals = 3,
        Speed = (1.2f, 6.5f),
        Group = (2, 2),
        Budget = 5,
    };
    public static readonly CreatureKind Caribou = new("Caribou", 4, Evasive, 1.9f, 1.6f)
    {
        Health = 60,
        Damage = 6,
        Experience = 280,
        Meals = 4,
        Speed = (1.1f, 6.5f),
        IsRidden = true,
        Group = (2, 3),
        Budget = 14,
    };
    public static readonly CreatureKind MuskOx = new("Musk Ox", 5, Neutral, 2.2f, 1.5f)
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
    };
    public static readonly CreatureKind Wolverine = new("Wolverine", 6, Aggressive, 1, 0.55f)
    {
        Health = 60,
        Damage = 9,
        Experience = 320,
        Meals = 2,
        Speed = (0.9f, 5),
        Budget = 5,
    };
    public static readonly CreatureKind ArcticHare = new("Arctic Hare", 7, Evasive, 0.55f, 0.5f)
    {
        Health = 12,
        Experience = 150,
        Speed = (0.7f, 5),
        Budget = 14,
    };
    public static readonly CreatureKind SnowyOwl = new("Snowy Owl", 8, Evasive, 0.5f, 0.6f)
    {
        Health = 18,
        Damage = 3,
        Experience = 200,
        Speed = (0.5f, 5),
        Flies = true,
    };
    public static readonly CreatureKind RingedSeal = new("Ringed Seal", 9, Evasive, 1.4f, 0.55f)
    {
        Health = 40,
        Damage = 4,
        Experience = 240,
        Meals = 4,
        Speed = (0.5f, 2.2f),
        Group = (2, 3),
        Budget = 12,
    };
    public static readonly CreatureKind Moose = new("Moose", 10, Neutral, 2.7f, 2.2f)
    {
        Health = 200,
        Damage = 16,
        Experience = 650,
        Meals = 6,
        Speed = (1.2f, 6),
        IsRidden = true,
        Charges = true,
        Budget = 4,
    };
    public static readonly CreatureKind Walrus = new("Walrus", 11, Neutral, 2.9f, 1.4f)
    {
        Health = 240,
        Damage = 18,
        Experience = 750,
        Meals = 6,
        Speed = (0.5f, 3),
        Charges = true,
        IsMassive = true,
        Budget = 6,
    };
    public static readonly CreatureKind Lynx = new("Lynx", 12, Aggressive, 1, 0.75f)
    {
        Health = 50,
        Damage = 8,
        Experience = 300,
        Meals = 2,
        Speed = (0.9f, 6.5f),
        Budget = 4,
    };
    public static readonly CreatureKind Ptarmigan = new("Ptarmigan", 13, Evasive, 0.4f, 0.38f)
    {
        Health = 8,
        Experience = 120,
        Speed = (0.5f, 3.8f),
        Flies = true,
        Budget = 10,
    };

    public static readonly CreatureKind Salmon = new("Salmon", 0, Neutral, 0.8f, 0.25f)
    {
        Type = fish,
        Speed = (0.6f, 2),
    };
    public static readonly CreatureKind ArcticChar = new("Arctic Char", 1, Neutral, 0.6f, 0.2f)
    {
        Type = fish,
        Speed = (0.5f, 1.8f),
    };
    public static readonly CreatureKind Cod = new("Cod", 2, Neutral, 0.7f, 0.25f) { Type = fish, Speed = (0.4f, 1.6f) };

    public static readonly CreatureKind Lemming = new("Lemming", 0, Evasive, 0.22f, 0.15f)
    {
        Type = critter,
        Speed = (0.4f, 1.8f),
        Group = (1, 3),
        Budget = 9,
    };
    public static readonly CreatureKind Crab = new("Crab", 1, Evasive, 0.25f, 0.15f)
    {
        Type = critter,
        Speed = (0.3f, 1.3f),
        Group = (1, 3),
        Budget = 9,
    };

    public static readonly CreatureKind[] Animals =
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
    public static readonly CreatureKind[] Fish = [Salmon, ArcticChar, Cod];
    public static readonly CreatureKind[] Critters = [Lemming, Crab];
}

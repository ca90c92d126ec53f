namespace Floe.Content.Creatures;

/// <summary>
/// Every wild creature of the game: the wild side of each species' record, in the same rows. The names below are
/// short ways to speak of one kind; a new kind needs only its species.
/// </summary>
public static class Bestiary
{
    public static readonly CreatureKind PolarBear = Cast.Animals.PolarBear.Wild;
    public static readonly CreatureKind ArcticFox = Cast.Animals.ArcticFox.Wild;
    public static readonly CreatureKind Puffin = Cast.Animals.Puffin.Wild;
    public static readonly CreatureKind Wolf = Cast.Animals.Wolf.Wild;
    public static readonly CreatureKind Caribou = Cast.Animals.Caribou.Wild;
    public static readonly CreatureKind MuskOx = Cast.Animals.MuskOx.Wild;
    public static readonly CreatureKind Wolverine = Cast.Animals.Wolverine.Wild;
    public static readonly CreatureKind ArcticHare = Cast.Animals.ArcticHare.Wild;
    public static readonly CreatureKind SnowyOwl = Cast.Animals.SnowyOwl.Wild;
    public static readonly CreatureKind RingedSeal = Cast.Animals.RingedSeal.Wild;
    public static readonly CreatureKind Moose = Cast.Animals.Moose.Wild;
    public static readonly CreatureKind Walrus = Cast.Animals.Walrus.Wild;
    public static readonly CreatureKind Lynx = Cast.Animals.Lynx.Wild;
    public static readonly CreatureKind Ptarmigan = Cast.Animals.Ptarmigan.Wild;
    public static readonly CreatureKind Salmon = Cast.Animals.Salmon.Wild;
    public static readonly CreatureKind ArcticChar = Cast.Animals.Char.Wild;
    public static readonly CreatureKind Cod = Cast.Animals.Cod.Wild;
    public static readonly CreatureKind Lemming = Cast.Animals.Lemming.Wild;
    public static readonly CreatureKind Crab = Cast.Animals.Crab.Wild;

    public static readonly CreatureKind[] Animals = [.. Cast.Animals.Forest.Select(kind => kind.Wild)];
    public static readonly CreatureKind[] Fish = [.. Cast.Animals.Fishes.Select(kind => kind.Wild)];
    public static readonly CreatureKind[] Critters = [.. Cast.Animals.Critters.Select(kind => kind.Wild)];
}

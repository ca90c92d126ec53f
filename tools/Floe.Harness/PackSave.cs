namespace Floe.Harness;

/// <summary>Writes a pack into a save, for a game that should start with one.</summary>
public static class PackSave
{
    public static readonly IReadOnlyList<string> Names =
    [
        "Nanuq",
        "Siku",
        "Aput",
        "Lumi",
        "Tuva",
        "Kaya",
        "Rime",
        "Yuka",
        "Miki",
        "Nova",
    ];

    /// <summary>
    /// A founder and so many grown members in slot 0, the first five of them hunting. Each is one level above the one
    /// before it, and has the name and the coat of its pack ID.
    /// </summary>
    public static void AddPack(this Preferences save, int members, int level = 10, int species = 0)
    {
        var keys = new Keys(0, species);
        save.Set(keys.AnimalIndex, species);
        save.Set(keys.CustomizedWolf, true);
        for (var id = 0; id < SimManager.PackSize; id++)
            save.Set(keys.WolfPackIndex(id), id);

        var chance = new Rng(members);
        var factions = new FactionStore(Names.Select((name, id) => new Faction(id, name)));
        for (var id = 0; id <= members; id++)
        {
            foreach (var trait in Enum.GetValues<Personality>())
                factions.SetPersonality(id, trait, chance.Range(40, 90));
            foreach (var regard in Enum.GetValues<Regard>())
                for (var other = 0; other <= members; other++)
                    factions.SetRegard(id, other, regard, chance.Range(30, 65));
            save.Set(keys.FactionData, factions.ToText());

            var animal = keys.Member(id);
            save.Set(animal.Name, Names[id]);
            save.Set(animal.Level, level + id);
            save.Set(animal.Color, id);
            save.Set(animal.Gender, id % 2);
            save.Set(animal.Pitch, 1);
            save.Set(animal.HeightSize, 1);
            save.Set(animal.StartingAge, 24);
            if (id > 0)
                save.Set(keys.HasMate(id - 1), true);
            if (id is > 0 and <= SimManager.HuntingSpots)
                save.Set(keys.WolfFollowIndex(id - 1), id);
        }
    }

    /// <summary>A pack as <see cref="AddPack"/> writes it, whose last member is a cub that stays one.</summary>
    public static void AddPackWithCub(this Preferences save, int members)
    {
        save.AddPack(members);
        var cub = new Keys(0, 0).Member(members);
        save.Set(cub.StartingAge, 1);
        save.Set(cub.JoinDate, "01/01/2999 00:00:00");
    }
}

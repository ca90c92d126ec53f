namespace Floe.Content.Cast;

public enum BodyPlan
{
    Quadruped,
    Bird,

    /// <summary>Seals and walruses: they hump along on land and scull in water.</summary>
    Swimmer,
    Fish,
    Crab,
}

[Flags]
public enum Diet
{
    Meat = 1,
    Plants = 2,
    Fruit = 4,
    Nuts = 8,
}

/// <summary>Metres per second that look natural for a kind.</summary>
public readonly record struct Speeds(float Walk, float Trot, float Run);

/// <summary>A pattern that the coat's shader draws: spots, or with <paramref name="Lines"/> a net of lines.</summary>
/// <param name="Frequency">Marks per unit of the sculpt, along each axis.</param>
/// <param name="Glow">How brightly the marks shine by themselves.</param>
public readonly record struct Markings(Vector3 Frequency, uint Colour, bool Lines = false, float Glow = 0);

/// <summary>One kind of animal: what it is, and the bodies made for it, which are shared by every scene.</summary>
public sealed class Species
{
    /// <summary>Adult, young and cub.</summary>
    public const int AgeStages = 3;

    static readonly float[] AgeScales = [1, 0.72f, 0.44f];
    const float FemaleScale = 0.9f;

    readonly Lazy<Figure>[] figures;
    readonly Lazy<Mesh[]> antlerMeshes;

    /// <param name="size">Metres to one unit of the sculpt.</param>
    internal Species(int index, string name, BodyPlan plan, float size, Action<Sculpt> sculpt)
    {
        (Index, Name, Plan, Size) = (index, name, plan, size);
        figures =
        [
            .. Enumerable
                .Range(0, AgeStages * 2)
                .Select(i => new Lazy<Figure>(() => new Figure(this, sculpt, i / 2, i % 2))),
        ];
        antlerMeshes = new(() => Rack is null ? [] : [Antlers(1), Antlers(0.8f), Antlers(1.15f)]);
    }

    /// <summary>Its row among the forest animals, the fish or the critters.</summary>
    public int Index { get; }
    public string Name { get; }
    public BodyPlan Plan { get; }
    public Diet Diet { get; init; }
    public Speeds Speeds { get; init; }
    public float Kilograms { get; init; }

    /// <summary>
    /// The kind as wild game: behaviour, health, damage, rewards, group and pool sizes. Every animal of the cast has
    /// one; the spirits, which are bosses, have none.
    /// </summary>
    public Creatures.CreatureKind Wild
    {
        get => field ?? throw new InvalidOperationException($"The {Name} is no wild game.");
        init
        {
            field = value;
            value.Species = this;
        }
    }

    /// <summary>The adult male, whose measures are the kind's.</summary>
    public Figure Adult => FigureOf(0, 0);

    /// <summary>Racks of several sizes in the space of the head bone; none for a kind without antlers.</summary>
    public Mesh[] AntlerMeshes => antlerMeshes.Value;

    internal float Size { get; }
    internal Markings Markings { get; init; }

    /// <summary>The light that the whole body gives off.</summary>
    internal Colour Glow { get; init; } = Colour.Black;
    internal Gaits Gaits { get; init; } = Gaits.Trotting;
    internal Func<Sculpt, float, IEnumerable<Trim>>? Rack { get; init; }

    /// <param name="gender">0 for a male, 1 for a female.</param>
    public Figure FigureOf(int age, int gender) => figures[age * 2 + gender].Value;

    /// <summary>Every mesh is of adult size. Scale the model by <see cref="ScaleOf"/> to go with it.</summary>
    public Mesh MeshOf(int age, int gender) => FigureOf(age, gender).Mesh;

    public static float ScaleOf(int age, int gender) => AgeScales[age] * (gender == 0 ? 1 : FemaleScale);

    /// <summary>A new material, because the rules tint it and change its coat.</summary>
    public Material NewMaterial(int coat = 0) =>
        new Material(Markings.Frequency.X > 0 ? Shaders.Coat : Shaders.PlainCoat) { MainTexture = Coats.Textures[coat] }
            .Set("furFrequency", 70 / MathF.Pow(Size, 0.75f))
            .Set("glow", Glow)
            .Set("markings", new Vector4(Markings.Frequency / Size, Markings.Lines ? 1 : 0))
            .Set("markColour", Colour.Hex(Markings.Colour))
            .Set("markGlow", Markings.Glow);

    public override string ToString() => Name;

    internal Figure? FigureWith(Mesh? mesh)
    {
        foreach (var figure in figures)
            if (figure.IsValueCreated && figure.Value.Mesh == mesh)
                return figure.Value;
        return null;
    }

    Mesh Antlers(float growth) =>
        new($"{Name} antlers", () =>
            Skinner.Loose(Rack?.Invoke(Adult.Sculpt, growth) ?? [], Adult.Sculpt.Joints[Bone.Head], Size)
        );
}

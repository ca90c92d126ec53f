namespace Floe.Content.Player;

/// <summary>The ten animals that can be played. What they can do is listed here; their measures come from their bodies.</summary>
public static class SpeciesTable
{
    /// <summary>Holds a gliding bird to a gentle sink, and stops one that has stopped beating.</summary>
    const float AirDrag = 7;
    const float WaterDrag = 0.6f;

    static readonly Traits[] Table =
    [
        new(Animals.PolarBear, Health: 1, Attack: 2, Speed: 1, Food.Meat) { Dives = true, ShakesHives = true },
        new(Animals.ArcticFox, Health: 0.7f, Attack: 1.4f, Speed: 0.9f, Food.Meat) { Jump = 0.95f },
        new(Animals.Puffin, Health: 0.55f, Attack: 1.2f, Speed: 0.9f, Food.Fish) { Dives = true },
        new(Animals.Wolf, Health: 0.9f, Attack: 1.8f, Speed: 1.15f, Food.Meat) { Jump = 1.05f },
        new(Animals.Caribou, Health: 1, Attack: 1.4f, Speed: 1.25f, Food.Plants) { Jump = 1.1f, Butts = true },
        new(Animals.MuskOx, Health: 1.4f, Attack: 1.8f, Speed: 0.85f, Food.Plants) { Jump = 0.85f, Butts = true },
        new(Animals.Wolverine, Health: 0.9f, Attack: 2, Speed: 0.8f, Food.Meat) { Jump = 0.9f, ShakesHives = true },
        new(Animals.ArcticHare, Health: 0.55f, Attack: 1, Speed: 1.05f, Food.Plants) { Jump = 1.1f },
        new(Animals.SnowyOwl, Health: 0.65f, Attack: 1.6f, Speed: 1.2f, Food.Meat) { Swim = 0.5f },
        new(Animals.RingedSeal, Health: 0.9f, Attack: 1.4f, Speed: 0.25f, Food.Fish)
        {
            Dives = true,
            Swim = 2.6f,
            LivesInWater = true,
        },
    ];

    /// <summary>Numbered as the kinds of treat are.</summary>
    internal enum Food
    {
        Meat,
        Plants,
        Fish,
    }

    /// <summary>What each playable species can do.</summary>
    internal static readonly KindTable<Traits> Rows = new(
        "species table",
        Animals.Playable,
        Table.Select(traits => (traits.Kind, traits))
    );

    /// <summary>The rows in the order of the species' numbers, which the saves and the rules use.</summary>
    public static PlayableAnimal[] Build(SceneBuild build) =>
        [.. Animals.Playable.Select(kind => Row(Rows[kind], build.Player))];

    static PlayableAnimal Row(Traits traits, PlayerController player)
    {
        var kind = traits.Kind;
        var model = AnimalModel.Build(kind, Role.Player, player.dinoHolder);
        model.Grounder.Stand = player.Entity;
        model.Mouth.Add(
            new Body
            {
                IsKinematic = true,
                UseGravity = false,
                Enabled = false,
            }
        );
        AddMuzzle(model, kind.Adult);
        model.Root.SetActive(false);
        var flies = kind.Plan == BodyPlan.Bird;
        var grazes = traits.Food == Food.Plants;
        return new()
        {
            name = kind.Name,
            animalTransform = model.Root,
            animator = model.Animator,
            animalsSounds = model.AddSounds(),
            dogRenderer = model.View,
            dogMaterial = model.Material,
            grounder = model.Grounder,
            legSolvers = model.Limbs,
            animalsBendableBones = model.BendBones(),
            animalsDragBendableBones = model.BendBones(),
            animalsSizeBones = model.SizeBones(),
            mouthTreatPosition = model.Mouth,
            legTreatPosition = model.Talons,
            povTransform = model.FirstPerson,
            healthModifier = traits.Health,
            attackModifier = traits.Attack,
            jumpModifier = traits.Jump,
            swimModifier = traits.Swim,
            canFly = flies,
            canSwimUnderwater = traits.Dives,
            canJump = kind.Plan == BodyPlan.Quadruped,
            livesInWater = traits.LivesInWater,
            canKnockThingsDown = traits.ShakesHives,
            doesLayEggs = flies,
            keepGrounded = !flies,
            knockbackPounce = traits.Butts,
            isCarnivore = !grazes,
            eatsPlants = grazes,
            eatsFruit = traits.Food != Food.Fish && !flies,
            eatsNuts = grazes || traits.ShakesHives,
            treatIndex = (int)traits.Food,
            denIndexes = [.. Sites.Dens.Select((_, den) => Dens.IsNest(den) == flies)],
            rigidbodyDrag = flies ? AirDrag : WaterDrag,
            previewScale = 1 / MathF.Max(kind.Adult.Length, kind.Adult.Height),
            ageLevels = [.. Enumerable.Range(0, Species.AgeStages).Select(age => AgeStage(traits, age))],
        };
    }

    /// <summary>
    /// The breast out to the mouth, as a ball that moves with the model and shoves the den's ball ahead: the body's
    /// capsule is shorter than the animal, so that its middle keeps to the ground on a slope. It is held low, at the
    /// height of a ball's middle, so that it pushes a ball along the ground rather than down into it.
    /// </summary>
    static void AddMuzzle(AnimalModel model, Cast.Figure figure)
    {
        const float BallMiddle = 0.45f;
        var radius = figure.HalfWidth;
        var middle = new Vector3(0, MathF.Min(figure.Mouth.Y, BallMiddle), figure.Mouth.Z - radius);
        var muzzle = model.Root.Child("Muzzle", middle);
        muzzle.Layer = Layers.Muzzle;
        muzzle.With(new Body { IsKinematic = true, UseGravity = false }, new SphereCollider { Radius = radius });
    }

    static AgeLevel AgeStage(Traits traits, int age)
    {
        var (kind, scale) = (traits.Kind, Species.ScaleOf(age, 0));
        var figure = kind.Adult;
        var (length, height) = (figure.Length * scale, MathF.Max(figure.Height, figure.Eye.Y * 0.8f) * scale);
        var radius = Math.Clamp(height * 0.42f, 0.16f, 0.55f);
        var waterline = MathF.Max(figure.Waterline * scale / 1.2f, 0.12f);
        var distance = 2.2f + 2.2f * MathF.Max(length, height * 1.6f);
        return new()
        {
            ageMesh = kind.MeshOf(age, 0),
            femaleAgeMesh = kind.MeshOf(age, 1),
            maleScale = scale,
            femaleScale = Species.ScaleOf(age, 1),
            camZoomMinMax = new Vector2(0.3f, 1.9f) * distance,
            cameraOffsetY = height * 1.05f + 0.15f,
            runSpeed = traits.Speed * (1 - 0.15f * age),
            swimColliderOffsetY = waterline,
            submergedColliderOffsetY = waterline * 1.2f + 0.3f,

            // A stubby body keeps its middle on the ground on a slope.
            colliderLength = MathF.Max(length * 0.65f, radius * 2),
            colliderRadius = radius,
        };
    }

    internal sealed record Traits(Species Kind, float Health, float Attack, float Speed, Food Food)
    {
        public float Jump { get; init; } = 1;
        public float Swim { get; init; } = 1;
        public bool Dives { get; init; }
        public bool LivesInWater { get; init; }
        public bool Butts { get; init; }
        public bool ShakesHives { get; init; }
    }
}

namespace Floe.Game;

/// <summary>One row of the species table: a model on the player's root, and what that species can do.</summary>
public sealed class PlayableAnimal
{
    public required string name;

    /// <summary>The root of the model, which is placed and scaled for each age stage and gender.</summary>
    public required Entity animalTransform;
    public required Animator animator;
    public required AnimalSoundsScript animalsSounds;
    public required SkinnedMeshView dogRenderer;
    public required Material dogMaterial;
    public GroundAligner? grounder;
    public LimbSolver[] legSolvers = [];

    /// <summary>The spine from the head backward, at most five bones.</summary>
    public required BendableBones[] animalsBendableBones;
    public required BendableBones[] animalsDragBendableBones;
    public required SizeableBones animalsSizeBones;

    /// <summary>Where things are carried. It has a body of its own.</summary>
    public required Entity mouthTreatPosition;

    /// <summary>Where a flyer in the air carries things.</summary>
    public required Entity legTreatPosition;
    public required Entity povTransform;

    public float healthModifier = 1;
    public float attackModifier = 1;
    public float jumpModifier = 1;
    public float swimModifier = 1;

    public bool canWalk = true;
    public bool canFly = true;
    public bool canSwim = true;
    public bool canSwimUnderwater = true;
    public bool canJump = true;

    /// <summary>At home in water: without a home den it starts, and comes back, in the sea rather than on land.</summary>
    public bool livesInWater;

    /// <summary>Hangs in trees, and so never lies down.</summary>
    public bool canHang;
    public bool canKnockThingsDown;
    public bool doesLayEggs;
    public bool keepGrounded = true;

    /// <summary>A running bite starts a pounce, and a perfect one sends the prey flying.</summary>
    public bool knockbackPounce;

    public bool isCarnivore = true;
    public bool eatsPlants;
    public bool eatsFruit;
    public bool eatsNuts;
    public int treatIndex;

    /// <summary>For each den, whether this species may use it.</summary>
    public required bool[] denIndexes;
    public float rigidbodyMass = 1;
    public float rigidbodyDrag;
    public float previewScale = 0.02f;
    public Vector3 previewOffset;

    /// <summary>Adult, young, cub.</summary>
    public required AgeLevel[] ageLevels;
}

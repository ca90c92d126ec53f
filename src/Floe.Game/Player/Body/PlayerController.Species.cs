/*
 * Makes the player's one body take on any row of myPlayableAnimals. SetDog is the way in: it
 * switches models, sets the age stage and then fits speed, camera, colliders, mesh and mass to
 * them. Most of the other methods read or change the current row through animal and Age, so they
 * need a SetDog before them; the resizing methods do nothing until then. Methods that take a
 * species number read the table directly and work for previews of species the player is not.
 */
namespace Floe.Game;

// Which animal the player is: species, age stage, gender and looks.
public sealed partial class PlayerController
{
    const int ArcticFox = 1;
    const int Wolverine = 6;
    const int RingedSeal = 9;

    public PlayableAnimal[] myPlayableAnimals;
    public CapsuleCollider bodyCollider;
    public ConstantForce extraGravityForce;

    /// <summary>What is taken off the tint, for males and for females.</summary>
    public Vector3[] genderColorDifference;

    public int curAnimalIndex;
    public int curAgeIndex;
    public int genderIndex;
    public float heightMultiplier = 1;

    Sound swimSoundClip;
    Sound splashSoundClip;
    GroundAligner? myGrounder;
    LimbSolver[] myLegIKScripts = [];

    /// <summary>The row of the current species, from the first <see cref="SetDog"/> on.</summary>
    public PlayableAnimal animal { get; private set; }
    public Animator myAnimator => animal.animator;

    static Shader shader1 => Shader.Find("Standard");
    static Shader shader2 => Shader.Find("Transparent/Diffuse");

    /// <summary>
    /// The property has no value before the first SetDog, whatever its declared type says.
    /// </summary>
    bool HasSpecies => animal is not null;
    AgeLevel Age => animal.ageLevels[curAgeIndex];

    /// <summary>Makes the body that of a species at an age stage.</summary>
    public void SetDog(
        int species,
        int ageStage,
        int gender,
        int colorIndex,
        Texture coatTexture,
        int maneColorIndex,
        Texture? maneTexture,
        int packIndex
    )
    {
        // Worked out before ShowModelOf overwrites curAnimalIndex. The first call does not count
        // as a change, as there is no posture to carry over.
        var changesModel = HasSpecies && species != curAnimalIndex;
        DropLoad();
        // Done while animal is still the old row, so that a model hidden for first person is not
        // left hidden.
        if (HasSpecies)
            animal.dogRenderer.Enabled = true;
        ShowModelOf(species);
        // Age reads both animal and this index, so the speed, camera and collider steps below must
        // come after the two are set.
        curAgeIndex = ageStage;
        animal.animalsSounds.curAgeIndex = ageStage;
        animal.dogMaterial.MainTexture = coatTexture;
        // The shader, the flag and the material are put back together, so that no stealth or heat
        // look stays on the new coat.
        animal.dogMaterial.Shader = shader1;
        isStealthed = false;
        SetNormalMat();

        SetNormalSpeed();
        myCamController.SetDistanceRange(Age.camZoomMinMax.X, Age.camZoomMinMax.Y);
        FitBodyToAge();
        if (gender == 0)
            SetMale(packIndex);
        else
            SetFemale(packIndex);
        myRigidbody.Mass = animal.rigidbodyMass;
        myRigidbody.Drag = animal.rigidbodyDrag;
        StopRunning();

        if (isPOV)
            MountCamera();
        else
            myCamController.SetYOffset(Age.cameraOffsetY);
        // Comes after the model is switched on, since it writes to the new animator and sounds.
        if (changesModel)
            CarryPostureOver();
        SuitElement();
    }

    public void SetMale(int packIndex) => SetGender(0, Age.ageMesh, Age.maleScale);

    public void SetFemale(int packIndex) => SetGender(1, Age.femaleAgeMesh ?? Age.ageMesh, Age.femaleScale);

    public void SetColor(int colorIndex, Texture coatTexture) => animal.dogMaterial.MainTexture = coatTexture;

    public void SetTinting(Colour tint)
    {
        // Uses the gender set last, so SetMale or SetFemale must come first. A red of 0.8 with a
        // difference of 0.1 gives 0.7.
        var shade = tint.Rgb - genderColorDifference[genderIndex];
        animal.dogMaterial.Colour = new(shade.X, shade.Y, shade.Z);
    }

    public void SetNormalMat() => animal.dogRenderer.Material = animal.dogMaterial;

    [Kept(KeptAttribute.Caller)]
    public void SetHeatMat(Material heatMaterial) => animal.dogRenderer.Material = heatMaterial;

    /// <summary>
    /// A species without a tail bone gives an empty list, and nothing is resized. The size is the
    /// bone's scale itself, so 1.2 twice is still 1.2.
    /// </summary>
    public void SetTailSize(float size) => Resize(size, static bones => bones.tailTransform is { } tail ? [tail] : []);

    public void SetHeadSize(float size) => Resize(size, static bones => bones.headTransform is { } head ? [head] : []);

    public void SetEarSize(float size) => Resize(size, static bones => bones.earTransforms);

    public void SetPawSize(float size) => Resize(size, static bones => bones.pawTransforms);

    /// <summary>Lengthens the legs, and raises the model so that they still end on the ground.</summary>
    public void SetHeightSize(float size)
    {
        if (!HasSpecies)
            return;
        Resize(size, static bones => bones.legTransforms);
        heightMultiplier = size;
        // Size 1 is the neutral height. At 1.1 the model goes up by 0.18 and the grounder down by
        // 0.095. SetDog writes this position too, from the age stage, so a height has to be set
        // after it.
        animal.animalTransform.LocalPosition = new(0, (size - 1) * 1.8f, 0);
        if (myGrounder is not null)
            myGrounder.Entity.LocalPosition = new(0, (size - 1) * -0.95f, 0);
    }

    /// <summary>
    /// The pitch shifts the age stage's own, with 1 as neutral: 1.5 for the age and 1.1 here give
    /// 1.6. Both the player's speaker and the model's get it.
    /// </summary>
    public void SetPitch(float pitch) =>
        myAudio.Pitch = myAnimator.Entity.Get<Speaker>().Pitch = Age.audioPitch - 1 + pitch;

    /// <summary>The model of a species, for a preview. In first person the camera steps off it for a moment.</summary>
    [Kept(KeptAttribute.Caller)]
    public Entity GetAnimalObject(int species)
    {
        if (isPOV && species == curAnimalIndex)
        {
            playerCamera.Entity.SetParent(null);
            animal.dogRenderer.Enabled = true;
            After(0.01f, POVCamera);
        }
        return myPlayableAnimals[species].animalTransform;
    }

    [Kept(KeptAttribute.Caller)]
    public Mesh GetAnimalMesh(int species) => myPlayableAnimals[species].ageLevels[AgeLevel.Adult].ageMesh;

    [Kept(KeptAttribute.Caller)]
    public Material GetAnimalMaterial(int species) => myPlayableAnimals[species].dogMaterial;

    public float GetAnimalSize(int species) => myPlayableAnimals[species].previewScale;

    public Vector3 GetAnimalOffset(int species) => myPlayableAnimals[species].previewOffset;

    public string GetAnimalName(int species) => myPlayableAnimals[species].name;

    public string GetAnimalName() => animal.name;

    public float GetAnimalCameraHeight() => Age.cameraOffsetY;

    /// <summary>
    /// The bones are listed from the head backward, so the first is the head.
    /// </summary>
    public Entity GetHeadTransform() => animal.animalsBendableBones[0].boneTransform;

    public int GetAnimalTreatIndex() => animal.treatIndex;

    public bool[] GetAnimalDenList() => animal.denIndexes;

    [Kept(KeptAttribute.Caller)]
    public bool GetIsHanger() => animal.canHang;

    public bool GetIsEggLayer() => animal.doesLayEggs;

    public bool GetIsCarnivore() => animal.isCarnivore;

    void ShowModelOf(int species)
    {
        // Goes by index and not by animal, which is still null on the first call. Skipped for the
        // same species, whose model stays on.
        if (species != curAnimalIndex)
            myPlayableAnimals[curAnimalIndex].animator.Entity.SetActive(false);
        (curAnimalIndex, animal) = (species, myPlayableAnimals[species]);
        (myGrounder, myLegIKScripts) = (animal.grounder, animal.legSolvers);
        (swimSoundClip, splashSoundClip) = (animal.animalsSounds.swimSoundClip, animal.animalsSounds.splashSoundClip);
        myAnimator.Entity.SetActive(true);
    }

    void FitBodyToAge()
    {
        animal.animalTransform.LocalPosition = Age.meshPosition;
        bodyCollider.Height = Age.colliderLength;
        bodyCollider.Radius = Age.colliderRadius;
        // Raised by its own radius, a lying capsule rests on the level of the root: radius 0.5
        // puts the centre at 0.5 and the underside at 0.
        bodyCollider.Centre = new(0, Age.colliderRadius, 0);
        swimCollider.Centre = new(0, Age.swimColliderOffsetY, 0);
        submergedCollider.Centre = new(0, Age.submergedColliderOffsetY, 0);
        peeParticleEffect.LocalPosition = new(0, Age.swimColliderOffsetY / 3, -0.1f);
    }

    /// <summary>A model that has just been switched on knows nothing of what the animal is doing.</summary>
    void CarryPostureOver()
    {
        // A flight goes on only if the new species can fly too; it never starts one.
        isFlying &= animal.canFly;
        myAnimator.SetBool(Anim.IsLying, false);
        myAnimator.SetBool(Anim.IsStanding, true);
        myAnimator.SetBool(Anim.IsSubmerged, isSubmergedInWater);
        animal.animalsSounds.SetWaterState(isInWater);
    }

    void SetGender(int gender, Mesh mesh, float scale)
    {
        genderIndex = gender;
        animal.dogRenderer.Mesh = mesh;
        animal.animalTransform.SetScale(scale);
    }

    void Resize(float size, Func<SizeableBones, Entity[]> part)
    {
        // Quietly does nothing before the first SetDog, when there are no bones to scale.
        if (HasSpecies)
            foreach (var bone in part(animal.animalsSizeBones))
                bone.SetScale(size);
    }
}

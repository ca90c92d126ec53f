/*
 * Dresses a member from the values passed in: SetMateDetails applies age stage, gender, coat and
 * level in one go, taking body, speed, tag and scale from myAgeLevels. SetTinting and SetPitch
 * read the material, gender and age index that it stores, so it has to run before them. myMat
 * keeps the member's own material, to which SetNormalMat returns after SetHeatMat has shown
 * another.
 */
namespace Floe.Game;

// A member's age, gender, coat and voice.
public sealed partial class MateBehaviorController
{
    const float LargestScale = 1.4f;
    const float LevelsToDoubleInSize = 175;

    /// <summary>By age stage.</summary>
    public AgeLevel[] myAgeLevels;

    /// <summary>By gender: what is taken from a tint.</summary>
    public Vector3[] genderColorDifference;

    public int curAgeIndex;
    public int mateColorIndex;
    public int mateColorManeIndex;

    public Material myMat { get; private set; }

    public void SetMateDetails(
        int newColorIndex,
        Texture newTexture,
        Material myNewMat,
        int newColorManeIndex,
        int newAgeIndex,
        int newGenderIndex,
        int newLevel
    )
    {
        (mateColorIndex, mateColorManeIndex, genderIndex) = (newColorIndex, newColorManeIndex, newGenderIndex);
        curAgeIndex = myAnimator.Entity.Get<AnimalSoundsScript>().curAgeIndex = newAgeIndex;
        isHatched = newAgeIndex != AgeStage.Cub;
        myMat = myRenderer.Material = myNewMat;
        myMat.MainTexture = newTexture;

        var stage = myAgeLevels[newAgeIndex];
        myIdleBehavior.speedCoefficient = stage.runSpeed;
        Entity.Tag = stage.myTag;
        // Level 1 gives 1, level 36 gives 1 + 35 / 175 = 1.2, and from level 71 on the limit of
        // 1.4 holds.
        Entity.SetScale(Math.Clamp(1 + (newLevel - 1) / LevelsToDoubleInSize, 1, LargestScale));
        swimCollider.Centre = new(0, -0.12f * newAgeIndex, 0);
        // Gives 0.5, 0.25 and about 0.17 for age indexes 0, 1 and 2.
        Entity.Get<CapsuleCollider>().Height = 0.5f / (newAgeIndex + 1);

        var isFemale = newGenderIndex != SimManager.Male;
        // A stage without a female mesh falls back on the shared one, though femaleScale still
        // applies.
        myRenderer.Mesh = isFemale ? stage.femaleMesh ?? stage.animalMesh : stage.animalMesh;
        myAnimator.Entity.SetScale(isFemale ? stage.femaleScale : stage.maleScale);
        myCameraLooker?.target = Sim.curPlayer.Entity;
    }

    /// <summary>
    /// A newPitch of 1 leaves the stage's own pitch; 1.2 on a stage of 0.9 gives 1.1.
    /// </summary>
    public void SetPitch(float newPitch) =>
        myAnimator.Entity.Get<Speaker>().Pitch = myAgeLevels[curAgeIndex].audioPitch - 1 + newPitch;

    public void SetTinting(Colour tint)
    {
        var rgb = tint.Rgb - genderColorDifference[genderIndex];
        myMat.Colour = new(rgb.X, rgb.Y, rgb.Z);
    }

    [Kept(KeptAttribute.Caller)]
    public void SetNormalMat() => myRenderer.Material = myMat;

    [Kept(KeptAttribute.Caller)]
    public void SetHeatMat(Material material) => myRenderer.Material = material;

    /// <summary>The body of one age stage.</summary>
    public sealed class AgeLevel
    {
        public Mesh animalMesh;
        public Mesh? femaleMesh;
        public float maleScale = 1;
        public float femaleScale = 1;
        public float runSpeed = 1;
        public string myTag = Tags.Mate;
        public float audioPitch = 1;
    }
}

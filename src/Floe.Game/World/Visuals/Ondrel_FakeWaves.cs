/*
 * Drives two values of the water material: a tween started once swings shoreIntensityValue, and
 * each frame copies it into the foam and sets the reflection from the player's height.
 */
namespace Floe.Game;

/// <summary>Makes the foam on the shore swell and ebb, and fades the water's reflections as the player climbs.</summary>
public sealed class Ondrel_FakeWaves : GameComponent
{
    public const string FoamIntensity = "_FoamIntensity";
    public const string ReflectionIntensity = "_ReflectionIntensity";
    public const float FullReflection = 0.45f;

    const float ReflectionsGoneAtHeight = 40;

    public Material ondrelMat;
    public Entity playerTransform;
    public float shoreIntensityValue = 1;
    public bool isReflectionOn;

    public void SetReflection(bool on) => isReflectionOn = on;

    /// <summary>
    /// Swings between the field's starting value and 0.5, taking 2 seconds each way.
    /// </summary>
    protected override void OnStart() =>
        Scene
            .Tweens.Value(this, shoreIntensityValue, 0.5f, 2, value => shoreIntensityValue = value)
            .Eased(Ease.InOut)
            .PingPong();

    protected override void OnFrame()
    {
        ondrelMat.Set(FoamIntensity, shoreIntensityValue);
        // When off, the material keeps the last reflection written. When on, height 20 gives
        // 0.225.
        if (isReflectionOn)
            ondrelMat.Set(
                ReflectionIntensity,
                Scalar.Lerp(FullReflection, 0, playerTransform.Position.Y / ReflectionsGoneAtHeight)
            );
    }
}

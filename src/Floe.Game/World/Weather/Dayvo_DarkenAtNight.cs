/*
 * Moves the material's colour each frame by a small share of what is left towards Target, so
 * changes start fast and end slowly.
 */
namespace Floe.Game;

/// <summary>Darkens the backdrop at night and in storms.</summary>
public sealed class Dayvo_DarkenAtNight : GameComponent
{
    const float StormRate = 0.01f;
    const float TwilightRate = 0.001f;

    public Material myMat;
    public Colour startColor;
    public Colour lerpedColor;
    public Colour stormColor;
    public bool isStorming;

    /// <summary>
    /// A storm overrides the hour. Hours 6 and 18 themselves already count as night.
    /// </summary>
    Colour Target =>
        isStorming ? stormColor
        : Sim.myTimeController.Hour is > 6 and < 18 ? startColor
        : lerpedColor;

    [Kept(KeptAttribute.Caller)]
    public void SetStorming(bool storming) => isStorming = storming;

    protected override void OnStart() => myMat.Colour = Target;

    protected override void OnFrame() =>
        myMat.Colour = Colour.Lerp(myMat.Colour, Target, isStorming ? StormRate : TwilightRate);
}

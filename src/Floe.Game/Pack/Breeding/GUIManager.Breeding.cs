/*
 * Judges whether the two animals on the relationship page may breed, and starts the breeding.
 * BreedingPair is worked out anew at each read, so a press is judged by the state at that moment
 * and not by the button's brightness.
 */
namespace Floe.Game;

// The breed button of the relationship page.
public sealed partial class GUIManager
{
    /// <summary>
    /// Each Regard value must reach this on its own; exactly 70 passes.
    /// </summary>
    const float RegardToBreed = 70;

    public Label breedText;
    public Sprite breedSprite;

    /// <summary>The pack IDs of the two animals shown, left and right, if they may breed.</summary>
    (int Left, int Right)? BreedingPair =>
        curDisplayedFactionMembers is [{ FactionId: var left }, { FactionId: var right }]
        && left != right
        && Sim.CheckForOpenSpot()
        && Enum.GetValues<Regard>().All(regard => Sim.myFactionManager.GetRegard(left, right, regard) >= RegardToBreed)
            ? (left, right)
            : null;

    public void DetermineBeedingAbility() => breedText.Alpha = breedSprite.Alpha = BreedingPair is null ? 0.2f : 0.8f;

    public void BreedAnimals()
    {
        if (BreedingPair is var (left, right))
            Sim.BreedBaby(
                Sim.GetMateGender(left) == 1 ? left : right,
                Sim.GetAnimalName(left),
                Sim.GetAnimalName(right)
            );
        else
            ShowTooltipPanel(
                "BREEDING INCOMPATIBLE",
                "Relationships must have atleast 70% affinity, trust, and maturity to breed."
            );
        // The new egg may have used up the open spot that BreedingPair needs.
        DetermineBeedingAbility();
    }
}

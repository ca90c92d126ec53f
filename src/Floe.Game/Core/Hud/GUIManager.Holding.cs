/*
 * Runs one hold-to-fill gauge that serves two buttons. A start method records which button is
 * held, a stop method only clears the held flag, and TickInteraction, called on each game step,
 * moves the shared amount and copies it to the slider that curInteractTag selects. At 1 the
 * player's matching action fires, and the hold and the amount are reset.
 */
namespace Floe.Game;

/// <summary>The buttons that are held to set off a geyser or to light a campfire.</summary>
public sealed partial class GUIManager
{
    const string GeyserInteraction = "Geyser";
    const string FireInteraction = "Fire";
    const float FillPerStep = 0.01f;
    /// <summary>
    /// Letting go drains ten times slower than holding fills: a full hold takes about 100 steps,
    /// and half a gauge takes about 500 to empty.
    /// </summary>
    const float DrainPerStep = 0.001f;

    public Slider geyserSlider;
    public Slider fireSlider;
    public bool isInteracting;
    public float interactingCompletionAmount;
    public string curInteractTag = GeyserInteraction;

    Slider curInteractSlider => curInteractTag == GeyserInteraction ? geyserSlider : fireSlider;

    public void StartGeyserInteract() => (isInteracting, curInteractTag) = (true, GeyserInteraction);

    public void StopGeyserInteract() => isInteracting = false;

    public void StartFireInteract() => (isInteracting, curInteractTag) = (true, FireInteraction);

    public void StopFireInteract() => isInteracting = false;

    void TickInteraction()
    {
        if (!isInteracting && interactingCompletionAmount <= 0)
            return;
        interactingCompletionAmount += isInteracting ? FillPerStep : -DrainPerStep;
        curInteractSlider.Value = interactingCompletionAmount;
        if (interactingCompletionAmount >= 1)
            InteractingComplete();
    }

    void InteractingComplete()
    {
        if (curInteractTag == GeyserInteraction)
            Sim.curPlayer.ActivateGeyser();
        else
            Sim.curPlayer.ActivateFire();
        isInteracting = false;
        curInteractSlider.Value = interactingCompletionAmount = 0;
    }
}

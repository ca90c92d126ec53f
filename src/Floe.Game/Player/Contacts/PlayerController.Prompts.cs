/*
 * Puts up and takes down the prompts for things within reach. A Show method stores the target and
 * moves the shared anchor to it, or to the player for a rock; the hold actions, ActivateGeyser and
 * ActivateFire then work on the stored target. A Hide method clears the target, hides the button
 * and gives control back. Since the prompts share one anchor, the latest one shown moves the
 * others too.
 */
namespace Floe.Game;

// The buttons that appear over what can be eaten, dug, broken or lit.
public sealed partial class PlayerController
{
    public const string ShakeAction = "Shake";

    /// <summary>The place in the world that all prompts hang from.</summary>
    public Entity dig_GUITransform;
    public Entity eatButton;
    public Entity digButton;
    public Label digLabel;
    public Sprite digIcon;
    public Entity rockSmashButton;
    public Entity geyserInteractButton;
    public Entity fireInteractButton;

    public Entity? curObjectToEat;
    public Entity? curDigObject;
    public Entity? curBreakObject;
    public Entity? curGeyserObject;
    public Entity? curFireObject;

    public void PositionInteractGUI(Vector3 position) => dig_GUITransform.Position = position;

    public void ShowEatAction(Entity food) => ShowPrompt(eatButton, curObjectToEat = food);

    /// <summary>Leaving one food does not withdraw the prompt of another.</summary>
    public void HideEatAction(Entity? food)
    {
        if (food == curObjectToEat)
            CancelEating();
    }

    public void ShowDigAction(Entity spot, string action)
    {
        digLabel.Text = $"Hold to {action}";
        // The icon is chosen by comparing the text, so callers must pass ShakeAction itself to get
        // the bush.
        digIcon.SpriteName = action == ShakeAction ? "bushIcon" : "digIcon";
        ShowPrompt(digButton, curDigObject = spot);
    }

    public void HideDigAction() => CancelDigging();

    public void ShowBreakAction(Entity rock)
    {
        curBreakObject = rock;
        ShowPrompt(rockSmashButton, myTransform);
    }

    /// <summary>
    /// Serves both for walking away and for a finished hold, so it also ends the hold and empties
    /// the bar.
    /// </summary>
    public void HideBreakAction()
    {
        (curBreakObject, isBreaking) = (null, false);
        rockSmashSlider.Value = breakCompletionAmount = 0;
        HidePrompt(rockSmashButton);
    }

    public void ShowGeyserAction(Entity geyser)
    {
        // A geyser that is already active gets no prompt and leaves curGeyserObject unchanged.
        if (!geyser.Get<GeyserInteractScript>().isActive)
            ShowPrompt(geyserInteractButton, curGeyserObject = geyser);
    }

    public void HideGeyserAction()
    {
        curGeyserObject = null;
        HidePrompt(geyserInteractButton);
    }

    public void ShowFireAction(Entity fire)
    {
        // The script is looked for upwards from the touched part; without one, or when the fire is
        // already lit, no prompt appears.
        if (fire.FindAbove<FireInteractScript>() is { isActivated: false })
            ShowPrompt(fireInteractButton, curFireObject = fire);
    }

    public void HideFireAction()
    {
        curFireObject = null;
        HidePrompt(fireInteractButton);
    }

    public void ActivateGeyser()
    {
        if (Sim.HasPower(BossPower.WindWalker))
            curGeyserObject?.Get<GeyserInteractScript>().ActivateGeyser();
        else
            Gui.ShowTooltipPanel(
                "LOCKED: GEYSER BLAST",
                "Defeat the Water Spirit to unlock this power and activate this geyser!"
            );
        // Comes last because it clears the target used above. The prompt goes away even when the
        // power is missing.
        HideGeyserAction();
    }

    public void ActivateFire()
    {
        curFireObject?.FindAbove<FireInteractScript>()?.ActivateFire();
        HideFireAction();
    }

    void ShowPrompt(Entity button, Entity over)
    {
        PositionInteractGUI(over.Position + Vectors.Up);
        button.SetActive(true);
        Sim.RepositionCollectGrid();
    }

    void HidePrompt(Entity button)
    {
        GiveControlBack();
        button.SetActive(false);
        Sim.RepositionCollectGrid();
    }
}

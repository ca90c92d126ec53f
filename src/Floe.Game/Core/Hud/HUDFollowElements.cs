namespace Floe.Game;

/// <summary>The widgets that hang over one creature. They are pooled: a group that follows nothing is free.</summary>
public sealed class HUDFollowElements : GameComponent
{
    public WorldFollower followScript;
    public Label levelLabel;
    public Sprite levelOutlineSprite;
    public FloatingText damageLabel;
    public Entity healthPanel;
    public Slider healthSlider;
    public Entity interactButton;
    public Entity alertPanel;
    public AlertUIController myAlertSystem;
    public Entity eatenPanel;
    public Slider eatenSlider;
    public Entity? curTarget;

    public void SetCurrentBondTarget()
    {
        if (curTarget is not null)
            Sim.SetCurrentBondTarget(curTarget);
    }
}

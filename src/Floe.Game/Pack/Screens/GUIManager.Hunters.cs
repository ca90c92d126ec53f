/*
 * Fills, empties and draws the hunting spots. Picks go to curPackSpotIndex, which HighlightSpot
 * moves. Sim keeps who holds each spot, so adding and removing change Sim first and then call
 * ShowCurrentHunters, which reads it all back. That redraw also works out the pack's strength and
 * writes the experience factor to Sim.packXPBoost, so skipping it after a change leaves the old
 * boost in force.
 */
namespace Floe.Game;

// The hunting-pack tab: who holds the five spots, and the experience boost that their affection earns.
public sealed partial class GUIManager
{
    const float LoneStrength = 50;

    public Sprite companions_PlayerSprite;
    public Sprite companions_PlayerManeSprite;
    public Label companions_PlayerNameLabel;

    // By spot.
    public Sprite[] companions_MateSprites;
    public Sprite[] companions_MateManeSprites;
    public Label[] companions_MateNameLabels;
    public Entity[] companions_removeButtons;
    public Entity[] companions_mateSpotTransforms;

    public Sprite companions_HighlightSprite;
    public Label companions_PackStrengthLabel;
    public Label companions_PackRewardLabel;

    /// <summary>The spot that the next pick fills.</summary>
    public int curPackSpotIndex;

    public void AttemptAddToPack(int packId)
    {
        // An animal that already holds a spot is turned away, so a pick can't give it a second
        // one.
        if (Sim.CheckIfFollowing(packId) || !Sim.IsInPack(packId))
            return;
        Sim.UpdateFollowingIndex(curPackSpotIndex, packId);
        ShowCurrentHunters();
    }

    public void HighlightSpot(int spot)
    {
        curPackSpotIndex = spot;
        MarkCurrentSpot();
        // The sprite's flag, set by ShowCurrentHunters, tells whether the spot is held. The tip is
        // for an empty spot, and the saved key keeps it from coming back.
        if (companions_MateSprites[spot].Enabled || Save.Has(Keys.Hunters_AddAnimalToPack))
            return;
        ShowTooltipPanel(
            "Adding to Hunting Pack",
            "Tap animal icons on the left or right columns to add them to the highlighted spot in your hunting pack!"
        );
        Save.Set(Keys.Hunters_AddAnimalToPack, true);
    }

    public void RemoveHunter(int spot)
    {
        Sim.HunterRemoved(spot);
        ShowCurrentHunters();
    }

    public void ShowCurrentHunters()
    {
        Sim.ShowPicture(Sim.curPackIndex, companions_PlayerSprite);
        companions_PlayerManeSprite.SpriteName = Sim.GetManePic(Sim.curPackIndex);
        companions_PlayerManeSprite.Enabled = Sim.playerGenderIndex != SimManager.Female;
        companions_PlayerNameLabel.Text = Sim.GetPlayerName();

        // A running average, so the last spot weighs most.
        var strength = LoneStrength;
        for (var spot = 0; spot < SimManager.HuntingSpots; spot++)
        {
            var packId = Sim.GetFollowerPackID(spot);
            // EmptySpot has to stay above every real pack ID for this test to work.
            var isHeld = companions_MateSprites[spot].Enabled = packId < SimManager.EmptySpot;
            companions_MateNameLabels[spot].Text = isHeld ? Sim.GetAnimalName(packId) : Blank;
            companions_MateManeSprites[spot].Enabled = false;
            if (!isHeld)
                continue;
            Sim.ShowPicture(packId, companions_MateSprites[spot]);
            Sim.ShowManePicture(packId, companions_MateManeSprites[spot]);
            // From 50, regards of 90 and then 100 give 70 and then 85; in the other order they end
            // at 82.5. Empty spots are skipped and don't lower the result.
            strength = (strength + myFactionManager.GetRegard(Sim.curPackIndex, packId, Regard.Affinity)) / 2;
        }
        MarkCurrentSpot();

        var percent = BoostPercent(strength);
        companions_PackStrengthLabel.Text = $"{(int)strength}";
        companions_PackRewardLabel.Text = $"{percent}% experience boost";
        // A boost of 15 percent is stored as 1.15; with no hunters the strength stays at 50 and
        // the factor is 1.
        Sim.packXPBoost = (100 + percent) / 100f;
    }

    /// <summary>
    /// The bounds are exclusive: exactly 80 earns 10. The label cuts off decimals, so 80.5 reads as
    /// 80 but earns 15.
    /// </summary>
    static int BoostPercent(float strength) =>
        strength switch
        {
            > 90 => 20,
            > 80 => 15,
            > 70 => 10,
            > 60 => 5,
            _ => 0,
        };

    void MarkCurrentSpot()
    {
        companions_HighlightSprite.Entity.Position = companions_mateSpotTransforms[curPackSpotIndex].Position;
        // Relies on the sprite flags, so ShowCurrentHunters calls this after its loop has set
        // them.
        for (var spot = 0; spot < SimManager.HuntingSpots; spot++)
            companions_removeButtons[spot].SetActive(spot == curPackSpotIndex && companions_MateSprites[spot].Enabled);
    }
}

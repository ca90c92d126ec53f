/*
 * Shows an animal on each side, picked by the player or filled in by InstaDisplayWolves.
 * ShowInfoGUI and ClearGUIInfo are where a side changes: each updates the widgets, the pack ID in
 * the profile and the entry in curDisplayedFactionMembers together, then redraws the relationship
 * from those entries. Picks go to curSideToShowIndex. A release takes two steps: the prompt stores
 * its side in curReleaseSide, and ReleaseCurrentAnimal later reads the animal from that side.
 */
namespace Floe.Game;

// The relationship tab: two animals side by side, what the left one thinks of the right, and releasing either.
public sealed partial class GUIManager
{
    const string Blank = "--";
    const int LeftSide = 0;
    const int RightSide = 1;

    public FactionStore myFactionManager;

    // By side.
    public readonly FactionMember?[] curDisplayedFactionMembers = new FactionMember?[2];
    public AnimalProfile[] animalProfileElements;
    public Entity[] relaseButtons;

    public RelationshipProfile animalRelationshipElements;
    public Sprite sideHighlightSprite;

    /// <summary>The side that the next pick fills.</summary>
    public int curSideToShowIndex;

    public Entity releasePromptPanel;
    public Label releasePromptText;
    public int curReleaseSide;
    public Entity buttonHighlightEffect;

    public void DisplayInfoLeftSide() => ChooseSide(LeftSide);

    public void DisplayInfoRightSide() => ChooseSide(RightSide);

    public void PromptReleaseLeftAnimal() => PromptReleaseOn(LeftSide);

    public void PromptReleaseRightAnimal() => PromptReleaseOn(RightSide);

    /// <summary>
    /// Brings both sides up to date, and fills those that are empty with the first two animals, or with another when
    /// the other side already shows that one.
    /// </summary>
    public void InstaDisplayWolves()
    {
        CancelRelease();
        for (var side = LeftSide; side <= RightSide; side++)
        {
            var profile = animalProfileElements[side];
            // The name label marks an empty side. The stored ID can't, because a cleared side
            // holds 0, which is also the Founder's ID.
            var packId = profile.nameLabel.Text == Blank ? AnimalForEmptySide(side) : profile.curPackIndexShown;
            // The animal shown earlier may have left the pack, and AnimalForEmptySide may name an
            // ID that nobody has; either way the side is cleared.
            if (Sim.IsInPack(packId))
                ShowInfoGUI(packId, side);
            else
                ClearGUIInfo(side);
        }
    }

    public void GetPlayerInfo() => ShowInfoGUI(Sim.curPackIndex, curSideToShowIndex);

    public void GetAllMateInfo(int position) => ShowInfoGUI(Sim.GetPackID(position), curSideToShowIndex);

    public void ShowInfoGUI(int packId, int side)
    {
        // Position 0 is the controlled animal and a member's slot is its position less 1, so
        // position 3 is slot 2. An unknown ID also gives 0 and would show the controlled animal,
        // which is why InstaDisplayWolves checks IsInPack first.
        var position = Sim.GetNaturalOrderIndex(packId);
        // With no member in that slot, the side keeps what it showed before.
        if ((position == 0 ? playerFactionMember : mateFactionMembers[position - 1]) is not { } member)
            return;

        var profile = animalProfileElements[side];
        profile.curPackIndexShown = packId;
        profile.animPic.Enabled = true;
        Sim.ShowPicture(packId, profile.animPic);
        Sim.ShowManePicture(packId, profile.manePic);
        profile.nameLabel.Text = Sim.GetAnimalName(packId);
        profile.ageLabel.Text = Sim.GetAnimalAgeString(packId);
        profile.genderLabel.Text = Sim.GetMateGender(packId) == SimManager.Female ? "Female" : "Male";
        profile.weightLabel.Text = $"{Sim.GetAnimalWeight(packId)}lbs";
        profile.joinedLabel.Text = Sim.GetDateJoined(packId);
        profile.lineageLabel.Text = Sim.GetLineage(packId);
        profile.moodLabel.Text = member.Mood.Name;
        // The trait's value is the index of its slider, so a new Personality value needs a slider
        // in TraitSliders or this runs past the end.
        foreach (var trait in Enum.GetValues<Personality>())
            profile.TraitSliders[(int)trait].Value = myFactionManager.GetPersonality(packId, trait) / 100;
        // Follows the same rule as ReleaseCurrentAnimal, so the button isn't offered for an animal
        // that would be refused there.
        relaseButtons[side].SetActive(position != 0 && packId != SimManager.Founder);
        curDisplayedFactionMembers[side] = member;

        ShowRelationship();
        // While the right side is empty the next pick goes there, so a pick on the left is
        // followed by one on the right.
        if (curDisplayedFactionMembers[RightSide] is null)
            DisplayInfoRightSide();
    }

    public void ClearGUIInfo(int side)
    {
        var profile = animalProfileElements[side];
        // With the ID back at 0, a release aimed at a cleared side stops at the Founder check in
        // ReleaseCurrentAnimal.
        profile.curPackIndexShown = 0;
        profile.animPic.Enabled = profile.manePic.Enabled = false;
        foreach (var label in profile.Labels)
            label.Text = Blank;
        foreach (var slider in profile.TraitSliders)
            slider.Value = 0;
        relaseButtons[side].SetActive(false);
        curDisplayedFactionMembers[side] = null;
        ShowRelationship();
    }

    public void PromptRelease(string name)
    {
        releasePromptText.Text = $"Are you sure you want to release {name} from your family permenantly?";
        releasePromptPanel.SetActive(true);
    }

    public void CancelRelease() => releasePromptPanel.SetActive(false);

    public void ReleaseCurrentAnimal()
    {
        var packId = animalProfileElements[curReleaseSide].curPackIndexShown;
        CancelRelease();
        // The controlled animal is refused here too, since MemberWith finds no member for it.
        if (packId == SimManager.Founder || Sim.MemberWith(packId) is not { } member)
            return;

        // ReleaseDog takes a mate slot, not a pack ID.
        Sim.ReleaseDog(member.mateOrderIndex);
        // Both sides can show the same animal, so both are checked.
        for (var side = LeftSide; side <= RightSide; side++)
            if (animalProfileElements[side].curPackIndexShown == packId)
                ClearGUIInfo(side);
    }

    /// <summary>Draws the eye to one button, or to none.</summary>
    public void HighlightButton(bool isOn, Entity? button)
    {
        // The effect moves to its button before it is switched on, so it doesn't appear at the
        // previous one. When switching off, the button is ignored and may be null.
        if (isOn)
            buttonHighlightEffect.SetParent(button, keepWorldPose: false);
        buttonHighlightEffect.SetActive(isOn);
    }

    /// <summary>Empties the pack screens, for a change of species.</summary>
    public void ForgetPack()
    {
        ClearGUIInfo(LeftSide);
        ClearGUIInfo(RightSide);
        DisplayInfoLeftSide();
        HighlightButton(false, null);
    }

    /// <summary>
    /// The hunting tab being open decides what a pick means. For a member, the ID becomes a
    /// position that GetAllMateInfo turns back into the same ID, which works because
    /// packIndexOrganization is a permutation. Picking an ID without an animal leaves the side as
    /// it was.
    /// </summary>
    void PickAnimal(int packId)
    {
        if (Sim.companionsPanel.IsSwitchedOn)
            AttemptAddToPack(packId);
        else if (packId == Sim.curPackIndex)
            GetPlayerInfo();
        else
            GetAllMateInfo(Sim.GetNaturalOrderIndex(packId));
    }

    /// <summary>The animal that an empty side shows first: the one of its own number, unless the other side has it.</summary>
    int AnimalForEmptySide(int side)
    {
        // RightSide less the side gives the opposite one: 1 - 0 is 1, and 1 - 1 is 0.
        var other = animalProfileElements[RightSide - side];
        if (other.nameLabel.Text == Blank || other.curPackIndexShown != side)
            return side;
        // Goes by natural position, so the controlled animal is tried first. If the right side
        // shows animal 0, an empty left side gets the controlled animal, or the first member when
        // animal 0 is the one controlled.
        for (var position = 0; position < SimManager.PackSize; position++)
            if (Sim.GetPackID(position) is var packId && packId != side && Sim.IsInPack(packId))
                return packId;
        // Nobody else is in the pack, so InstaDisplayWolves leaves the side empty.
        return SimManager.EmptySpot;
    }

    void ChooseSide(int side)
    {
        curSideToShowIndex = side;
        sideHighlightSprite.Entity.LocalPosition = new(side == LeftSide ? -257 : 257, -92, 0);
    }

    void PromptReleaseOn(int side)
    {
        curReleaseSide = side;
        PromptRelease(animalProfileElements[side].nameLabel.Text);
    }

    void ShowRelationship()
    {
        var shown = animalRelationshipElements;
        Show(Regard.Affinity, shown.affinitySlider, shown.affinityCountLabel);
        Show(Regard.Trust, shown.trustSlider, shown.trustCountLabel);
        Show(Regard.Maturity, shown.maturitySlider, shown.maturityCountLabel);
        DetermineBeedingAbility();

        void Show(Regard regard, Slider slider, Label label)
        {
            // The regard runs from left to right, so swapping the sides may change it. Unless both
            // sides are filled it is 0.
            var value = curDisplayedFactionMembers is [{ } left, { } right]
                ? myFactionManager.GetRegard(left.FactionId, right.FactionId, regard)
                : 0;
            slider.Value = value / 100;
            // The label is limited to 0 to 100 and loses its decimals, so 67.9 reads as 67%.
            label.Text = $"{(int)Math.Clamp(value, 0, 100)}%";
        }
    }

    /// <summary>The widgets that describe the animal on one side.</summary>
    public sealed class AnimalProfile
    {
        public Sprite animPic,
            manePic;
        public Label nameLabel,
            ageLabel,
            genderLabel,
            weightLabel,
            joinedLabel,
            lineageLabel,
            moodLabel;
        public Slider loyaltySlider,
            courageSlider,
            cunningSlider,
            kindnessSlider,
            sociabilitySlider;
        public int curPackIndexShown;

        /// <summary>
        /// ClearGUIInfo blanks the labels listed here, so a new label has to be added to be emptied
        /// with the rest.
        /// </summary>
        internal Label[] Labels =>
            [nameLabel, ageLabel, genderLabel, weightLabel, joinedLabel, lineageLabel, moodLabel];

        /// <summary>In the order of <see cref="Personality"/>.</summary>
        internal Slider[] TraitSliders =>
            [loyaltySlider, courageSlider, cunningSlider, kindnessSlider, sociabilitySlider];
    }

    /// <summary>The widgets that show what the left animal thinks of the right one.</summary>
    public sealed class RelationshipProfile
    {
        public Slider affinitySlider,
            trustSlider,
            maturitySlider;
        public Label affinityCountLabel,
            trustCountLabel,
            maturityCountLabel;
    }
}

/*
 * Opens the customisation tab with sliders and tint read from the save, then puts each change on
 * curPlayer or its portrait and writes it under PlayerKeys. Coat, mane and gender each redraw the
 * portrait. The five sliders share StoreSize and RestoreSlider, with a SizeRange to convert
 * between slider position and body size. ShowCustomizationPanel has to come first, because the
 * later steps read the sliders and the tint preview that it fills.
 */
namespace Floe.Game;

// Dressing and naming the controlled animal. Every change shows and is saved at once.
public sealed partial class SimManager
{
    const float DarkestTint = 0.1f;

    /// <summary>
    /// Each level opens the lock of the same index in both the coat row and the mane row, so both
    /// lock arrays need at least this many entries.
    /// </summary>
    public static readonly IReadOnlyList<int> ColourUnlockLevels = [5, 10, 15, 20, 25, 30, 35, 45, 55];
    static readonly SizeRange TailAndEarSizes = new(Bias: 0.5f, Least: 0.5f, Most: 1.5f);
    static readonly SizeRange HeadAndPawSizes = new(Bias: 0.5f, Least: 0.8f, Most: 1.2f);
    /// <summary>
    /// Size 1 is reached at position 0.4 and size 1.2 at 0.84, so moving the slider below or above
    /// those points changes nothing.
    /// </summary>
    static readonly SizeRange HeightSizes = new(Bias: 0.6f, Least: 1, Most: 1.2f);

    public int playerGenderIndex;
    public int colorIndex;
    public int colorManeIndex;

    public Sprite[] colorPics;

    /// <summary>Each mane choice: the face of the species in the animal's coat, and the mane laid over it.</summary>
    public Sprite[] colorManeFacePics;
    public Sprite[] colorManePics;
    public Entity[] colorLocks;
    public Entity[] colorManeLocks;
    public Widget tintPreviewImage;
    public Slider headSlider;
    public Slider earSlider;
    public Slider tailSlider;
    public Slider pawSlider;
    public Slider heightSlider;
    public Entity keyboardPanel;
    public Label keyboardNameDisplay;

    public void ShowCustomizationPanel()
    {
        // Brings highestWolfLevel up to date before RefreshColourChoices compares it with the
        // unlock levels.
        CheckHighestWolfLevel();
        RefreshColourChoices();
        var keys = PlayerKeys;
        RestoreSlider(headSlider, keys.HeadSlider, keys.HeadSize, HeadAndPawSizes);
        RestoreSlider(earSlider, keys.EarSlider, keys.EarSize, TailAndEarSizes);
        RestoreSlider(tailSlider, keys.TailSlider, keys.TailSize, TailAndEarSizes);
        RestoreSlider(pawSlider, keys.PawSlider, keys.PawSize, HeadAndPawSizes);
        RestoreSlider(heightSlider, keys.HeightSlider, keys.HeightSize, HeightSizes);
        tintPreviewImage.Colour = Save.GetColour(keys.Tint);
        keyboardPanel.SetActive(false);

        ShowPackTab(CustomizationTab);
        PreviewAnimal(curAnimalIndex);
        playerCameraScript.SetOrbitMode(true);
        singleJoystick.SetActive(false);
        Save.Set(Keys.CustomizedWolf, true);
    }

    public void FinishedCustomization()
    {
        Save.Set(Keys.CustomizedWolf, true);
        ShowInfoPanel();
    }

    public void EditPlayerName()
    {
        keyboardNameDisplay.Text = animalNames[curPackIndex];
        keyboardPanel.SetActive(true);
    }

    public void SetColor(int index)
    {
        colorIndex = index;
        curPlayer.SetColor(index, animalColorStuff[curAnimalIndex].alternateAdultColors[index]);
        Save.Set(PlayerKeys.Color, index);
        RefreshPlayerPortrait();
        // The mane choices are pictured on the current coat, so colorIndex must already hold the
        // new one.
        RefreshManeChoices();
    }

    public void SetManeColor(int index)
    {
        colorManeIndex = index;
        Save.Set(PlayerKeys.ManeColor, index);
        RefreshPlayerPortrait();
    }

    public void SetMale() => SetGender(Male, curPlayer.SetMale);

    public void SetFemale() => SetGender(Female, curPlayer.SetFemale);

    public void ApplyTint(Colour picked)
    {
        // Keeps each channel between 0.1 and 1, so the coat can't be tinted fully black: (0, 0.5,
        // 1) becomes (0.1, 0.5, 1).
        var rgb = Vector3.Clamp(picked.Rgb, new(DarkestTint), Vector3.One);
        var tint = new Colour(rgb.X, rgb.Y, rgb.Z);
        tintPreviewImage.Colour = playerPictureSprite.Colour = tint;
        curPlayer.SetTinting(tint);
        Save.SetColour(PlayerKeys.Tint, tint);
    }

    public void ScaleTail() =>
        curPlayer.SetTailSize(StoreSize(tailSlider, PlayerKeys.TailSlider, PlayerKeys.TailSize, TailAndEarSizes));

    public void ScaleEars() =>
        curPlayer.SetEarSize(StoreSize(earSlider, PlayerKeys.EarSlider, PlayerKeys.EarSize, TailAndEarSizes));

    public void ScaleHead() =>
        curPlayer.SetHeadSize(StoreSize(headSlider, PlayerKeys.HeadSlider, PlayerKeys.HeadSize, HeadAndPawSizes));

    public void ScalePaws() =>
        curPlayer.SetPawSize(StoreSize(pawSlider, PlayerKeys.PawSlider, PlayerKeys.PawSize, HeadAndPawSizes));

    public void ScaleHeight() =>
        curPlayer.SetHeightSize(StoreSize(heightSlider, PlayerKeys.HeightSlider, PlayerKeys.HeightSize, HeightSizes));

    void RefreshColourChoices()
    {
        // The choices picture an adult male, whatever the age and gender of the animal being
        // dressed.
        for (var coat = 0; coat < colorPics.Length; coat++)
            colorPics[coat].SpriteName = new Portrait(AgeStage.Adult, coat, 0, Male).PictureName;
        RefreshManeChoices();
        for (var i = 0; i < ColourUnlockLevels.Count; i++)
        {
            var isLocked = highestWolfLevel < ColourUnlockLevels[i];
            colorLocks[i].SetActive(isLocked);
            colorManeLocks[i].SetActive(isLocked);
        }
    }

    void RefreshManeChoices()
    {
        for (var mane = 0; mane < colorManePics.Length; mane++)
        {
            var looks = new Portrait(AgeStage.Adult, colorIndex, mane, Male);
            colorManeFacePics[mane].SpriteName = looks.PictureName;
            colorManePics[mane].SpriteName = looks.ManeName;
        }
    }

    void SetGender(int gender, Action<int> takeBody)
    {
        playerGenderIndex = gender;
        takeBody(curPackIndex);
        // The tint is put on again once the body has changed. It comes from the preview, which
        // ShowCustomizationPanel loads and ApplyTint keeps current.
        curPlayer.SetTinting(tintPreviewImage.Colour);
        Save.Set(PlayerKeys.Gender, gender);
        RefreshPlayerPortrait();
    }

    /// <summary>A slider that this animal has never had moved shows the size it was born with.</summary>
    void RestoreSlider(Slider slider, FloatKey position, FloatKey size, SizeRange range) =>
        slider.Value = Save.Get(position, range.PositionOf(StoredSize(size)));

    /// <summary>
    /// Saves the position as well as the size, because a clamped size can't be turned back into
    /// one: every head position up to 0.14 gives 0.8. The returned size is read back from the save,
    /// so the body gets what was stored.
    /// </summary>
    float StoreSize(Slider slider, FloatKey position, FloatKey size, SizeRange range)
    {
        Save.Set(position, slider.Value);
        Save.Set(size, range.SizeAt(slider.Value));
        return Save.Get(size);
    }

    /// <summary>How a slider's position becomes the size of a body part.</summary>
    readonly record struct SizeRange(float Bias, float Least, float Most)
    {
        /// <summary>
        /// With a bias of 0.5, position 0.5 gives size 1. Position 0 gives about 0.71, which stands
        /// for a tail but is raised to 0.8 for a head.
        /// </summary>
        public float SizeAt(float position) => Math.Clamp(MathF.Sqrt(position + Bias), Least, Most);

        /// <summary>
        /// Undoes SizeAt: size 1 with a bias of 0.5 gives 0.5. A size beyond the slider's reach
        /// lands on its end, as 1.3 gives 1.19 and is cut to 1.
        /// </summary>
        public float PositionOf(float size) => Scalar.Clamp01(size * size - Bias);
    }
}

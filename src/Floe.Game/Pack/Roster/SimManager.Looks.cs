namespace Floe.Game;

// What the animals of the pack are called and what they look like.
public sealed partial class SimManager
{
    public const int Male = 0;
    public const int Female = 1;

    /// <summary>By pack ID.</summary>
    public readonly string[] animalNames = [.. Enumerable.Repeat("", PackSize)];

    /// <summary>By natural position.</summary>
    public Label[] animalNameLabels;
    public Label customize_WolfNameLabel;
    public string[] randomNameList;

    /// <summary>By species.</summary>
    public ColorStuff[] animalColorStuff;

    public string GetAnimalName(int packId) => animalNames[packId];

    public int GetMateGender(int packId) => Save.GetIndex(Keys.Member(packId).Gender, 2);

    public void SetNewName(string name, int position)
    {
        var packId = GetPackID(position);
        animalNames[packId] = name;
        UpdateNames();
        Save.Set(Keys.Member(packId).Name, name);
        if (packId == Founder)
            SetSaveName(name);
    }

    public void RestoreNames()
    {
        for (var packId = 0; packId < PackSize; packId++)
            animalNames[packId] = Save.Get(Keys.Member(packId).Name, animalNames[packId]);
    }

    public void UpdateNames()
    {
        for (var position = 0; position < PackSize; position++)
            animalNameLabels[position].Text = animalNames[GetPackID(position)];
        customize_WolfNameLabel.Text = animalNames[curPackIndex];
    }

    public string GetAnimalPic(int packId) => PortraitOf(packId)?.PictureName ?? Portrait.NoPicture;

    public string GetManePic(int packId) => PortraitOf(packId)?.ManeName ?? Portrait.NoMane;

    /// <summary>Shows an animal's face in its own tint.</summary>
    public void ShowPicture(int packId, Sprite picture)
    {
        picture.SpriteName = GetAnimalPic(packId);
        picture.Colour = Save.GetColour(Keys.Member(packId).Tint);
    }

    /// <summary>Lays an animal's mane over its picture. Females and cubs have none to show.</summary>
    public void ShowManePicture(int packId, Sprite mane)
    {
        mane.SpriteName = GetManePic(packId);
        mane.Enabled =
            PortraitOf(packId) is { } looks
            && looks.Gender != Female
            && (packId == curPackIndex || looks.Stage != AgeStage.Cub);
    }

    /// <summary>The names of an animal's parents, as they were when it was bred; none for the founder or a recruit.</summary>
    public string GetLineage(int packId)
    {
        var keys = Keys.Member(packId);
        return Save.Has(keys.Parent1) && Save.Has(keys.Parent2)
            ? $"{Save.Get(keys.Parent1)} & {Save.Get(keys.Parent2)}"
            : "--";
    }

    Portrait? PortraitOf(int packId) =>
        packId == curPackIndex
            ? new(curPlayer.curAgeIndex, colorIndex, colorManeIndex, playerGenderIndex)
            : MemberWith(packId)?.Portrait;

    /// <summary>Gives a member the looks, voice and strength that are stored for the pack ID in its slot.</summary>
    void Dress(MateBehaviorController member, int stage)
    {
        var slot = member.mateOrderIndex;
        var keys = Keys.Member(PackIdOf(slot));
        var looks = animalColorStuff[curAnimalIndex];
        var coat = Save.GetIndex(keys.Color, looks.alternateAdultColors.Length);
        var mane = Save.GetIndex(keys.ManeColor, looks.alternateManeColors.Length);
        var level = mateCurrentLevel[slot];

        member.SetMateDetails(
            coat,
            looks.alternateAdultColors[coat],
            looks.mateMaterials[slot],
            mane,
            stage,
            GetMateGender(PackIdOf(slot)),
            level
        );
        member.SetTinting(Save.GetColour(keys.Tint));
        member.SetPitch(Math.Clamp(Save.Get(keys.Pitch), 0.8f, 1.2f));
        member.HandleScaling(
            StoredSize(keys.EarSize),
            StoredSize(keys.TailSize),
            StoredSize(keys.HeadSize),
            StoredSize(keys.SnoutSize),
            StoredSize(keys.PawSize),
            StoredSize(keys.HeightSize)
        );
        member.myAggressiveBehavior.UpdateStatsForLevel(level);
    }

    /// <summary>A size that is missing or absurd must not leave an animal without a head.</summary>
    float StoredSize(FloatKey key) => Math.Clamp(Save.Get(key, 1), 0.5f, 1.5f);

    /// <summary>The coats and manes of one species. A mane shows in portraits only.</summary>
    public sealed class ColorStuff
    {
        public Texture[] alternateAdultColors;
        public Texture[] alternateManeColors;

        /// <summary>By mate slot, so that each member is dressed and tinted alone.</summary>
        public Material[] mateMaterials;
    }
}

namespace Floe.Game;

/// <summary>A patch where something edible comes and goes, though never before the player's eyes unless it is eaten.</summary>
public sealed class CropScript : GameComponent
{
    const float GrowthChance = 0.85f;
    const float RegrowthSeconds = 200;

    public MeshView[] myRenderers;
    public SphereCollider myCollider;
    public Crop[] myCropTypes;
    public int curCropType;
    public bool eaten;
    public bool playerNear;

    public void CropEaten()
    {
        SetGrown(false);
        for (var treats = Random.Range(1, 3); treats > 0; treats--)
            Sim.GainTreat(Random.Range(0, Sim.treatCounts.Length));
        Rearm(RegrowthSeconds, CheckGrowth);
    }

    protected override void OnStart() => CheckGrowth();

    protected override void OnEnter(Collider other) => playerNear |= other.Is(Tags.SpawnEnabler);

    protected override void OnExit(Collider other) => playerNear &= !other.Is(Tags.SpawnEnabler);

    // Its seasons are drawn from dice of its own, which leave those of the creatures and the fights as they were.
    void CheckGrowth()
    {
        var seasons = Scene.Decoration;
        if (seasons.Chance(GrowthChance))
        {
            curCropType = seasons.Range(0, myCropTypes.Length);
            SetGrown(true);
        }
        else if (!playerNear)
            SetGrown(false);
        After(seasons.Range(120f, 300f), CheckGrowth);
    }

    void SetGrown(bool grown)
    {
        foreach (var view in myRenderers)
        {
            view.Enabled = grown;
            view.Material = myCropTypes[curCropType].cropMat;
        }
        myCollider.Enabled = grown;
        eaten = !grown;

        // A patch switched off feels nobody leave; switched on again, it feels a player who is still there arrive.
        playerNear &= grown;
    }

    /// <summary>One thing that a patch can grow.</summary>
    public sealed class Crop
    {
        public string cropName;
        public Material cropMat;
    }
}

namespace Floe.Game;

/// <summary>A site in a den where something can be built, and the building itself.</summary>
public sealed class BuildableObject : GameComponent
{
    public int myBuildIndex;
    public string myBuildName;
    public Entity unbuiltObject;
    public Entity builtObject;

    /// <summary>One amount for each material.</summary>
    public int[] requiredMaterialAmounts;
    public Entity guiButtonPosition;
    public bool isBuilt;

    public int[] GetRequiredMaterials() => requiredMaterialAmounts;

    public int GetBuildIndex() => myBuildIndex;

    public string GetBuildName() => myBuildName;

    public Entity GetGUITransform() => guiButtonPosition;

    public bool GetIsBuilt() => isBuilt;

    public void BuildObject() => SetBuilt(true);

    public void SetBuilt(bool built)
    {
        unbuiltObject.SetActive(!built);
        builtObject.SetActive(built);
        isBuilt = built;
    }
}

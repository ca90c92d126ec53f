/*
 * Shows what a building site costs, builds on it if the stock allows, and brings finished
 * buildings back from the save. DisplayBuildActions remembers the site in curBuildObject and
 * curBuildIndex, and AttemptBuildObject works on that remembered site, so the display has to come
 * first. Both ask CheckIfBuildable, and a refusal goes to RefuseToBuild. Costs and stocks are
 * matched by position, one entry for each material.
 */
namespace Floe.Game;

// Raising a den's buildings from the stock of materials.
public sealed partial class SimManager
{
    const float MissingMaterialAlpha = 0.3f;

    public WorldFollower buildActionPanel;
    public Label buildNameLabel;
    public ButtonStatus buildButtonSprite;
    public Colour buttonUsableColor;
    public Colour buttonUnusableColor;

    public Grid buildMaterialGrid;
    public Entity[] buildMaterialPanels;
    public Label[] buildMaterialLabels;
    public Tweener[] buildMaterialSprites;

    public BuildableObject? curBuildObject;
    public int curBuildIndex;

    public void DisplayBuildActions(BuildableObject buildable)
    {
        if (buildable.GetIsBuilt())
            return;
        curBuildObject = buildable;
        curBuildIndex = buildable.GetBuildIndex();
        buildActionPanel.Target = buildable.GetGUITransform();
        buildActionPanel.Entity.SetActive(true);
        buildNameLabel.Text = buildable.GetBuildName();

        var required = buildable.GetRequiredMaterials();
        for (var material = 0; material < required.Length; material++)
        {
            // A material that is not needed is hidden. One that needs 4 with 3 in stock shows "4"
            // faintly, at alpha 0.3, and with 4 in stock it shows at full strength.
            var isInStock = collectableMaterialAmounts[material] >= required[material];
            buildMaterialPanels[material].SetActive(required[material] > 0);
            buildMaterialLabels[material].Text = $"{required[material]}";
            buildMaterialLabels[material].Colour = Colour.White.WithAlpha(isInStock ? 1 : MissingMaterialAlpha);
        }
        if (CheckIfBuildable(required))
            buildButtonSprite.SetButtonActive(buttonUsableColor);
        else
            buildButtonSprite.SetButtonInactive(buttonUnusableColor);
        buildMaterialGrid.Reposition();
    }

    public void HideBuildActions() => buildActionPanel.Entity.SetActive(false);

    /// <summary>
    /// Having exactly the required amount is enough, and a site that requires nothing can be built
    /// at once.
    /// </summary>
    public bool CheckIfBuildable(int[] required) =>
        required.Zip(collectableMaterialAmounts).All(amounts => amounts.First <= amounts.Second);

    public void AttemptBuildObject()
    {
        // Stops when no site has been shown yet or when the remembered one is already built, so a
        // second press cannot charge the materials twice.
        if (curBuildObject is not { isBuilt: false } buildable)
            return;
        var required = buildable.GetRequiredMaterials();
        if (!CheckIfBuildable(required))
        {
            RefuseToBuild(required);
            return;
        }

        // The building's own den, which need not be the home den while the player stands at its edge.
        var den = Array.FindIndex(denList, candidate => candidate.allBuildableObjects.Contains(buildable));
        buildable.BuildObject();
        Save.Set(Keys.BuildObject(den, curBuildIndex), true);
        HideBuildActions();
        // The check above has covered these amounts, so the subtraction cannot take a stock below
        // zero.
        for (var material = 0; material < required.Length; material++)
            ChangeMaterialStock(material, -required[material]);
    }

    void RefuseToBuild(int[] required)
    {
        // Only the materials that fall short replay their tween, which points the player to what
        // is missing.
        for (var material = 0; material < required.Length; material++)
            if (required[material] > collectableMaterialAmounts[material])
                buildMaterialSprites[material].Restart();
        PlayInterfaceSound(outOfEnergySound);
        ShowHintOnce(
            Keys.ToolTip_AttemptBuildObject,
            "Insufficient Build Materials",
            "Collect more materials to build this. Check your totals in the menu!"
        );
    }

    IEnumerator<Wait> RestoreBuiltObjects()
    {
        // The save key is made of the den's position in denList and the site's own build index,
        // the same pair that AttemptBuildObject writes. Reordering denList would hand saved
        // buildings to other dens.
        for (var den = 0; den < denList.Length; den++)
            foreach (var buildable in denList[den].allBuildableObjects)
            {
                buildable.SetBuilt(Save.IsSet(Keys.BuildObject(den, buildable.myBuildIndex)));
                // The pause after each site spreads the work out instead of switching them all in
                // one go.
                yield return Wait.Seconds(0.01f);
            }
    }
}

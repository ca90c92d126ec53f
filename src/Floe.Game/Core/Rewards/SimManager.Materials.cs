/*
 * Keeps the stocks of building materials and treats, saves their changes and shows them to the
 * player. CollectMaterial adds a find through ChangeMaterialStock and announces it through
 * ShowCollected, while building spends through ChangeMaterialStock with a negative change.
 * RestoreMaterials reads the stocks back from the same keys.
 */
namespace Floe.Game;

// The stocks of building materials and treats.
public sealed partial class SimManager
{
    /// <summary>
    /// These numbers index the stocks, hints, labels and sounds, and they also form the save keys
    /// and sprite names, so the arrays must keep this order.
    /// </summary>
    public const int Fur = 0,
        Feathers = 1,
        Wood = 2,
        Stone = 3;

    const int FullMaterialStock = 99;
    const int FeathersPerBird = 5;

    static readonly (string Title, string Text)[] MaterialHints =
    [
        ("Fur Collected", "Defeating a furry animal collects a fur pelt used for building!"),
        ("Feather Collected", "Defeating birds collects a feather used for building!"),
        ("Wood Collected", "Collecting sticks grants you wood used for building!"),
        ("Stone Collected", "Collecting rocks grants you stone used for building!"),
    ];

    public int[] collectableMaterialAmounts = new int[4];
    public Label[] collectedMaterialLabels;
    public Sound[] collectMaterialSounds;

    public Tweener collectedNotificationColorTween;
    public Tweener collectedNotificationPositionTween;
    public Sprite collectedNotificationIcon;
    public Label collectedAmount;

    public void CollectMaterial(int material, int amount)
    {
        // The multiplied amount is both stocked and shown: 1 feather find adds 5 and reads "+5".
        if (material == Feathers)
            amount *= FeathersPerBird;
        // At 99 or more nothing is added or announced, but the hint below is still offered.
        if (collectableMaterialAmounts[material] < FullMaterialStock)
        {
            ChangeMaterialStock(material, amount);
            ShowCollected(material, amount);
        }
        ShowHintOnce(
            Keys.ToolTip_CollectMaterial(material),
            MaterialHints[material].Title,
            MaterialHints[material].Text
        );
    }

    public void GainTreat(int treat)
    {
        // The count is raised before it is saved, so the save and the label agree: 2 becomes 3 and
        // reads "3x".
        Save.Set(Keys.TreatCount(treat), ++treatCounts[treat]);
        treatCountLabels[treat].Text = $"{treatCounts[treat]}x";
    }

    /// <summary>
    /// A stock change does not touch these labels; ShowAttributesPanel calls this so that they are
    /// current when the page opens.
    /// </summary>
    public void UpdateMaterialLabels()
    {
        for (var material = 0; material < collectedMaterialLabels.Length; material++)
            collectedMaterialLabels[material].Text = $"x{collectableMaterialAmounts[material]}";
    }

    public void DisableMaterialNotification() => collectedNotificationColorTween.Entity.SetActive(false);

    void RestoreMaterials()
    {
        // A negative stored value is taken as an empty stock.
        for (var material = 0; material < collectableMaterialAmounts.Length; material++)
            collectableMaterialAmounts[material] = Math.Max(Save.Get(Keys.Material(material)), 0);
    }

    /// <summary>
    /// The assignment yields the new total, so memory and save change together. No limit is applied
    /// here, which leaves the checks to the callers.
    /// </summary>
    void ChangeMaterialStock(int material, int change) =>
        Save.Set(Keys.Material(material), collectableMaterialAmounts[material] += change);

    void ShowCollected(int material, int amount)
    {
        // The notice may have been switched off by DisableMaterialNotification, so it is switched
        // on before its tweens start over.
        collectedNotificationColorTween.Entity.SetActive(true);
        collectedNotificationColorTween.Restart();
        collectedNotificationPositionTween.Restart();
        collectedNotificationIcon.SpriteName = $"collectableMat{material}";
        collectedAmount.Text = $"+{amount}";
        PlayInterfaceSound(collectMaterialSounds[material]);
    }
}

namespace Floe.Game;

/// <summary>
/// A mark over a den that the bear may use and has not found yet, with how far it is, shown once the bear comes within
/// reach of it. The maps' pins are too coarse to lead the bear within sight of the rocks in fog or among spruces; the
/// mark shows the way the rest, and goes for good once the den is entered.
/// </summary>
public sealed class DenBeacon : GameComponent
{
    /// <summary>About three of the minimap's pins across, so that a bear led there by the map sees it.</summary>
    public const float Reach = 100;

    public int den;
    public WorldFollower follower;
    public Label distanceLabel;

    int shownMetres = -1;

    /// <summary>The save key that says this den was found, made again only when the slot or the species changes.</summary>
    IntKey found;
    (int Slot, int Species) foundFor = (-1, -1);

    bool IsFound()
    {
        if (foundFor != (Sim.savedGameIndex, Sim.curAnimalIndex))
            (found, foundFor) = (Keys.DensDiscovered(den), (Sim.savedGameIndex, Sim.curAnimalIndex));
        return Save.Has(found);
    }

    protected override void OnFrame()
    {
        var mark = follower.Entity;
        var top = follower.Target ?? Entity;
        var metres = (top.Position - Sim.curPlayer.Entity.Position).Flat().Length();
        var isShown =
            metres < Reach
            && Scene.Graphics.MainCamera is { } camera
            && camera.WorldToScreen(top.Position).Z > 0
            && Sim.curPlayer.GetAnimalDenList()[den]
            && !IsFound();
        if (mark.IsActive != isShown)
            mark.SetActive(isShown);
        if (!isShown)
            return;
        var rounded = (int)MathF.Round(metres);
        if (rounded == shownMetres)
            return;
        shownMetres = rounded;
        distanceLabel.Text = $"Den, {rounded} m";
    }
}

/*
 * Places den and boss icons on the big map and derives the minimap from them. UpdateMainMapIcons
 * turns world positions into map units through PlaceOnMap; UpdateMiniMapIcons then repeatedly
 * copies the icons near the player to their minimap twins. The minimap therefore shows a den's
 * state as of the last UpdateMainMapIcons call. FollowWithMinimap separately scrolls and turns the
 * minimap's picture.
 */
namespace Floe.Game;

/// <summary>The big map, and the minimap that copies the icons near the player from it.</summary>
public sealed partial class SimManager
{
    /// <summary>Map units for each metre.</summary>
    public const float mapBounds = 0.2f;
    public const float miniMapDistanceMultiplier = 3;

    /// <summary>How far the minimap reaches, in map units: just inside the rim of its picture.</summary>
    public const float MiniMapReach = MiniMapRange / MapUnitInInterface;

    /// <summary>
    /// Divided by MapUnitInInterface this gives a reach of 42 map units, which at mapBounds is 210
    /// metres around the player.
    /// </summary>
    const float MiniMapRange = 0.07f;
    const float MapUnitInInterface = 1f / 600;
    const float MiniMapRefreshSeconds = 0.2f;
    const float MiniMapOffsetAtOrigin = 0.42f;
    const float MiniMapOffsetPerMetre = 0.00035f;

    public Entity mapPanel;
    public Entity map_PlayerIconTransform;
    public Sprite[] denMapIcons;
    public Sprite[] mini_denMapIcons;
    public Sprite[] bossMapIcons;
    public Sprite[] mini_bossMapIcons;
    public Material mapMaterial;
    public Entity mapPivotPoint;

    Vector3 PlayerHeadingOnMap => new(0, 0, -curPlayer.Entity.Yaw);

    public void UpdateMainMapIcons()
    {
        var isUsable = curPlayer.GetAnimalDenList();
        for (var den = 0; den < denMapIcons.Length; den++)
        {
            var icon = denMapIcons[den];
            icon.Enabled = isUsable[den];
            // An unusable den needs no more work: CopyToMinimap hides its twin because this icon
            // is disabled.
            if (!icon.Enabled)
                continue;

            var isDiscovered = Save.Has(Keys.DensDiscovered(den));
            icon.Entity.LocalPosition = PlaceOnMap(denList[den].denCenterTransform);
            // The twin's sprite is set here too, because CopyToMinimap carries over only
            // visibility and position.
            icon.SpriteName = mini_denMapIcons[den].SpriteName = isDiscovered ? "houseIcon" : "hiddenObject";
            icon.Entity.Get<Button>().Enabled = isDiscovered;
        }

        for (var boss = 0; boss < bossMapIcons.Length; boss++)
            bossMapIcons[boss].Entity.LocalPosition = PlaceOnMap(bossSpawnTransforms[boss]);
    }

    /// <summary>
    /// Height is dropped and the ground plane becomes the map's plane: x 100, z -50 lands at (20,
    /// -10, 0).
    /// </summary>
    static Vector3 PlaceOnMap(Entity thing) => new(thing.Position.XZ() * mapBounds, 0);

    void FollowWithMinimap()
    {
        // The texture offset grows from its value at the world's origin: at x 200 it is 0.42 +
        // 0.07 = 0.49.
        mapMaterial.MainTextureOffset =
            new Vector2(MiniMapOffsetAtOrigin) + curPlayer.Entity.Position.XZ() * MiniMapOffsetPerMetre;
        mapPivotPoint.LocalEuler = PlayerHeadingOnMap;
    }

    IEnumerator<Wait> UpdateMiniMapIcons()
    {
        while (true)
        {
            // The player's icon moves first, since CopyToMinimap measures each distance from it.
            map_PlayerIconTransform.LocalPosition = PlaceOnMap(curPlayer.Entity);
            map_PlayerIconTransform.LocalEuler = PlayerHeadingOnMap;

            CopyToMinimap(bossMapIcons, mini_bossMapIcons);
            CopyToMinimap(denMapIcons, mini_denMapIcons);
            for (var giver = 0; giver < allQuestIcons.Length; giver++)
                CopyToMinimap(allQuestIcons[giver].questSprites, mini_allQuestIcons[giver].questSprites);
            yield return Wait.Seconds(MiniMapRefreshSeconds);
        }
    }

    /// <summary>
    /// Icons and twins are paired by index, so twins must be at least as long as icons.
    /// </summary>
    void CopyToMinimap(Sprite[] icons, Sprite[] twins)
    {
        for (var i = 0; i < icons.Length; i++)
        {
            var fromPlayer = icons[i].Entity.LocalPosition - map_PlayerIconTransform.LocalPosition;
            twins[i].Enabled = icons[i].Enabled && fromPlayer.Length() < MiniMapReach;
            // The offset is tripled for display, so an icon 10 units from the player sits 30 from
            // the centre. The reach is tested before this scaling.
            if (twins[i].Enabled)
                twins[i].Entity.LocalPosition = fromPlayer * miniMapDistanceMultiplier;
        }
    }
}

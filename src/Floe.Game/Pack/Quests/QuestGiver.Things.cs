/*
 * Puts the things of a running quest into the world and marks them on both maps. Sim hands over
 * the member's icons through SetQuestIcons, which starts whatever the quest type needs; Kill, Feed
 * and Race place nothing. Place keeps each spot and thing in a list, and LoseQuestPanel uses those
 * lists to clear everything away again.
 */
namespace Floe.Game;

// What an accepted quest puts into the world and onto the map.
public sealed partial class QuestGiver
{
    public LayerMask rayLayerMask;
    public float rayLength = 25;
    public float iconPositionMultiplier = 0.21f;

    readonly List<Entity> myQuestSpots = [];
    readonly List<Entity> things = [];
    Sprite[] myQuestIcons = [];
    Sprite[] myQuestMiniIcons = [];

    public IReadOnlyList<Entity> Things => things;

    public void SetQuestIcons(Sprite[] mapIcons, Sprite[] miniMapIcons)
    {
        (myQuestIcons, myQuestMiniIcons) = (mapIcons, miniMapIcons);
        // The status must be inProgress before the icons arrive, or nothing is placed.
        if (myQuestStatus != QuestStatus.inProgress)
            return;
        if (myQuestType == QuestType.Collect)
            Begin(SpawnQuestItems);
        else if (myQuestType == QuestType.Catch)
            SpawnCatchItem(mapIcons[0], miniMapIcons[0]);
        else if (myQuestType == QuestType.Boss)
            MarkOnMaps(mapIcons[0], miniMapIcons[0], bossTargets[questItemIndex].targetPosition);
    }

    public void MarkOnMaps(Sprite mapIcon, Sprite miniMapIcon, Vector3 position)
    {
        // World x and z become map x and y. At a multiplier of 0.21, a thing at x 100, z -200 is
        // drawn at 21, -42.
        mapIcon.Enabled = miniMapIcon.Enabled = true;
        mapIcon.Entity.LocalPosition = miniMapIcon.Entity.LocalPosition = new(
            position.XZ() * iconPositionMultiplier,
            0
        );
    }

    /// <summary>Takes all that is left of the quest off the screen, the maps and the world.</summary>
    public void LoseQuestPanel()
    {
        myQuestPanel?.SetActive(false);
        (myQuestPanel, myCompletionLabel) = (null, null);
        foreach (var icon in myQuestIcons.Concat(myQuestMiniIcons))
            icon.Enabled = false;
        (myQuestIcons, myQuestMiniIcons) = ([], []);

        // Stopped before the lists are emptied, since a later step would place a thing that this
        // cleanup has missed.
        End(SpawnQuestItems);
        // Collected items are only switched off by Collect, so they are still listed and are
        // destroyed here with the rest.
        foreach (var leftover in things.Concat(myQuestSpots))
            leftover.Destroy();
        things.Clear();
        myQuestSpots.Clear();
    }

    IEnumerator<Wait> SpawnQuestItems()
    {
        // A quest resumed at 2 of 5 needs 3 more things. The number of map icons is the upper
        // limit, and each of them needs a partner among the mini icons.
        var missing = Math.Min(totalCompletionAmount - curCompletionAmount, myQuestIcons.Length);
        for (var i = 0; i < missing; i++)
        {
            SpawnQuestItem(myQuestIcons[i], myQuestMiniIcons[i]);
            yield return Wait.Seconds(0.1f);
        }
    }

    void SpawnQuestItem(Sprite mapIcon, Sprite miniMapIcon) =>
        Place(questItems[questItemIndex].itemPrefab, mapIcon, miniMapIcon);

    void SpawnCatchItem(Sprite mapIcon, Sprite miniMapIcon) =>
        Place(catchItems[questItemIndex].catchablePrefab, mapIcon, miniMapIcon);

    void Place(Template template, Sprite mapIcon, Sprite miniMapIcon)
    {
        var spot = Sim.GetFreeMissionSpot();
        myQuestSpots.Add(spot);
        // The ray starts 1 above the spot, so that ground level with the spot is still below its
        // start.
        var isGrounded = Scene.Physics.RayCast(
            new Ray(spot.Position + Vectors.Up, Vectors.Down),
            rayLength,
            rayLayerMask,
            out var hit
        );
        var thing = Scene.Spawn(template, isGrounded ? hit.Point : spot.Position);
        things.Add(thing);

        // The prefab must carry a QuestCollectible; a QuestAnimal is one as well.
        var collectible = thing.Get<QuestCollectible>();
        (collectible.originQuestGiver, collectible.myMapSprite, collectible.myMiniMapSprite) = (
            this,
            mapIcon,
            miniMapIcon
        );
        MarkOnMaps(mapIcon, miniMapIcon, spot.Position);
    }
}

/*
 * Helps the player find animals by arrow, radar and night vision. ActivateAbility1 always sets up
 * the arrow, and from skillLevel1 2 also the radar, each with its own 30-second timer. The radar
 * is two routines that run while its panel is on: UpdateRadar places the blips and RotateTheRadar
 * turns their holder, more often, so that turning looks smooth between sweeps.
 */
namespace Floe.Game;

// The animal's keener senses: the tracking arrow, the radar, the scent trail and night vision.
public sealed partial class SimManager
{
    public const float TrackingAidSeconds = 30;

    const float TrackingRange = 200;
    const float RadarRange = 150;
    /// <summary>
    /// A creature at the edge of the radar's range, 150 away, lands about 83 units from the centre.
    /// </summary>
    const float MetresPerRadarUnit = 1.8f;

    /// <summary>For each kind of behaviour: aggressive, neutral, evasive.</summary>
    static readonly Colour[] blipColors = [Colour.Red, Colour.Yellow, Colour.Blue];

    public Entity closestEnemyArrow;
    public SmoothLookAtHorizontal arrowFollowScript;
    public Entity radarPanel;
    public Entity blipHolder;
    public Sprite[] radarBlips;
    public AlphaTweener radarRingAlphaTween;
    public ParticleEmitter scentParticle;
    public CurveManager myCurveManager;
    public Grid alternatActionsGrid;
    public Entity nightVisionButton;
    public Drawable nightVisionMesh;

    /// <summary>The nearest wild animal within tracking range. Of two equally near, the earlier in the list.</summary>
    public Entity? GetClosestEnemy(Entity from)
    {
        (Entity? Creature, float Distance) best = (null, TrackingRange);
        // Starting from TrackingRange with a strict comparison means a creature exactly 200 away
        // is not found, and null comes back when none is nearer.
        foreach (var creature in allEnemiesList)
            if (creature.Is(Tags.Enemy) && creature.DistanceTo(from) is var distance && distance < best.Distance)
                best = (creature, distance);
        return best.Creature;
    }

    /// <summary>Shows the tracking arrow and, for a skilled hunter, the radar.</summary>
    public void ActivateAbility1()
    {
        ActivateTrackingArrow();
        if (skillLevel1 < 2)
            return;
        // Ends routines left from an earlier use, so that a second use during the first does not
        // run two of each. UpdateRadar comes first because it switches on the panel that
        // RotateTheRadar's loop tests.
        TurnRadarOff();
        Begin(UpdateRadar);
        Begin(RotateTheRadar);
        Rearm(TrackingAidSeconds, TurnRadarOff);
    }

    public void ActivateTrackingArrow()
    {
        if (GetClosestEnemy(curPlayer.myTransform) is { } creature)
            PointArrowAt(creature);
        Rearm(TrackingAidSeconds, DisableArrowScript);
    }

    public void DisableArrowScript() => PointArrowAt(null);

    public void TurnRadarOff()
    {
        radarPanel.SetActive(false);
        End(UpdateRadar);
        End(RotateTheRadar);
    }

    public void TurnOffScentTrail() => scentParticle.Stop();

    public void ShowNightVisionButton()
    {
        nightVisionButton.SetActive(true);
        alternatActionsGrid.Reposition();
    }

    public void HideNightVisionButton()
    {
        // The view goes off with its button, so that it cannot stay on with no button to end it.
        nightVisionButton.SetActive(false);
        nightVisionMesh.Enabled = false;
    }

    public void ToggleNightVision() => nightVisionMesh.Enabled = !nightVisionMesh.Enabled;

    void PointArrowAt(Entity? creature)
    {
        // Null hides the arrow and stops the follow script as well, which then has no target to
        // turn to.
        closestEnemyArrow.SetActive(creature is not null);
        (arrowFollowScript.target, arrowFollowScript.Enabled) = (creature, creature is not null);
    }

    IEnumerator<Wait> UpdateRadar()
    {
        radarPanel.SetActive(true);
        radarRingAlphaTween.Restart();
        while (radarPanel.IsSwitchedOn)
        {
            SweepRadar();
            yield return Wait.Seconds(0.3f);
        }
    }

    void SweepRadar()
    {
        var count = 0;
        foreach (var creature in allEnemiesList)
        {
            var offset = creature.Position - curPlayer.myTransform.Position;
            // The count test also keeps the index below inside the array. With more creatures in
            // range than blips, the first in the list are shown, not the nearest.
            if (offset.Length() >= RadarRange || count == radarBlips.Length)
                continue;
            var blip = radarBlips[count++];
            var behaviour = creature.Get<EnemyBehaviorController>().myBehavior;
            // The behaviour's number is the index into blipColors, so the two orders must match.
            // Below skillLevel1 3 each blip is green.
            blip.Colour = skillLevel1 >= 3 ? blipColors[(int)behaviour] : Colour.Green;
            blip.Entity.LocalPosition = new(offset.XZ() / MetresPerRadarUnit, 0);
        }
        // Blips past the count still hold places from an earlier sweep, so they are switched off.
        for (var i = 0; i < radarBlips.Length; i++)
            radarBlips[i].Entity.SetActive(i < count);
    }

    IEnumerator<Wait> RotateTheRadar()
    {
        while (radarPanel.IsSwitchedOn)
        {
            blipHolder.LocalEuler = new(0, 0, curPlayer.myTransform.Yaw);
            yield return Wait.Seconds(0.05f);
        }
    }
}

namespace Floe.Game;

// The three small gestures of affection towards a member.
public sealed partial class SimManager
{
    public void PawMate()
    {
        if (PlayWithTouchedMate("Praised!", Deeds.Play, restSeconds: 1) is not { } mate)
            return;
        mate.Play();
        curPlayer.PawMate();
    }

    public void SnuggleMate()
    {
        if (PlayWithTouchedMate("Snuggled!", Deeds.Snuggle, restSeconds: 1) is not { } mate)
            return;
        mate.Snuggle();
        curPlayer.SnuggleMate();
    }

    public void WrestleMate()
    {
        if (PlayWithTouchedMate("Wrestled!", Deeds.Wrestle, restSeconds: 2) is not { } mate)
            return;
        mate.Wrestle();
        curPlayer.WrestleMate(mate.Entity, mate.curAgeIndex);
    }

    /// <summary>Pays for a gesture and gives the member it is for, or nothing while the last one is still going on.</summary>
    MateBehaviorController? PlayWithTouchedMate(string text, string deed, float restSeconds)
    {
        if (!canDoMateAction || TouchedMate is not { } mate)
            return null;
        RewardBond(mate, 50, text, deed, affinity: 2);
        canDoMateAction = false;
        After(restSeconds, AllowMateAction);
        return mate;
    }
}

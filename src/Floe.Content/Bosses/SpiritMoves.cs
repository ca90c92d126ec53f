namespace Floe.Content.Bosses;

/// <summary>
/// Has a spirit make its great moves in turn while it fights: one whenever it has rested since the last and is free to
/// attack. A move cut short before its last blow is made again.
/// </summary>
public sealed class SpiritMoves : Component
{
    readonly BossController boss;
    readonly Animator animator;
    readonly GreatMove[] moves;
    readonly float rest;
    int next;
    float rested;

    internal SpiritMoves(BossController boss, Animator animator, GreatMove[] repertoire, float rest)
    {
        (this.boss, this.animator, this.rest) = (boss, animator, rest);
        moves = [.. repertoire.Where(move => move.IsArmed(boss))];
        var blows = moves
            .SelectMany(move => move.Blows)
            .Where(blow => blow.IsArmed(boss))
            .DistinctBy(blow => blow.Event);

        // Several moves may strike with one attack, whose event must start it only once.
        foreach (var blow in blows)
            animator.Bind(blow.Event, () => blow.Attack(boss));
        Attacks = [.. blows.Select(blow => blow.Event)];
        foreach (var (index, move) in moves.Index())
            if (move.Blows.Where(blow => blow.IsArmed(boss)).MaxBy(blow => blow.AfterStrike) is { Event: { } last })
                animator.Bind(last, () => Made(index));
    }

    /// <summary>The events, each named after the attack it starts, that the spirit's moves raise.</summary>
    public IReadOnlyList<string> Attacks { get; }

    /// <summary>The move that comes next.</summary>
    internal GreatMove? Next => moves.Length > 0 ? moves[next] : null;

    bool IsMoving => moves.Any(move => animator.IsPlaying(move.Name));

    protected override void OnEnable() => (next, rested) = (0, 0);

    // After the delayed calls, which free the spirit to attack again, and before it next looks for an attack.
    protected override void OnAnimate()
    {
        if (boss is not { lockedOnPlayer: true, isDead: false } || IsMoving || Next is not { } move)
            return;
        rested += Clock.Delta;
        // A spirit that is breathing flame keeps at it until a claw attack ends it, which a great move would forestall.
        if (rested < rest || !boss.canAttack || boss.shieldPower.IsSwitchedOn || animator.GetBool(Anim.IsBreathingFire))
            return;
        rested = 0;
        animator.Play(move.Name);
    }

    void Made(int index)
    {
        if (index == next)
            next = (next + 1) % moves.Length;
    }
}

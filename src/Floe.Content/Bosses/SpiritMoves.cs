namespace Floe.Content.Bosses;

/// <summary>
/// Has a spirit make its great moves in turn while it fights: one whenever it is free to attack and has rested since
/// the last. A move cut short before its last blow is made again.
/// </summary>
sealed class SpiritMoves : Component
{
    readonly BossController boss;
    readonly Animator animator;
    readonly GreatMove[] moves;
    readonly float rest;
    int next;
    float rested;

    public SpiritMoves(BossController boss, Animator animator, GreatMove[] repertoire, float rest)
    {
        (this.boss, this.animator, this.rest) = (boss, animator, rest);
        moves = [.. repertoire.Where(move => move.IsArmed(boss))];
        var blows = moves.SelectMany(move => move.Blows).Where(blow => blow.IsArmed(boss)).ToArray();

        // Several moves may strike with one attack, whose event must start it only once.
        foreach (var blow in blows.DistinctBy(blow => blow.Event))
            animator.Bind(blow.Event, () => blow.Attack(boss));
        foreach (var (index, move) in moves.Index())
            if (move.Blows.Where(blow => blow.IsArmed(boss)).MaxBy(blow => blow.AfterStrike) is { Event: { } last })
                animator.Bind(last, () => Made(index));
    }

    /// <summary>The move that comes next.</summary>
    public GreatMove? Next => moves.Length > 0 ? moves[next] : null;

    bool IsMoving => moves.Any(move => animator.IsPlaying(move.Name));

    protected override void OnEnable() => (next, rested) = (0, 0);

    protected override void OnFrame()
    {
        var isFree = boss is { lockedOnPlayer: true, isDead: false, canAttack: true } && !boss.shieldPower.IsSwitchedOn;
        if (!isFree || IsMoving || Next is not { } move)
            return;
        rested += Clock.Delta;
        if (rested < rest)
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

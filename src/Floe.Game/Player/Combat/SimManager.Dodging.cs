namespace Floe.Game;

// The battle panel: an attacker announces a direction, and the player has a moment to push the stick that way.
public sealed partial class SimManager
{
    public Entity battlePanel;

    /// <summary>One arrow for each <see cref="DodgeDirection"/>.</summary>
    public Sprite[] battleSprites;
    public Colour battleSpriteBaseColor;
    public Colour battleSpriteHighlightColor;
    public Colour battleSpriteAttackColor;
    public Colour battleSpriteDodgeColor;

    public int curEnemyAttackDirection;

    /// <summary>What the attacker reads when its attack lands.</summary>
    public bool didPlayerDodge;

    ScaleTweener[] battleSpriteScaleTweens =>
        field ??= [.. battleSprites.Select(arrow => arrow.Entity.Get<ScaleTweener>())];
    ColourTweener[] battleSpriteColorTweens =>
        field ??= [.. battleSprites.Select(arrow => arrow.Entity.Get<ColourTweener>())];

    public void LockedOnToEnemy(bool isLocked)
    {
        battlePanel.SetActive(isLocked);
        if (isRacing)
            RaceFinished(true);
    }

    /// <summary>Opens the dodge window, shortly before an attack lands.</summary>
    public void EnemyAttacked(int damage, int direction)
    {
        didPlayerDodge = false;
        curEnemyAttackDirection = direction;
        After(1, ResetBattleSprites);
        battleSpriteScaleTweens[direction].Restart();
        FlashBattleSprite(direction, battleSpriteAttackColor);
        curPlayer.CheckForDodge();
    }

    public void PlayerReacted(int direction)
    {
        battleSpriteScaleTweens[direction].Restart();
        didPlayerDodge = direction == curEnemyAttackDirection || curPlayer.autoDodgeEnabled;
        if (didPlayerDodge)
        {
            FlashBattleSprite(direction, battleSpriteDodgeColor);
            curPlayer.SuccessfulDodge(maxHealth);
        }
        After(0.5f, ResetBattleSprites);
    }

    public void ResetBattleSprites()
    {
        battleSprites[curEnemyAttackDirection].Colour = battleSpriteBaseColor;
        curPlayer.DodgePeriodEnded();
    }

    /// <summary>Lights the arrow that the stick points to.</summary>
    public void SetHighlightSprite(float sideways, float forward)
    {
        var pointedAt = DodgeDirection.Of(sideways, forward, leastSideways: 0.5f, leastBack: 0.75f);
        for (var i = 0; i < battleSprites.Length; i++)
            battleSprites[i].Colour = i == pointedAt ? battleSpriteHighlightColor : battleSpriteBaseColor;
    }

    void FlashBattleSprite(int direction, Colour colour)
    {
        battleSpriteColorTweens[direction].To = colour;
        battleSpriteColorTweens[direction].Restart();
    }
}

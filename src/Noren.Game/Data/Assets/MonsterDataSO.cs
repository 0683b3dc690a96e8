namespace DataAssets.Scripts;

public sealed class MonsterDataSO : CreatureDataSO
{
    [Designer] public List<MonsterSprite> MonsterSprites = [];
    [Designer] public int BaseHealth;
    [Designer] public int BaseDamage;
    [Designer] public float BaseAttackSpeed;
    [Designer] public float MinimumRange;
    [Designer] public float MaxRange;
    [Designer] public Template tomatoDeathEffectTemplate = null!;
    [Designer] public Template cucumberDeathEffectTemplate = null!;
    [Designer] public Template beanDeathEffectTemplate = null!;
}

/// <summary>The look of the monster that carries one ingredient.</summary>
public struct MonsterSprite
{
    public EStageMaterialType StageMaterialType;
    public Sprite EmotionIdleSprite;
    public Sprite EmotionScaredSprite;
    public Sprite EmotionDeathSprite;
    public Sprite BodySprite;
    public Sprite BodyDeathSprite;
    public Sprite HairSprite;
    public Sprite LegLeftSprite;
    public Sprite LegRightSprite;
}

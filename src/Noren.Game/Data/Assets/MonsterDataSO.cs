namespace DataAssets.Scripts;

public sealed class MonsterDataSO : CreatureDataSO
{
    [Designer] public List<MonsterSprite> MonsterSprites = [];
    [Designer] public int BaseHealth;
    [Designer] public int BaseDamage;
    [Designer] public float BaseAttackSpeed;
    [Designer] public float MinimumRange;
    [Designer] public float MaxRange;

    /// <summary>The burst that each ingredient's monster leaves behind.</summary>
    [Designer] public Dictionary<EStageMaterialType, Template> DeathEffectTemplates = [];

    /// <summary>The monster health of a material in a stage, where it differs from <see cref="BaseHealth"/>.</summary>
    [Designer] public Dictionary<(int Stage, EMaterialType Material), int> StageHealth = [];

    public Template tomatoDeathEffectTemplate => DeathEffectTemplates[EStageMaterialType.Tomato];

    public Template cucumberDeathEffectTemplate => DeathEffectTemplates[EStageMaterialType.Cucumber];

    public Template beanDeathEffectTemplate => DeathEffectTemplates[EStageMaterialType.Bean];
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

namespace Noren.Game.Combat;

public interface IWeapon : IRegisterReference<IBattleProperty>
{
    AttackTrigger AttackTrigger { get; }

    void ActivateWeapon(bool value);
}

/// <summary>Comes out in a hunting zone and is put away on leaving it.</summary>
public sealed class Weapon : Component, IWeapon
{
    private static readonly int Disable = Animator.Id("Disable");
    private static readonly int IsAttacking = Animator.Id("IsAttacking");
    private static readonly int Swing = Animator.Id("Swing");

    [Designer] public SpriteRenderer WeaponSprite = null!;
    [Designer] internal AttackTrigger _attackTrigger = null!;
    [Designer] internal int _targetLayerMask;
    [Designer] internal List<EBattleTag> _targetTags = [];

    private Animator? _weaponSpriteAnimator;
    private bool isWeaponActivated;

    public AttackTrigger AttackTrigger => _attackTrigger;

    public void RegisterReference(IBattleProperty battleProperty)
    {
        _attackTrigger.RegisterReference(battleProperty, _targetLayerMask, _targetTags, HandleOnInvokeAnimationEvent, HandleOnDetectEnemy);
        _weaponSpriteAnimator = WeaponSprite.GetComponent<Animator>();
    }

    public void ActivateWeapon(bool value)
    {
        if (value == isWeaponActivated)
            return;

        isWeaponActivated = value;
        if (value)
            SetDrawn(true);
        else
            Trigger(Disable);
    }

    private void HandleOnDetectEnemy(bool detected)
    {
        _attackTrigger.Animator?.SetBool(IsAttacking, detected);
        _weaponSpriteAnimator?.SetBool(IsAttacking, detected);

        // One swing for each blow keeps the picture in step with the damage.
        if (detected)
            Trigger(Swing);
    }

    private void HandleOnInvokeAnimationEvent()
    {
        SetDrawn(false);

        // Whoever turned back into the field while the blade was going away needs it again.
        if (isWeaponActivated)
            SetDrawn(true);
    }

    private void SetDrawn(bool drawn)
    {
        SceneObject.SetActive(drawn);
        _attackTrigger.Initialize(drawn);
    }

    private void Trigger(int parameter)
    {
        _attackTrigger.Animator?.SetTrigger(parameter);
        _weaponSpriteAnimator?.SetTrigger(parameter);
    }
}

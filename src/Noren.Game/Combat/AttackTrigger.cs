namespace Noren.Game.Combat;

/// <summary>While switched on, strikes every monster in its box at its wielder's rhythm.</summary>
public sealed class AttackTrigger : Component
{
    public const string targetTag = "Monster";

    [Designer] internal bool _isEnable = true;
    [Designer] internal bool _isPlayer;

    private readonly BoxCollider[] _targetsBuffer = new BoxCollider[50];
    private IBattleProperty _battleProperty = null!;
    private BoxCollider _boxCollider2D = null!;
    private int _targetLayerMask;
    private bool _attackFlag;
    private Routine? _attackRoutine;

    /// <summary>A blow that its target survived.</summary>
    public event Action? OnHitSuccessful;

    /// <summary>The weapon has been put away.</summary>
    public event Action? OnInvokeAnimationEvent;

    public event Action<bool>? OnDetectEnemy;

    public Animator? Animator { get; private set; }

    public void RegisterReference(
        IBattleProperty battleProperty,
        int targetLayerMask,
        List<EBattleTag> targetTags,
        Action handleOnInvokeAnimationEvent,
        Action<bool> handleOnDetectEnemy)
    {
        if (!_isEnable)
            return;

        _battleProperty = battleProperty;
        _targetLayerMask = targetLayerMask;
        Animator = GetComponent<Animator>();
        _boxCollider2D = SceneObject.Require<BoxCollider>();
        OnInvokeAnimationEvent += handleOnInvokeAnimationEvent;
        OnDetectEnemy += handleOnDetectEnemy;
    }

    public void Initialize(bool value)
    {
        if (!_isEnable || value == _attackFlag)
            return;

        _attackFlag = value;
        _attackRoutine?.Stop();
        if (value)
            _attackRoutine = RoutineHost.Instance.StartRoutine(Attack());
        else
            _boxCollider2D.Enabled = false;
    }

    /// <summary>Called by the put-away animation at its end.</summary>
    public void OnAnimationEvent()
    {
        if (_isEnable)
            OnInvokeAnimationEvent?.Invoke();
    }

    /// <summary>Called by the swing animation.</summary>
    public void OnAnimAttackEvent()
    {
        if (_isEnable && _isPlayer)
            AudioManager.Instance?.PlaySFX(nameof(AudioName.Attack));
    }

    // The host outlives the stage; without this a weapon drawn at a stage change would go on striking in the next one.
    protected override void OnDestroyed() => _attackRoutine?.Stop();

    private IEnumerator<Wait> Attack()
    {
        while (_isEnable && _attackFlag)
        {
            AttackAllTargetsInRange();
            yield return Wait.Seconds(_battleProperty.AttackDelay);
        }
    }

    private void AttackAllTargetsInRange()
    {
        var found = Physics2D.OverlapBox(Transform.Position, _boxCollider2D.Size, _targetLayerMask, _targetsBuffer);

        // The wielder is always in the box.
        OnDetectEnemy?.Invoke(found > 1);
        foreach (var collider in _targetsBuffer.AsSpan(0, found))
        {
            if (collider.SceneObject.Tag == targetTag && collider.GetComponent<ITakeDamage>()?.TakeDamage(_battleProperty.Damage) == true)
                OnHitSuccessful?.Invoke();
        }
    }
}

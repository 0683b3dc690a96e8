namespace Noren.Game.Items;

/// <summary>A pooled piece of goods or handful of coins, which counts for its receiver only once it lands.</summary>
public sealed class Item : Component, IItem, IPoolable, IRegisterReference<ItemDataSO>, IInitializable<string, int, Sprite?, Vector2, bool>
{
    private const int AboveTheScene = 100;

    [Designer] internal Transform spriteTransform = null!;
    [Designer] internal Trail _trailRenderer = null!;

    private BezierCurveMover _bezierCurveMover = null!;
    private SpriteRenderer _spriteRenderer = null!;
    private SortingGroup _sortingGroup = null!;
    private bool _isInitialized;

    public string Type { get; private set; } = "";
    public int Count { get; private set; }

    /// <summary>Books everything that is in the air, which would otherwise be in nobody's stock when the game is saved.</summary>
    public static void LandAll()
    {
        foreach (var item in SceneObject.FindAll<Item>())
        {
            if (item._isInitialized)
                item._bezierCurveMover.Land();
        }
    }

    public void RegisterReference(ItemDataSO itemDataSo)
    {
        _spriteRenderer = spriteTransform.SceneObject.Require<SpriteRenderer>();
        _sortingGroup = spriteTransform.SceneObject.Require<SortingGroup>();
        _bezierCurveMover = new BezierCurveMover(this, itemDataSo.BaseMovementSpeed);
    }

    public void Initialize(string type, int count, Sprite? sprite, Vector2 initialPosition, bool setRoot)
    {
        Type = type;
        Count = count;
        Transform.Position = initialPosition;
        Transform.Rotation = type == ItemKeys.Money ? Chance.Range(0f, 360f) : 0;
        SetSprite(sprite);
        SetActive(true);
        _trailRenderer.Enabled = true;
        _sortingGroup.SortingOrder = setRoot ? AboveTheScene : 0;
        _isInitialized = true;
    }

    public void Transfer(Vector2 pointA, Vector2 pointB, Action<IItem>? onArrived)
    {
        Enabled = true;
        _trailRenderer.Enabled = true;
        _bezierCurveMover.Transfer(pointA, pointB, onArrived);
    }

    public void Transfer(Vector2 pointA, Transform pointBTransform, Action<IItem>? onArrived)
    {
        Enabled = true;
        _trailRenderer.Enabled = true;
        _bezierCurveMover.Transfer(pointA, pointBTransform, onArrived);
    }

    public void SetSprite(Sprite? sprite) => _spriteRenderer.Sprite = sprite;

    public void SetActive(bool value) => SceneObject.SetActive(value);

    public void Create() => Reset();

    public void GetFromPool() => Reset();

    public void ReturnToPool() => Reset();

    public void Reset()
    {
        SetSprite(null);
        SetActive(false);
        Type = "";
        Count = 0;
        _isInitialized = false;
        _bezierCurveMover.Reset();
        _spriteRenderer.SortingOrder = 0;
        _trailRenderer.Enabled = false;
        _trailRenderer.Clear();
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (_isInitialized)
            _bezierCurveMover.Transfer();

        // Goods lying in a field would otherwise keep an unseen ribbon up to date every frame.
        if (_trailRenderer.Enabled && !_bezierCurveMover.IsRunning && _trailRenderer.IsFaded)
            _trailRenderer.Enabled = false;

        // Goods lying on the ground have nothing to do until they are sent on, and a busy field can hold hundreds of them.
        if (!_bezierCurveMover.IsRunning && !_trailRenderer.Enabled)
            Enabled = false;
    }
}

/*
 * Sorts trigger contacts by the layer of the other collider. Derived classes implement the enter,
 * stay and exit handlers, and can use CheckLayer to learn the kind of zone or ZoneOf to get the
 * zone's component, which is null when the layer is of another kind.
 */
namespace Noren.Game.Creatures;

public interface ICollisionModule
{
    void OnTriggerEnter(BoxCollider other);

    void OnTriggerStay(BoxCollider other);

    void OnTriggerExit(BoxCollider other);
}

/// <summary>Turns a creature's trigger contacts into zone events; a zone is told by its layer.</summary>
public abstract class CollisionModule : ICollisionModule
{
    /// <summary>
    /// These must match the layer names in the project's settings, as the lookups below go by name.
    /// </summary>
    public const string tradeZoneLayer = "TradeZone";
    public const string upgradeZoneLayer = "UpgradeZone";
    public const string HuntingZoneLayer = "HuntingZone";
    public const string SpawnZoneLayer = "SpawnZone";
    public const string PaymentZoneLayer = "PaymentZone";

    /// <summary>
    /// Looked up once per instance. Despite the names, the values are compared for equality with a
    /// layer and not tested as bits.
    /// </summary>
    private readonly int tradeZoneLayerMask = Layers.Index(tradeZoneLayer);
    private readonly int upgradeZoneLayerMask = Layers.Index(upgradeZoneLayer);
    private readonly int huntingZoneLayerMask = Layers.Index(HuntingZoneLayer);
    private readonly int spawnZoneLayerMask = Layers.Index(SpawnZoneLayer);
    private readonly int PaymentZoneLayerMask = Layers.Index(PaymentZoneLayer);

    public abstract void OnTriggerEnter(BoxCollider other);

    public abstract void OnTriggerStay(BoxCollider other);

    public abstract void OnTriggerExit(BoxCollider other);

    /// <summary>
    /// Any layer that is not one of the five gives None. A collider on the PaymentZone layer gives
    /// PaymentZone, so ZoneOf asked for a TradeZone returns null for it without searching for a
    /// component.
    /// </summary>
    protected ECollisionType CheckLayer(int layer) =>
        layer == tradeZoneLayerMask ? ECollisionType.TradeZone
        : layer == upgradeZoneLayerMask ? ECollisionType.UpgradeZone
        : layer == huntingZoneLayerMask ? ECollisionType.HuntingZone
        : layer == spawnZoneLayerMask ? ECollisionType.SpawnZone
        : layer == PaymentZoneLayerMask ? ECollisionType.PaymentZone
        : ECollisionType.None;

    /// <summary>The zone behind a collider on the layer of that kind. A hunting zone's trigger is one of its children.</summary>
    protected T? ZoneOf<T>(BoxCollider other, ECollisionType kind) where T : class =>
        CheckLayer(other.SceneObject.Layer) != kind ? null
        : kind == ECollisionType.HuntingZone ? other.GetComponentInParent<T>()
        : other.GetComponent<T>();
}

namespace Noren.Game.Movement;

/// <summary>Where one who waits may stand: on the ground, in a straight line from where it comes, and off the player's pads.</summary>
public static class WaitingSpot
{
    private static readonly int PadLayers =
        Layers.Mask(CollisionModule.tradeZoneLayer, CollisionModule.upgradeZoneLayer, CollisionModule.PaymentZoneLayer);

    private static readonly int WallLayers = Layers.Mask(LayerMaskParserModule.collisionLayer);

    public static bool IsReachable(Vector2 from, Vector2 place) => NavMesh.Contains(place) && NavMesh.IsClear(from, place);

    /// <param name="girth">The body with the room round it that keeps one eased a little off its place still off the pads.</param>
    /// <param name="touching">The caller's own room for the colliders found there, as each game runs on its own thread.</param>
    public static bool IsOffPads(Vector2 place, Vector2 girth, BoxCollider[] touching)
    {
        foreach (var pad in touching.AsSpan(0, Physics2D.OverlapBox(place, girth, PadLayers, touching)))
        {
            if (pad.SceneObject.GetComponent<PlayerTradeZone>() is not null || pad.SceneObject.GetComponent<UpgradeZone>() is not null
                || pad.SceneObject.GetComponent<PlayerPaymentZone>() is not null)
                return false;
        }

        return true;
    }

    /// <summary>Whether the body drawn there stands clear of the buildings' fronts, rather than in a counter.</summary>
    public static bool IsClearOfWalls(Vector2 middle, Vector2 size, BoxCollider[] touching) =>
        Physics2D.OverlapBox(middle, size, WallLayers, touching) == 0;
}

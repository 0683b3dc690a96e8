namespace Noren.Game.Creatures;

/// <summary>
/// What is drawn over one who waits near a line's head: the buildings' pictures and the props that stand up from the ground,
/// each with the foot that it sorts by. One who stands further back than a picture's foot and inside it is drawn under it,
/// and a guest waiting there is lost behind a roof or a flower bed.
/// </summary>
internal sealed class Cover
{
    /// <summary>A guest's legs and body, the part that must show; a hat over a roof's edge does no harm.</summary>
    private static readonly Vector2 Body = new(0.8f, 1);

    /// <summary>The clear edge round a drawing, and the little that a swinging lantern adds.</summary>
    private const float Margin = 0.15f;

    /// <summary>How far from the head a line may wind.</summary>
    private const float Reach = 14;

    private readonly List<(float Foot, Rect Picture)> _pictures = [];
    private readonly List<(float Foot, Rect Picture)> _scenery = [];
    private readonly List<SortingGroup> _groups = [];

    /// <summary>
    /// All that each picture has covered so far. A stand sways as it waits for trade, and a place on the edge of its picture
    /// that was clear one moment and covered the next would send the line to and fro.
    /// </summary>
    private readonly Dictionary<SortingGroup, Rect> _drawn = [];
    private readonly List<SpriteRenderer> _parts = [];
    private int _seenAt = -1;
    private bool _hasScenery;

    public bool Hides(Vector2 head, Vector2 place)
    {
        Look(head);
        var body = Rect.FromCenter(place + new Vector2(0, Body.Y / 2), Body);
        return Hides(_pictures, place, body) || Hides(_scenery, place, body);
    }

    private static bool Hides(List<(float Foot, Rect Picture)> pictures, Vector2 place, in Rect body)
    {
        foreach (var (foot, picture) in pictures)
        {
            if (foot < place.Y && picture.Overlaps(body))
                return true;
        }

        return false;
    }

    /// <summary>Props once, as they never move; buildings once a frame at most, as they go up while the village runs.</summary>
    private void Look(Vector2 head)
    {
        if (!_hasScenery)
        {
            _hasScenery = true;
            var near = Rect.FromCenter(head, new Vector2(2 * Reach));
            foreach (var scenery in StandingScenery.All)
            {
                foreach (var (foot, picture) in scenery.Pictures)
                {
                    if (picture.Overlaps(near))
                        _scenery.Add((foot, picture.Inflated(-Margin)));
                }
            }
        }

        if (_seenAt == Time.Frame)
            return;

        _seenAt = Time.Frame;
        _pictures.Clear();
        foreach (var building in MainSceneManager.Instance.StageController.BuildingController.Buildings.Values)
        {
            _groups.Clear();
            building.SceneObject.CollectInChildren(_groups);
            foreach (var group in _groups)
            {
                if (Picture(group) is not { } picture)
                    continue;

                picture = _drawn[group] = _drawn.TryGetValue(group, out var drawn) ? drawn.Union(picture) : picture;
                _pictures.Add((group.Transform.Position.Y, picture.Inflated(-Margin)));
            }
        }
    }

    private Rect? Picture(SortingGroup group)
    {
        _parts.Clear();
        group.SceneObject.CollectInChildren(_parts);
        Rect? all = null;
        foreach (var part in _parts)
        {
            if (part.IsActiveAndEnabled && part.Sprite is not null && part.SortingLayer == SortingLayer.Default)
                all = all?.Union(part.Bounds) ?? part.Bounds;
        }

        return all;
    }
}

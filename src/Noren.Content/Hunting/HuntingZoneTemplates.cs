using Noren.Content.Buildings;
using Noren.Content.Creatures;
using Noren.Content.Villages;

namespace Noren.Content.Hunting;

/// <summary>A fenced field round its own centre, with a gate in the middle of the north side and the unlock pad before it.</summary>
internal static class HuntingZoneTemplates
{
    public static readonly Vector2 UnlockPad = new(0, 5.6f);

    /// <summary>How far the zone reaches out of its gate, so that a hunter who halts in the gateway still draws.</summary>
    private const float Apron = 0.7f;

    /// <summary>The strip inside the gate that monsters keep out of.</summary>
    private static readonly Vector2 Threshold = new(StageLayout.ZoneGateWidth + 3, 1.2f);

    /// <summary>
    /// How far inside the side and back fences monsters keep, so that a daruma's drawn body stays within the fence's drawn
    /// inner edge instead of standing on a post or hanging half outside.
    /// </summary>
    private const float SideKerb = 0.75f;

    private const float BackKerb = 0.8f;

    public static List<Template> For(int level) =>
        [.. StageLayout.Load(level).HuntingZones.Keys.Order().Select(key => Zone(Enum.Parse<EMaterialType>(key[^1..])))];

    private static Template Zone(EMaterialType material) => new($"HuntingZone_{material}", root =>
    {
        var field = Rect.FromCenter(Vector2.Zero, StageLayout.ZoneSize);
        Fences.Enclose(root.Child("Fence"), field);
        Sign(root.Group("Sign", -2.6f, field.Top - 0.3f), material);

        var threshold = root.Child("Threshold", 0, field.Top - (Threshold.Y / 2));
        threshold.Layer = Layers.Index(LayerMaskParserModule.monsterCollisionLayer);
        threshold.Add<BoxCollider>(box => box.Size = Threshold);
        Kerb(root, field);

        // Nobody may draw a blade before the zone is paid for, or its monsters could be cut down through the fence.
        var grounds = root.Child("Grounds", 0, Apron / 2)
            .Trigger(CollisionModule.HuntingZoneLayer, field.Size + new Vector2(-1, Apron)).Hidden();
        var gate = Fences.Gate(root.Child("Gate", 0, field.Top));
        var unlock = root.Add<HuntingZoneUnlockZoneModule>(module => module._playerCollision = gate);
        unlock.OnChangeActiveStatus += (_, _) => grounds.SetActive(true);

        var nursery = root.Child("SpawnArea", 0, -0.4f)
            .Add<BoxCollider>(box => (box.Size, box.Enabled) = (field.Size - new Vector2(2, 2.8f), false));
        root.Add<HuntingZone>(zone =>
        {
            zone.HuntingZoneDefaultSetting = new(nursery, Pads.Unlock(unlock, UnlockPad, Art.Buildings.GhostHunt));
            zone.huntingZoneCustomSetting = new(material, (int)new CreatureValues("HuntingZone")["Monsters"]);
        });
    });

    private static void Kerb(SceneObject root, Rect field)
    {
        var kerb = root.Child("Kerb");
        kerb.Layer = Layers.Index(LayerMaskParserModule.monsterCollisionLayer);
        foreach (var x in new[] { field.X + (SideKerb / 2), field.Right - (SideKerb / 2) })
            kerb.Add<BoxCollider>(box => (box.Offset, box.Size) = (new Vector2(x, 0), new Vector2(SideKerb, field.Height)));
        kerb.Add<BoxCollider>(box => (box.Offset, box.Size) = (new Vector2(0, field.Top - (BackKerb / 2)), new Vector2(field.Width, BackKerb)));
    }

    private static void Sign(SceneObject sign, EMaterialType material)
    {
        var (body, snow) = Ingredient.Of(material).Sign;
        sign.Part(body).Landmark();
        sign.Snow(snow);
    }
}

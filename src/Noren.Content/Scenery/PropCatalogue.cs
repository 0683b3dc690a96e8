/*
 * Defines the kinds of prop by name and finds them for a layout. Four lists, grouped by subject,
 * are joined into one dictionary when the class is first used, and Find reads from it afterwards.
 * Small builders such as Tree, House and Thing supply the usual solids, shadow and layer, and an
 * entry overrides what differs through a with expression. Areas are measured from the middle of
 * the foot. The order of a kind's parts matters: they are drawn first to last, and the first alone
 * gives the kind its Picture.
 */
namespace Noren.Content.Scenery;

/// <summary>The props that a layout can name.</summary>
internal static class PropCatalogue
{
    /// <summary>
    /// Names must be unique across all four lists. A repeated one makes ToDictionary throw while
    /// the class is being initialised, and then no prop can be found at all.
    /// </summary>
    private static readonly Dictionary<string, PropKind> Kinds =
        Plants().Concat(Structures()).Concat(Furniture()).Concat(Life()).ToDictionary(kind => kind.Name);

    /// <summary>
    /// Names are matched exactly, including case. An unknown one stops with an exception instead of
    /// leaving a gap in the scenery.
    /// </summary>
    public static PropKind Find(string name) => Kinds.GetValueOrDefault(name) ?? throw new FormatException($"There is no prop '{name}'.");

    /// <summary>
    /// Flowers and reeds are made without a builder and so have no solids: the player can walk
    /// through them. The rock comes from Thing, which does not mark a kind as wild, so it has to
    /// say so itself. Being wild is what lets Planting vary a plant's size, facing and tint.
    /// </summary>
    private static PropKind[] Plants() =>
    [
        Tree("cherry", Art.Scenery.Cherry) with { Sheds = Art.Ground.Petals },
        Tree("cherry_young", Art.Scenery.CherryYoung) with { Sheds = Art.Ground.Petals },
        Tree("oak", Art.Scenery.Oak),
        Tree("maple", Art.Scenery.Maple),
        Tree("pine", Art.Scenery.Pine),
        Tree("garden_pine", Art.Scenery.GardenPine),
        Tree("bamboo", Art.Scenery.Bamboo),
        Tree("oak_winter", Art.Scenery.OakWinter),
        Tree("plum_winter", Art.Scenery.PlumWinter),
        Tree("persimmon_winter", Art.Scenery.PersimmonWinter),
        Tree("pine_winter", Art.Scenery.PineWinter),
        Tree("garden_pine_winter", Art.Scenery.GardenPineWinter),
        Tree("bamboo_winter", Art.Scenery.BambooWinter),
        Shrub("bush", Art.Scenery.Bush),
        Shrub("azalea", Art.Scenery.Azalea),
        Shrub("hydrangea", Art.Scenery.Hydrangea),
        Shrub("bush_winter", Art.Scenery.BushWinter),
        Shrub("camellia_winter", Art.Scenery.CamelliaWinter),
        Shrub("boulder", Art.Scenery.BoulderBody) with { Snow = Art.Scenery.BoulderSnow },
        Thing("rock", 0.8f, Art.Scenery.RockBody) with { Snow = Art.Scenery.RockSnow, IsWild = true },
        new("iris", new PropPart(Art.Scenery.Iris, Motion.Flap)) { IsWild = true },
        new("tulips", new PropPart(Art.Scenery.Tulips, Motion.Flap)) { IsWild = true },
        new("marguerites", new PropPart(Art.Scenery.Marguerites, Motion.Flap)) { IsWild = true },
        new("cosmos", new PropPart(Art.Scenery.Cosmos, Motion.Sway)) { IsWild = true },
        new("reeds", new PropPart(Art.Scenery.Reeds, Motion.Sway)) { IsWild = true },
        new("reeds_winter", Art.Scenery.ReedsWinter) { IsWild = true },
        new("cabbage", Art.Scenery.Cabbage) { Shadow = new(0.7f, 0.3f), IsWild = true },
    ];

    /// <summary>
    /// Openings come from separate solids. The torii's posts cover 0.9 to 1.5 on either side, which
    /// leaves a way through 1.8 wide. The gate's posts end at 1.25 from the middle, and its
    /// barrier, 2.5 wide, fills exactly the space between them, so villagers pass and the player
    /// does not. The curtain is listed before the gate's body and is therefore drawn beneath it.
    /// </summary>
    private static PropKind[] Structures() =>
    [
        House("house", 4.1f, Art.Scenery.HouseBody, Art.Scenery.HouseSnow),
        House("house_jade", 4.1f, Art.Scenery.HouseJadeBody, Art.Scenery.HouseJadeSnow),
        House("farmhouse", 4, Art.Scenery.FarmhouseBody, Art.Scenery.FarmhouseSnow),
        House("shrine", 5.2f, Art.Scenery.ShrineBody, Art.Scenery.ShrineSnow),
        House("pagoda", 3, Art.Scenery.PagodaBody, Art.Scenery.PagodaSnow),
        new("wall", Art.Scenery.WallBody) { Snow = Art.Scenery.WallSnow, Solids = [Box(0, 2, 0.4f)], CastsWallShadow = true },
        new("fence", Art.Buildings.FenceBody) { Snow = Art.Buildings.FenceSnow, Solids = [Box(0, 1, 0.2f)] },
        new("torii", Art.Scenery.ToriiBody)
        {
            Snow = Art.Scenery.ToriiSnow,
            Solids = [Box(-1.2f, 0.6f, 0.3f), Box(1.2f, 0.6f, 0.3f)],
            CastsWallShadow = true,
        },
        new("gate", new PropPart(Art.Scenery.GateCurtain, Motion.Flap), Art.Scenery.GateBody)
        {
            Snow = Art.Scenery.GateSnow,
            Solids = [Box(-1.75f, 1, 0.5f), Box(1.75f, 1, 0.5f)],
            Barriers = [Box(0, 2.5f, 0.5f)],
            CastsWallShadow = true,
            Glow = 6,
        },
        new("bridge_deck", Art.Scenery.BridgeDeck) { Layer = SortingLayer.Decals },
        new("bridge_rail", Art.Scenery.BridgeRail),
        new("mill_wheel", new PropPart(Art.Scenery.MillWheel, Motion.Spin)),
        Thing("snow_hut", 2.9f, Art.Scenery.SnowHut) with { Solids = [Box(0, 2.8f, 1.3f)], Glow = 5 },
    ];

    /// <summary>
    /// Solids given in a with expression replace the one from Thing instead of adding to it, but
    /// the shadow still follows the width passed to Thing. The well, for example, has a solid of
    /// 1.4 by 0.9 and a shadow of about 1.8 by 0.59. The garland is solid only at its two poles,
    /// with 4.4 of open ground between them.
    /// </summary>
    private static PropKind[] Furniture() =>
    [
        // Its cap stands out over her head: the solid spans it, so that she is not drawn half under it from beside.
        Thing("stone_lantern", 0.8f, Art.Scenery.StoneLanternBody) with
        {
            Snow = Art.Scenery.StoneLanternSnow,
            Solids = [Box(0, 1.2f, 0.45f)],
            Glow = 3,
        },
        Thing("lamp_post", 0.4f, Art.Scenery.LampPostBody, new(Art.Scenery.LampPostLantern, Motion.Swing)) with
        {
            Snow = Art.Scenery.LampPostSnow,
            Glow = 4,
        },
        Thing("banner", 0.4f, new PropPart(Art.Scenery.BannerCloth, Motion.Flap), Art.Scenery.BannerBody),
        Thing("banner_red", 0.4f, new PropPart(Art.Scenery.BannerRedCloth, Motion.Flap), Art.Scenery.BannerRedBody),
        Thing("well", 1.45f, Art.Scenery.WellBody) with { Snow = Art.Scenery.WellSnow, Solids = [Box(0, 1.4f, 0.9f)] },
        new("garland", Art.Scenery.GarlandBody, new(Art.Scenery.GarlandLanterns, Motion.Bob))
        {
            Snow = Art.Scenery.GarlandSnow,
            Solids = [Box(-2.35f, 0.3f, 0.2f), Box(2.35f, 0.3f, 0.2f)],
            Glow = 6,
        },
        Thing("notice_board", 1.3f, Art.Scenery.NoticeBoardBody) with { Snow = Art.Scenery.NoticeBoardSnow },
        Thing("table", 2.3f, Art.Scenery.Table),
        Thing("tea_bench", 2.1f, Art.Scenery.TeaBench),
        Thing("barrels", 1.35f, Art.Scenery.BarrelsBody) with { Snow = Art.Scenery.BarrelsSnow },
        Thing("woodpile", 1.35f, Art.Scenery.WoodpileBody) with { Snow = Art.Scenery.WoodpileSnow },
        Thing("cart", 2.2f, Art.Scenery.CartBody) with { Snow = Art.Scenery.CartSnow },
        Thing("jizo", 2, Art.Scenery.JizoBody) with { Snow = Art.Scenery.JizoSnow },
        Thing("scarecrow", 0.5f, new PropPart(Art.Scenery.Scarecrow, Motion.Sway)),
        Thing("snowman", 1.1f, Art.Scenery.Snowman),
        Thing("snow_lamp", 0.75f, Art.Scenery.SnowLamp) with { Glow = 2.8f },
        Thing("snow_rabbit", 0.75f, Art.Scenery.SnowRabbit),
    ];

    /// <summary>
    /// Solids stay at the prop's place and do not follow its motion, so creatures that roam have
    /// none. The cat and the crane stay where they stand and can block the way. Butterfly and steam
    /// use the effects layer, and what floats uses the decals layer.
    /// </summary>
    private static PropKind[] Life() =>
    [
        Thing("cat", 0.9f, new PropPart(Art.Scenery.CatTail, Motion.Swing), Art.Scenery.CatBody),
        Thing("crane", 0.7f, new PropPart(Art.Scenery.Crane, Motion.Sway)),
        new("monkey", new PropPart(Art.Scenery.Monkey, Motion.Bob)),
        new("duck", new PropPart(Art.Scenery.Duck, Motion.Paddle)),
        new("butterfly", new PropPart(Art.Scenery.Butterfly, Motion.Flutter)) { Layer = SortingLayer.Effects },
        new("steam", new PropPart(Art.Scenery.Mist, Motion.Rise)) { Layer = SortingLayer.Effects },
        Afloat("koi", Art.Ground.Koi, Motion.Swim),
        Afloat("koi_gold", Art.Ground.KoiGold, Motion.Swim),
        Afloat("lily_pads", Art.Ground.LilyPads, Motion.Bob),
        Afloat("lotus", Art.Ground.Lotus, Motion.Bob),
        Afloat("floe", Art.Ground.Floe, Motion.None),
    ];

    /// <summary>
    /// The solid has one size for all trees, while the shadow grows with the picture: a sprite 3
    /// wide gets a shadow of 2.16 by 0.9.
    /// </summary>
    private static PropKind Tree(string name, Sprite sprite) => new(name, new PropPart(sprite, Motion.Sway))
    {
        // As wide as the flare of the trunk's foot, which she would otherwise be drawn half over from beside.
        Solids = [Box(0, 1, 0.4f)],
        Shadow = new Vector2(0.72f, 0.3f) * sprite.Size.X,
        IsWild = true,
    };

    /// <summary>
    /// The fixed width gives all shrubs a solid of 1.45 by 0.45, whatever the size of their sprite.
    /// </summary>
    private static PropKind Shrub(string name, Sprite sprite) => Thing(name, 1.45f, sprite) with { IsWild = true };

    /// <summary>
    /// The width sets both the solid and the glow: 4.1 gives a light 6.15 wide. There is no oval
    /// shadow, because the solid throws one of its own shape.
    /// </summary>
    private static PropKind House(string name, float width, Sprite body, Sprite snow) =>
        new(name, body) { Snow = snow, Solids = [Box(0, width, 2.2f)], CastsWallShadow = true, Glow = width * 1.5f };

    /// <summary>
    /// For things that stand on the ground: a shallow solid as wide as given, and an oval shadow a
    /// little wider. A width of 1 gives a shadow of 1.35 by 0.5. A bare sprite among the parts
    /// converts to a part without motion.
    /// </summary>
    private static PropKind Thing(string name, float width, params PropPart[] parts) =>
        new(name, parts) { Solids = [Box(0, width, 0.45f)], Shadow = new Vector2(width + 0.35f, 0.3f + (width * 0.2f)) };

    /// <summary>
    /// Lies on the decals layer with neither solid nor shadow, so it never blocks anyone.
    /// </summary>
    private static PropKind Afloat(string name, Sprite sprite, Motion motion) =>
        new(name, new PropPart(sprite, motion)) { Layer = SortingLayer.Decals };

    /// <summary>
    /// The x is the middle of the box, and its near edge lies on the foot line: Box(1.2, 0.6, 0.3)
    /// covers x from 0.9 to 1.5 and y from 0 to 0.3.
    /// </summary>
    private static Rect Box(float x, float width, float depth) => new(x - (width / 2), 0, width, depth);
}

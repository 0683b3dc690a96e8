/*
 * Puts together the sprite choices for people, as one list for each part of the body. The hero,
 * hunters, delivery men and cashiers go through Person, which gives every list a single entry, so
 * their look is fixed. Guests has lists of many entries to be mixed, some of which are tied to
 * each other by position. The lists that are tied must therefore keep the same length and order.
 */
namespace Noren.Content.Creatures;

/// <summary>What everyone looks like. Each call gives a new record, since dressing the hero changes hers.</summary>
internal static class CreatureLooks
{
    /// <summary>
    /// A blank picture stands for a missing part, so that a list keeps its length. In the guests'
    /// back hair it holds the eighth place, that of the monk's head.
    /// </summary>
    private static Sprite None => Art.Creatures.Blank;

    /// <summary>
    /// The order is that of the guests' Body list, from Blossom to Hakama; a new outfit needs its
    /// leg at the same position. Being a property, it gives the left and right legs a list each
    /// rather than one shared between them.
    /// </summary>
    private static List<Sprite> GuestLegs =>
    [
        Art.Guests.BlossomLeg, Art.Guests.MatchaLeg, Art.Guests.YuzuLeg, Art.Guests.WisteriaLeg,
        Art.Guests.WaveLeg, Art.Guests.HaoriLeg, Art.Guests.PersimmonLeg, Art.Guests.HakamaLeg,
    ];

    public static CreatureSprite Hero() => Person(
        Art.Creatures.HeroHead, Art.Creatures.HeroBackHair, Art.Creatures.HeroHat, Art.Creatures.HeroScarf,
        Art.Creatures.HeroBody, Art.Creatures.HeroLeg, Art.Creatures.HeroBag);

    public static CreatureSprite Hunters() => Person(
        Art.Creatures.HunterHead, Art.Creatures.HunterBackHair, Art.Creatures.HunterHat, Art.Creatures.HunterScarf,
        Art.Creatures.HunterBody, Art.Creatures.HunterLeg, Art.Creatures.HunterBag);

    public static CreatureSprite SuperHunter() => Person(
        Art.Creatures.SuperHunterHead, Art.Creatures.SuperHunterBackHair, Art.Creatures.SuperHunterHat, Art.Creatures.SuperHunterScarf,
        Art.Creatures.SuperHunterBody, Art.Creatures.SuperHunterLeg, Art.Creatures.SuperHunterBag);

    public static CreatureSprite DeliveryMen() => Person(
        Art.Creatures.DeliveryManHead, Art.Creatures.DeliveryManBackHair, Art.Creatures.DeliveryManHat, Art.Creatures.DeliveryManScarf,
        Art.Creatures.DeliveryManBody, Art.Creatures.DeliveryManLeg, Art.Creatures.DeliveryManBag);

    /// <summary>Cashiers share the lucky-cat uniform and differ by face.</summary>
    public static CreatureSprite Cashier(int index)
    {
        // Head and back hair are picked as a pair so that they match. The faces repeat every
        // three: index 3 looks like 0, and 4 has the curly hair of 1. A negative remainder falls
        // to the last case, so -1 gets the tails.
        var (head, backHair) = (index % 3) switch
        {
            0 => (Art.Creatures.CashierHead, Art.Creatures.CashierBackHair),
            1 => (Art.Guests.CurlyHead, Art.Guests.CurlyBackHair),
            _ => (Art.Guests.TailsHead, Art.Guests.TailsBackHair),
        };
        // Cashiers have no bag, but the list still gets its one entry, a blank.
        return Person(
            head, backHair, Art.Creatures.CashierHat, Art.Creatures.CashierScarf,
            Art.Creatures.CashierBody, Art.Creatures.CashierLeg, None);
    }

    /// <summary>Back hair goes with the head at its position and legs with the body; blanks make accessories occasional.</summary>
    public static CreatureSprite Guests() => new()
    {
        Head =
        [
            Art.Guests.BunsHead, Art.Guests.SpikyHead, Art.Guests.ElderHead, Art.Guests.GrannyHead,
            Art.Guests.SamuraiHead, Art.Guests.LadyHead, Art.Guests.SumoHead, Art.Guests.MonkHead,
            Art.Guests.CurlyHead, Art.Guests.FisherHead, Art.Guests.TailsHead, Art.Guests.BraidHead,
            Art.Guests.ScholarHead, Art.Guests.AuntieHead, Art.Guests.ToddlerHead, Art.Guests.RoninHead,
            Art.Guests.MaikoHead, Art.Guests.SleepyHead,
        ],
        BackHair =
        [
            Art.Guests.BunsBackHair, Art.Guests.SpikyBackHair, Art.Guests.ElderBackHair, Art.Guests.GrannyBackHair,
            Art.Guests.SamuraiBackHair, Art.Guests.LadyBackHair, Art.Guests.SumoBackHair, None,
            Art.Guests.CurlyBackHair, Art.Guests.FisherBackHair, Art.Guests.TailsBackHair, Art.Guests.BraidBackHair,
            Art.Guests.ScholarBackHair, Art.Guests.AuntieBackHair, Art.Guests.ToddlerBackHair, Art.Guests.RoninBackHair,
            Art.Guests.MaikoBackHair, Art.Guests.SleepyBackHair,
        ],
        Body =
        [
            Art.Guests.BlossomBody, Art.Guests.MatchaBody, Art.Guests.YuzuBody, Art.Guests.WisteriaBody,
            Art.Guests.WaveBody, Art.Guests.HaoriBody, Art.Guests.PersimmonBody, Art.Guests.HakamaBody,
        ],
        Leg_Left = GuestLegs,
        Leg_Right = GuestLegs,
        Hat = [Art.Guests.FlowerHat, Art.Guests.BandHat, Art.Guests.RibbonHat, Art.Guests.LeafHat, Art.Guests.TowelHat, .. Nones(5)],
        Scarf = [Art.Guests.WoolScarf, Art.Guests.MintScarf, Art.Guests.KerchiefScarf, Art.Guests.BeadsScarf, .. Nones(5)],
        Bag = [Art.Guests.BundleBag, Art.Guests.ParasolBag, Art.Guests.GourdBag, .. Nones(4)],
    };

    /// <summary>
    /// The number of blanks sets how rare an accessory is. If entries are drawn evenly, five blanks
    /// beside five hats leave half the guests bareheaded, and four beside three bags give a bag to
    /// three in seven.
    /// </summary>
    private static IEnumerable<Sprite> Nones(int count) => Enumerable.Repeat(None, count);

    /// <summary>
    /// Whichever entry is drawn from a list of one, the result is the same person. One leg picture
    /// serves both sides, in two separate lists, so that replacing one side's entry leaves the
    /// other alone.
    /// </summary>
    private static CreatureSprite Person(
        Sprite head, Sprite backHair, Sprite hat, Sprite scarf, Sprite body, Sprite leg, Sprite bag) => new()
        {
            Head = [head],
            BackHair = [backHair],
            Hat = [hat],
            Scarf = [scarf],
            Body = [body],
            Leg_Left = [leg],
            Leg_Right = [leg],
            Bag = [bag],
        };
}

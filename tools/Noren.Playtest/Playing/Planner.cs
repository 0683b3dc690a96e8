using static Noren.Playtest.Playing.Village;

namespace Noren.Playtest.Playing;

/// <summary>Chooses the next errand: what the quests ask for when it can be done, and otherwise the day's trade.</summary>
internal static class Planner
{
    /// <summary>A stand with this much on its way needs no more for now.</summary>
    private const int Plenty = 20;

    private const float Nearby = 9;

    public static Errand Next()
    {
        var chains = Chain.Open;
        return Shopping.ForQuest() ?? EmptyBag(chains) ?? MindDesk(chains) ?? Shopping.ForProfit() ?? Supply(chains) ?? Linger();
    }

    private static Errand? EmptyBag(List<Chain> chains) =>
        chains.Find(chain => Carried(chain.Dish) > 0 && chain.StandHasRoom)?.Serve()
        ?? ByUrgency(chains).FirstOrDefault(chain => Carried(chain.Material) > 0 && chain.PotHasRoom)?.Cook();

    private static Errand? MindDesk(List<Chain> chains)
    {
        var pad = Desk.DefaultSetting.TradeZone_Player;
        var arrow = ObjectTrackerManager.Instance.TargetTransform;
        var isPointedAt = arrow is not null && Vector2.Distance(arrow.Position, pad.Position) < 1;
        var opensPurchase = Shopping.SavingFor is { } price && Record.Gold + Till >= price;
        var isWorthTheWalk = Till > 0 && (opensPurchase || Till > Record.Gold / (isPointedAt || DistanceTo(pad) < Nearby ? 8 : 1));
        var isDue = OpenQuests.Exists(quest => quest.QuestType2 == EQuestType2.Money && quest.CurrentGoal + Till >= quest.MaxGoal);
        if (Cashiers == 0)
            return ExpectsGuests() || isWorthTheWalk ? Errand.At(pad, "ring up guests", () => Till == 0 && !ExpectsGuests()) : null;

        // Coins trickle in all the time, and nobody walks over for a single sale.
        return isDue || (isWorthTheWalk && (opensPurchase || Till > 4 * VolatileDataManager.Instance.ItemPrices.Values.Min()))
            ? Errand.At(pad, "collect the takings", () => Till == 0 && !Bag.IsItemReceiving)
            : null;

        bool ExpectsGuests() => Debtors > 0 || (isPointedAt && chains.Exists(chain => chain.OnStand > 0));
    }

    private static Errand? Supply(List<Chain> chains)
    {
        if (!Bag.CanReceiveItem())
            return null;

        foreach (var chain in ByUrgency(chains))
        {
            if (chain.OnTable >= (HasDeliveryMen ? 8 : 4) && chain.OnStand < Plenty / 2)
                return chain.Collect();
            if (chain.Stock < Plenty || OpenQuests.Exists(quest => quest.QuestType1 == EQuestType1.Get && chain.Serves(quest)))
                return chain.Fetch();
        }

        return null;
    }

    /// <summary>Dishes that a quest asks for come first, then the one that is nearest to running out, weighed by its price.</summary>
    private static IEnumerable<Chain> ByUrgency(List<Chain> chains) => chains
        .OrderBy(chain => OpenQuests.Exists(chain.Serves) ? 0 : 1)
        .ThenBy(chain => (chain.Stock + 3f) / VolatileDataManager.Instance.ItemPrices[chain.Dish]);

    private static Errand Linger() => Errand.At(Desk.DefaultSetting.TradeZone_Player, "wait for guests", () => false) with { Patience = 4 };
}

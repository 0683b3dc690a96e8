namespace Noren.Content.Creatures;

internal static class VillagerTemplates
{
    private const string VillagerLayer = "Villager";

    // A weapon swings at anything but its wielder on the layers it searches, so hunters keep apart from the crowd.
    private const string HunterLayer = "Hunter";

    public static Template Guest => new("Guest", root =>
    {
        var person = Walker(root, new CreatureSprite(), strideSeconds: 0.52f, vigour: 0.65f, elbowRoom: 0.66f);
        person.Become<Guest>(VillagerLayer, hands: new Vector2(0, 0.32f));
        root.GetComponent<NavAgent>()!.MakesRoom = true;
    });

    /// <summary>He balances his bowls on his head.</summary>
    public static Template DeliveryMan => new("DeliveryMan", root =>
    {
        var person = Walker(root, CreatureLooks.DeliveryMen(), strideSeconds: 0.44f, vigour: 0.85f);
        person.Become<DeliveryMan>(VillagerLayer, hands: new Vector2(0, 2)).receiveTransform.SceneObject.Add<CarriedStack>();
    });

    public static Template Hunter => new("Hunter", root =>
    {
        var person = Walker(root, CreatureLooks.Hunters(), strideSeconds: 0.44f, vigour: 1);
        var hunter = person.Become<Hunter>(HunterLayer, hands: new Vector2(0, 0.6f));
        hunter._weapon = Weapons.Cleaver(person);
    });

    /// <summary>Makes <paramref name="root"/> the desk's cashier of that number, hidden until hired.</summary>
    public static Cashier Cashier(SceneObject root, int index, PaymentView paymentView)
    {
        root.SetActive(false);
        var person = new Person(root, CreatureLooks.Cashier(index));
        return root.Add<Cashier>(cashier => (cashier.animator, cashier.paymentView) = (person.Animate(person.Bow()), paymentView));
    }

    private static Person Walker(SceneObject root, CreatureSprite look, float strideSeconds, float vigour, float elbowRoom = 0.5f)
    {
        var person = new Person(root, look);
        var animator = person.Animate(person.Stride(strideSeconds, vigour));
        (animator.CullsOffScreen, animator.Reach) = (true, Figure.Reach);
        // The player's pads are hers: guests and workers alike walk round them where the way round is not much longer.
        root.Add<NavAgent>(agent => (agent.Radius, agent.GoesRound) = (elbowRoom, true));
        return person;
    }
}

/*
 * Checks rewards that fly from a point to a target, and amounts that rise and vanish. The
 * constructor builds the global layer, a target that catches "Coin" and an item list, then
 * registers the resolver that leads from item type to target. Tests start a flight through
 * JumpComp, FlyupComp or the list, and follow it through Flying until nothing is left.
 */
using Noren.Content;
using Noren.Content.Overlays;
using Noren.Content.Ui;
using Tavro.UI;
using Tavro.Utils;

namespace Noren.UI.Tests.Jumps;

public sealed class RewardJumpTests : WidgetTest
{
    /// <summary>
    /// The item type, not the id, must match the name the target catches.
    /// </summary>
    private static readonly ItemInfo Coins = new("coin", 250) { ItemType = "Coin" };
    private static readonly Vector2 Start = new(200, 300);

    private readonly UIGlobal _layer;
    private readonly UIGlobalDoJumpTarget _purse;
    private readonly UIItemList _list;

    public RewardJumpTests()
    {
        (_layer, _purse, _list) = Lay(screen =>
            (GlobalLayer.Build(screen), screen.Card().At(200, 500).Catching("Coin"), screen.ItemList()));
        // The key of the target is the item type itself, so it is returned unchanged.
        UIGlobalDoJumpItem.Register(itemType => itemType);
    }

    /// <summary>
    /// Inactive objects are not searched for, so an item drops out of this list when it is hidden
    /// after landing.
    /// </summary>
    private static List<UIGlobalDoJumpItem> Flying => SceneObject.FindAll<UIGlobalDoJumpItem>();

    [Fact]
    public void Reward_pops_up_at_its_point_and_lands_on_its_target_which_wobbles()
    {
        _layer.JumpComp.Play(Coins, Start);
        var item = Assert.Single(Flying);
        AssertNear(Start, RectUtility.ToScreen(item.RectTransform));

        RunUntil(() => Flying.Count == 0, withinSeconds: 1.2f);
        AssertNear(RectUtility.ToScreen(_purse.RectTransform), RectUtility.ToScreen(item.RectTransform), within: 1);
        Step(3);
        // Three frames after landing the target must be off its normal size, and half a second
        // later back to it.
        Assert.NotEqual(Vector2.One, _purse.Target.LocalScale);
        Run(0.5f);
        Assert.Equal(Vector2.One, _purse.Target.LocalScale);
    }

    [Fact]
    public void Jump_started_by_the_callback_of_another_is_seen_whole()
    {
        // The callback starts a second flight while the first is ending. Clean-up of the first
        // must not leave the second faded or shrunken.
        Await(_layer.JumpComp.PlayAsync(Coins, Start, callback: () => _layer.JumpComp.Play(Coins, Start), 0.1f, 0.1f), withinSeconds: 0.3f);
        Run(0.3f);

        var item = Assert.Single(Flying);
        Assert.Equal(Color.White, item._uiItem.Icon.ImgIcon.Color);
        AssertNear(Vector2.One, item.Transform.LocalScale, within: 0.1f);
    }

    [Fact]
    public void Sprite_flies_between_two_points()
    {
        var flight = _layer.JumpComp.PlayAsync(Art.Icons.Star, 3, Start, new Vector2(600, 100));
        // The item exists as soon as the call returns, before the flight is awaited.
        var item = Assert.Single(Flying);
        Await(flight);

        AssertNear(new Vector2(600, 100), RectUtility.ToScreen(item.RectTransform), within: 1);
        Assert.Empty(Flying);
    }

    [Fact]
    public void List_sends_each_cell_once_and_ends_when_they_have_landed()
    {
        _list.Setup([Coins, Coins, Coins]);
        // Gives the layout a frame to place the cells before their positions are noted.
        Step();
        var places = _list.ListItems.Select(cell => MathF.Round(cell.Transform.Position.X, 2)).ToList();

        var all = _list.StartRoutine(_list.JumpAllItemsToUIGlobal());
        // The first part of the routine runs at once: three items stand where the cells were, and
        // the cells are already hidden.
        Assert.Equal(places, Flying.Select(item => MathF.Round(item.Transform.Position.X, 2)));
        Assert.Empty(_list.GetComponentsInChildren<UIItem>());

        RunUntil(() => !all.IsRunning);
        Assert.Empty(Flying);
    }

    [Fact]
    public void Nothing_flies_or_calls_back_without_a_target_a_resolver_or_a_template()
    {
        var calls = 0;
        // The star has no item type and so no target. The awaited call must still end, without a
        // callback.
        Await(_layer.JumpComp.PlayAsync(new ItemInfo("star", 1), Start, () => calls++));

        UIGlobalDoJumpItem.Register(null!);
        Await(_layer.JumpComp.PlayAsync(Coins, Start, () => calls++));
        ExpectError("Please register get target function first");

        _layer.JumpComp._pool = _layer.FlyupComp._pool = new SceneObject("Empty").Add<TavroObjectPool>();
        Await(_layer.JumpComp.PlayAsync(Coins, Start, () => calls++));
        _layer.JumpComp.Play(Coins, Start);
        _layer.FlyupComp.Play(Coins, Start);
        Assert.Equal((0, 0), (calls, Flying.Count));
    }

    [Fact]
    public void Amount_rises_one_unit_in_the_label_of_its_sign()
    {
        // A gain gets a plus sign in one label; zero goes without a sign into the other. The
        // unused label must be empty, also on the second pass.
        foreach (var (quantity, gain, loss) in new[] { (250, "+250", ""), (0, "", "0") })
        {
            _layer.FlyupComp.Play(new ItemInfo("coin", quantity), Start);
            var item = Assert.Single(SceneObject.FindAll<UIGlobalFlyupItem>());
            Assert.Equal((gain, loss, 1f), (item._txtQuatity.Text, item._txtNegativeQuatity.Text, item._uiIcon.ImgIcon.Alpha));

            RunUntil(() => !item.SceneObject.ActiveSelf, withinSeconds: 1.1f);
            // The start is a screen point, but the rise of one unit is measured in the world.
            AssertNear(Camera.ScreenToWorld(Start) + Vector2.UnitY, item.Transform.Position);
        }
    }
}

/*
 * Pictures things that move or float above a screen: each page builds its objects, starts the
 * motion and lets the game run to the moments worth showing. Four pages stand on a blank sheet
 * made by Lay, and what they need later is handed out of the builder, since the effects are
 * started once the sheet stands. Capture boots a saved game instead, because it needs a running
 * picture to photograph.
 */
using Noren.Content.Overlays;
using Noren.Content.Ui;
using Noren.UI.Effects;
using Tavro.UI;
using Tavro.Utils;
using Zenfo.Utils;

namespace Noren.Playtest.Galleries;

/// <summary>What plays over a screen: the global layer, tooltips, tween effects and the focus mask; and a capture of it all.</summary>
internal sealed class OverlayGallery : Gallery
{
    protected override IEnumerable<Page> Pages =>
    [
        new("parts-global", Global), new("parts-tooltips", Bubbles), new("parts-effects", Effects),
        new("parts-focus", Focus), new("parts-capture", Capture),
    ];

    private static void Global(Shoot shoot)
    {
        var (layer, shop, rewards) = shoot.Lay(screen =>
        {
            var layer = GlobalLayer.Build(screen);
            var balances = screen.Box("Balances").Sized(400, 60).At(Anchor.Top, 0, -60).Row(spacing: 40);
            balances.Pill(Art.Icons.Coin, out _).Catching("Coin");
            balances.Pill(Art.Icons.Diamond, out _).Catching("Gem");
            // The name must match the one that the frame wants below. The row sits 60 under the
            // top edge, so a shift of 140 takes it 80 beyond that edge.
            layer.Share("Balances", balances, hiddenBy: new Vector2(0, 140));

            var shop = screen.Panel("Reward", 520, 260);
            // The frame starts hidden and is switched on only after its rewards are set, so the
            // strip that follows sees it and the balances arrive.
            shop.Frame.Hidden().Wanting("Balances");
            return (layer, shop.Frame, shop.Body.ItemList());
        });

        // Item types map to themselves, so the ItemType of each reward must equal a name given to
        // Catching: "Coin" or "Gem".
        UIGlobalDoJumpItem.Register(itemType => itemType);
        rewards.Setup([new ItemInfo("coin", 2500) { ItemType = "Coin" }, new ItemInfo("diamond", 40) { ItemType = "Gem" }]);
        shop.SetActive(true);
        shoot.Strip(4, 0.12f, "slide");
        rewards.StartRoutine(rewards.JumpAllItemsToUIGlobal());
        // One gain and one loss, placed by fractions of the screen: 30 and 70 percent across, both
        // at 20 percent of the height.
        layer.FlyupComp.Play(new ItemInfo("coin", 250), Screen.Size * new Vector2(0.3f, 0.2f));
        layer.FlyupComp.Play(new ItemInfo("diamond", -30), Screen.Size * new Vector2(0.7f, 0.2f));
        shoot.Strip(6, 0.21f, "jump");
    }

    private static void Bubbles(Shoot shoot)
    {
        shoot.Lay(screen => screen.Icon(Art.Ui.Badge, 14));
        // One tooltip serves all positions; each Show gives it a new place and new content.
        var tooltip = Tooltips.Host(order: 10).Instantiate<UITooltip>();
        foreach (var position in Enum.GetValues<UITooltip.Position>())
        {
            // The remainder deals the three kinds out in turn over the positions: 0 and 3 get
            // plain text, 1 and 4 a message, 2 and 5 a text with a button. The cast to object on
            // the first arm gives the three tuples a common type.
            var (kind, content, height) = ((int)position % 3) switch
            {
                0 => (Tooltips.Text, (object)"Fresh salmon, cut this morning.", 70),
                1 => (Tooltips.Message, new UITooltipMessage.Param { Title = "Tea", Message = "Hot!", ButtonText = "Drink" }, 160),
                _ => (Tooltips.TextButton, new UITooltipTextButton.Param { Message = "Out of energy?", ButtonText = "Shop" }, 120),
            };
            tooltip.Show(position, new() { ScreenPoint = Screen.Size / 2, Size = new Vector2(260, height) }, kind, content);
            shoot.Run(0.3f);
            shoot.Snap(position.ToString());
        }
    }

    private static void Effects(Shoot shoot)
    {
        // Only these three effects are started by hand below, so only they leave the builder.
        var (nudge, fade, jump) = shoot.Lay(screen =>
        {
            // Nine tiles fall into three columns: 3 x 186 plus two gaps of 12 is 582, which fits
            // the panel's 660.
            var grid = screen.Panel("Effects", 660, 820).Body.Grid(186, 226, spacing: 12);
            Tile("Punch", Art.Icons.Heart).Add<UIPunchScaleEffect>();
            Tile("Late punch", Art.Icons.Star).Add<UIPunchScaleDelayEffect>(punch => punch.DelayDuration = 0.3f);
            var nudge = Tile("Nudge", Art.Icons.Gift).Add<UIPunchScaleLimitCountEffect>();
            Tile("Shake", Art.Icons.Bell).Add<UIShakeEffect>(shake => shake._isLoop = true);
            Tile("Tremble", Art.Icons.Chest).Add<UIShakePosEffect>();
            Tile("Shuttle", Art.Icons.ArrowUp).Add<UIMoveLoopEffect>(move =>
                (move._rTrans, move._fromPos, move._endPos) = (move.RectTransform, new Vector2(0, -44), new Vector2(0, -6)));
            var fade = Tile("Fade", Art.Icons.Blossom).Add<UIFadeEffect>(effect => effect._imageTargets = [effect.GetComponent<Image>()!]);
            var jump = Tile("Jump", Art.Icons.Coin).Add<TransformDoJump>(arc => (arc.FromTrans, arc.Duration) = (arc.Transform, 0.8f));
            // The target is set afterwards because its tile is made after the jumping one, which
            // keeps the two in that order in the grid.
            jump.ToTrans = Tile("Target", Art.Icons.Purse).Transform;
            // The Target tile comes later in the grid and would be drawn over the coin. A canvas
            // with its own sorting order lifts the coin's parent above it for the flight.
            jump.Transform.Parent!.SceneObject.Add<Canvas>(over => (over.OverrideSorting, over.SortingOrder) = (true, 1));
            return (nudge, fade, jump);

            SceneObject Tile(string name, Sprite icon) => grid.Card(name, out _).Icon(icon, 100).At(0, -22).SceneObject;
        });

        nudge.ShowEffect();
        fade.Show();
        jump.Play();
        shoot.Strip(4, 0.2f);
    }

    private static void Focus(Shoot shoot)
    {
        var (panel, button, mask) = shoot.Lay(screen =>
            (screen.Panel("Focus", 560, 400), screen.TextButton(ButtonColor.Green, "Buy"), FocusMask.Build(screen)));

        // The mask works in screen coordinates, so the target's rectangle is converted first. The
        // second Show moves the same mask on to the button, with no hiding in between.
        mask.Show(RectUtility.ToScreen(panel.Close.RectTransform), Vector2.One, 0.5f, 0, UIFocusMaskController.Shape.Circle);
        shoot.Run(0.6f);
        shoot.Snap("circle");
        mask.Show(RectUtility.ToScreen(button.RectTransform), new Vector2(2.2f, 1), 0.3f, 0, UIFocusMaskController.Shape.Rectangle);
        shoot.Run(0.4f);
        shoot.Snap("rectangle");
    }

    /// <summary>Captures the top half of the running game, and shows that picture on the bottom half.</summary>
    private static void Capture(Shoot shoot)
    {
        shoot.Boot(Saves.AtQuest(20));
        // The canvas is still empty when the picture is taken, so it only hosts the routine. The
        // panel is added once the capture is done.
        var canvas = Template.Ui("Capture", root => root.ScreenCanvas(order: 1000)).Instantiate<Canvas>();
        Texture? picture = null;
        // Screen coordinates start at the bottom, so the top half begins at half the height.
        var topHalf = new Rect(0, Screen.Height / 2, Screen.Width, Screen.Height / 2);
        canvas.StartRoutine(QvUtils.TakeScreenShotToTexture(topHalf, taken => picture = taken));
        // The routine hands over the texture in a later frame, so the game has to run until it
        // arrives. The code below relies on it being there.
        shoot.RunUntil(() => picture is not null, withinSeconds: 2);
        canvas.Panel("Capture", 660, 600).Frame.At(Anchor.Bottom, 0, 310).Icon(QvUtils.ConvertToSprite(picture!)).Fill(32, 60, 32, 36);
    }
}

namespace Noren.Content.Buildings;

/// <summary>The dashed squares on which the player stands to use a building. Walkers' paths go round them.</summary>
public static class Pads
{
    private const int FrameOrder = 10;
    private const int GlowOrder = 11;
    private const int FaceOrder = 12;

    // The player's own body makes up the rest of the picture's size. A pad reaches further to the south, where her body already
    // covers its square while her feet are still short of it, and nearly to its drawn sides, where her hat and body cover a
    // good part of it while her feet stand beside it.
    private static readonly Vector2 Reach = new(1.5f, 2);
    private static readonly Vector2 LargeReach = new(2, 2.5f);
    private static readonly Vector2 Southwards = new(0, -0.5f);

    public static SceneObject Trade(SceneObject parent, Vector2 at, Sprite icon, bool brings, bool takes)
    {
        var pad = Small(parent.Child("TradePad", at.X, at.Y), "TradeZone", icon);
        pad.Add<PlayerTradeZone>(zone => (zone._inputAccessPlayer, zone._outputAccessPlayer) = (brings, takes));
        return pad;
    }

    public static SceneObject Upgrade(SceneObject parent, Vector2 at)
    {
        var pad = Small(parent.Child("UpgradePad", at.X, at.Y), "UpgradeZone", Art.Buildings.IconUpgrade);
        pad.Add<UpgradeZone>();
        return pad;
    }

    public static InteractionModule Interaction(SceneObject parent, Vector2 at, Sprite icon) =>
        Small(parent.Child("PickPad", at.X, at.Y), "Default", icon).Add<InteractionModule>();

    /// <summary>The player rings guests up from the pad on which they collect the coins.</summary>
    public static SceneObject Payment(SceneObject tradePad)
    {
        var zone = tradePad.Child("Till").Trigger("PaymentZone", Reach, Southwards);
        zone.Add<PlayerPaymentZone>();
        return zone;
    }

    /// <summary>
    /// Wires a module to a new pad that shows its price and is there only while the zone is on standby. Of the two looks, each is
    /// shown in its own state only.
    /// </summary>
    /// <returns>The pad, which holds the trade zone that takes the gold.</returns>
    public static Transform Unlock(
        UnlockZoneModule module, Vector2 at, Sprite ghost, SceneObject? lockedLook = null, SceneObject? standbyLook = null)
    {
        var states = module.SceneObject.Child("UnlockStates");
        var pad = states.Child("UnlockPad", at.X, at.Y).Trigger("TradeZone", LargeReach, Southwards);
        pad.Add<PlayerTradeZone>(zone => zone._inputAccessPlayer = true);
        pad.Add<AvoidedGround>(ground => ground.Size = Art.Buildings.PadLarge.Size);
        pad.SetActive(false);

        var pop = pad.Child("Pop");
        var face = pop.Child("Face");
        var frame = Framed(face.Picture(Art.Buildings.PadLarge, layer: SortingLayer.Decals, order: FrameOrder));
        module._unlockZoneView = PriceTag(face, ghost, frame);
        Highlight(pad, face, Art.Buildings.PadLarge.Size);

        var locked = new Clip(0);
        var standby = new Clip(0.45f).Active(pad, true).Scale(pop.Transform, (0, 0), (1, 1, Ease.OutBack));
        if (lockedLook is not null)
            locked.Active(lockedLook.Hidden(), true);
        if (standbyLook is not null)
            standby.Active(standbyLook.Hidden(), true).Squash(standbyLook.Transform, (0, 0.7f), (1, 1, Ease.OutBack));

        module.unlockZoneAnimator = states.Add<Animator>(animator =>
        {
            animator.AnyTo(animator.State("Lock", locked)).When("Lock").Blend(0);
            animator.AnyTo(animator.State("Standby", standby)).When("Standby").Blend(0);
            animator.AnyTo(animator.State("Unlock")).When("Unlock").Blend(0);
        });
        return pad.Transform;
    }

    private static SceneObject Small(SceneObject pad, string layer, Sprite icon)
    {
        pad.Add<AvoidedGround>(ground => ground.Size = Art.Buildings.Pad.Size);
        var face = pad.Trigger(layer, Reach, Southwards).Child("Face");
        Framed(face.Picture(Art.Buildings.Pad, layer: SortingLayer.Decals, order: FrameOrder));
        face.Picture(icon, scale: 0.95f / MathF.Max(icon.Size.X, icon.Size.Y), layer: SortingLayer.Decals, order: FaceOrder);
        Highlight(pad, face, Art.Buildings.Pad.Size);
        return pad;
    }

    private static SpriteRenderer Framed(SpriteRenderer frame)
    {
        frame.SceneObject.Add<PadFrame>(known => known._frame = frame);
        return frame;
    }

    private static UnlockZoneView PriceTag(SceneObject face, Sprite ghost, SpriteRenderer frame)
    {
        var size = Art.Buildings.PadLarge.PixelSize;
        // The pad's own picture, not words: it goes under the HUD with its frame, rather than leave the frame there empty.
        var canvas = face.WorldCanvas("PriceTag", Vector2.Zero, size.X, size.Y, growth: Growth.Fixed, fadesUnderHud: false);
        (canvas.SortingLayer, canvas.SortingOrder) = (SortingLayer.Decals, FaceOrder);
        var gauge = canvas.Icon(Art.Buildings.PadGauge);
        (gauge.Type, gauge.FillMethod) = (ImageType.Filled, FillMethod.Vertical);
        canvas.Icon(ghost).At(0, 19);

        return canvas.SceneObject.Add<UnlockZoneView>(view =>
        {
            view.GoldSlider = canvas.SceneObject.Add<Slider>(slider => (slider.Fill, slider.Interactable) = (gauge, false));
            // Words stand in front of the world, so that a fence or a roof in front of the pad never hides the price. A long price,
            // or any in a wide window where words grow past the world, keeps its size and runs past the pad's sides on a backing
            // of its own. It stays below the pad's middle even as it grows, so that the guide arrow hovering over the pad is clear of it.
            var price = face.WorldCanvas("Price", new Vector2(0, -35 / Sprite.PixelsPerUnit), 144, 40, growth: Growth.FromMiddle);
            var backing = price.Surface(Art.Ui.PillDark).Named("Backing").Sized(144, 40).Row(padding: 12).Hugging(width: true);
            price.SceneObject.Require<FadesUnderHud>()._face = backing.RectTransform;
            price.SceneObject.Add<KeepsOffPads>(aside => (aside._face, aside._ownPad) = (backing.RectTransform, frame));
            view.MaxGoldText = backing.OutlinedText(size: 30).Hugging(width: true);
        });
    }

    private static void Highlight(SceneObject pad, SceneObject face, Vector2 size)
    {
        var glow = face.Picture(Art.Buildings.PadGlow, layer: SortingLayer.Decals, order: GlowOrder);
        (glow.DrawMode, glow.Size, glow.Color) = (SpriteDrawMode.Sliced, size, Color.White.WithAlpha(0));

        var animator = face.Add<Animator>();
        var idle = animator.State("Idle");
        var pressed = animator.State("Pressed", new Clip(0.2f).Scale(face.Transform, (0, 1), (1, 1.1f, Ease.OutBack)).Fade(glow, (0, 1)));
        idle.To(pressed).When(PadHighlight.IsPressed);
        pressed.To(idle).When(PadHighlight.IsPressed, false).Blend(0.15f);
        pad.Add<PadHighlight>(highlight => highlight._animator = animator);
    }
}

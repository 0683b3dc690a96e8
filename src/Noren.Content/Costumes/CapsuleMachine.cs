namespace Noren.Content.Costumes;

/// <summary>The moving parts of the gacha's machine and of the capsule that it gives.</summary>
internal sealed record CapsuleMachine(
    RectTransform Stand, RectTransform Body, RectTransform Pile, RectTransform Crank, RectTransform Capsule, Image Lid, Image Cup)
{
    private const float Scale = 1.7f;

    // While a card is shown the machine waits smaller and lower, which in a short or wide room is down in the banner's strip.
    // There it stands this much higher, and its frame as much lower inside it: the same when large, clear of the strip when small.
    private const float Lift = 150;

    public static CapsuleMachine Build(RectTransform box)
    {
        var seat = box.Box("Seat").Sized(0).Wide(seat => seat.At(0, Lift)).Short(seat => seat.At(0, Lift));
        var stand = seat.Box("Machine").Sized(0).At(0, -380);
        stand.LocalScale = new Vector2(Scale);
        var frame = stand.Box("Frame").Sized(0).Wide(frame => frame.At(0, -Lift / Scale)).Short(frame => frame.At(0, -Lift / Scale));
        frame.Icon(Art.Ui.Glow).Tinted(Palette.Blossom.WithAlpha(0.5f)).Sized(560).At(0, 210);
        var body = frame.Box("Body").Sized(0);
        body.Layer(Art.UiWardrobe.MachineGlass);
        var pile = body.Layer(Art.UiWardrobe.MachineCapsules);
        body.Layer(Art.UiWardrobe.MachineBody);
        var crank = body.Layer(Art.UiWardrobe.MachineCrank);

        var capsule = box.Box("Capsule").Sized(0).At(0, 190).Hidden();
        var cup = capsule.Icon(Art.UiWardrobe.CapsuleCup, 270);
        var lid = capsule.Icon(Art.UiWardrobe.CapsuleLid, 270);
        return new CapsuleMachine(stand, body, pile.RectTransform, crank.RectTransform, capsule, lid, cup);
    }
}

namespace Noren.Content.Costumes;

/// <summary>The moving parts of the gacha's machine and of the capsule that it gives.</summary>
internal sealed record CapsuleMachine(
    RectTransform Stand, RectTransform Body, RectTransform Pile, RectTransform Crank, RectTransform Capsule, Image Lid, Image Cup)
{
    public static CapsuleMachine Build(RectTransform box)
    {
        var stand = box.Box("Machine").Sized(0).At(0, -380);
        stand.LocalScale = new Vector2(1.7f);
        stand.Icon(Art.Ui.Glow).Tinted(Palette.Blossom.WithAlpha(0.5f)).Sized(560).At(0, 210);
        var body = stand.Box("Body").Sized(0);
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

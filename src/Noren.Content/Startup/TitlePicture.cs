namespace Noren.Content.Startup;

/// <summary>The title on a shop curtain, over a ramen stand on a spring morning.</summary>
internal static class TitlePicture
{
    private const float ClothWidth = 124;
    private const int Petals = 14;

    private static readonly Color Shadow = Color.Hex(0x5A3A5E, 0.22f);

    /// <summary>
    /// Fills the parent, and leaves the lowest 190 units free for what the screen has to say. The title may be raised in a short
    /// window, so that it stays clear of the cook.
    /// </summary>
    public static void Build(Component parent, bool clearOfCook = false)
    {
        Backdrop(parent, underTitle: clearOfCook);
        var rail = parent.Box("Title").TopBand(TitleClearOfCook.Top, 28, -4);
        var line = Title(rail);
        if (clearOfCook)
            rail.SceneObject.Add<TitleClearOfCook>(title => title._line = line.RectTransform);
    }

    /// <summary>
    /// The same picture with an empty sky. The figures step out from under a title that may come down to their heads, or in
    /// from under columns of buttons down the sides, given as their width and how far down from the top they reach.
    /// </summary>
    public static void Backdrop(Component parent, bool underTitle = false, Vector2 columns = default)
    {
        parent.Surface(null).Tinted(NorenGame.Sky).Fill(-2).Blocking();
        // A wide screen sees its lowest part, so it grows from the cook's feet and crops grass rather than the stand.
        var land = parent.Icon(Landscape).Pivoted(0.5f, 0.2f).At(Anchor.Bottom, 0, 256);
        land.SceneObject.Add<CoversWidth>();
        Scenery(land, underTitle, columns);
        for (var i = 0; i < Petals; i++)
            Petal(parent, i);
    }

    /// <summary>
    /// The landscape covers the screen's width, and grows with the canvas. A screen that shows it no more finely than one pixel a
    /// unit is given the copy baked so, which a launch unpacks and uploads in well under half the time.
    /// </summary>
    private static Sprite Landscape
    {
        get
        {
            var small = Art.UiPictures.LandscapeSmall;
            var shown = MathF.Max(Screen.Width, small.PixelSize.X * CanvasScaler.UsualScaleFactor);
            return shown <= small.Texture.Width ? small : Art.UiPictures.Landscape;
        }
    }

    private static void Scenery(Image land, bool underTitle, Vector2 columns)
    {
        Stand(land, Art.Scenery.Bamboo, -400, 440, 1);
        Stand(land, Art.Scenery.Bamboo, 410, 436, 1);
        Stand(land, Art.Scenery.Cherry, -270, 385, 1.2f);
        Stand(land, Art.Scenery.Cherry, 285, 395, 1.1f);
        Stand(land, Art.UiPictures.Stand, 0, 285, 1.35f);
        foreach (var x in (float[])[-84, 0, 84])
            land.Icon(x == 0 ? Art.Items.RamenSalmonDeluxe : Art.Items.RamenSalmon, 72).At(Anchor.Bottom, x, 408);

        // The cook is drawn with one leg, which serves for both.
        var cook = Group(land, "Cook");
        Stand(cook, Art.Creatures.HeroLeg, -174, 195, 1.65f, shadow: false);
        Stand(cook, Art.Creatures.Hero, -205, 195, 1.65f);
        var daruma = Group(land, "Daruma");
        Stand(daruma, Art.UiPictures.DarumaSalmon, 170, 205, 1.25f).Bobbing(new Vector2(0, 14));
        Stand(daruma, Art.UiPictures.DarumaHerring, 282, 235, 1);
        land.SceneObject.Add<FiguresStepAside>(aside => (aside._cook, aside._daruma, aside._landWidth, aside._underTitle, aside._columns) =
            (cook.RectTransform, daruma.RectTransform, Landscape.PixelSize.X, underTitle, columns));

        static Component Group(Image land, string name) => land.Box(name).Fill();

        static Image Stand(Component parent, Sprite sprite, float x, float y, float scale, bool shadow = true)
        {
            var size = sprite.PixelSize * scale;
            if (shadow)
                parent.Surface(Art.Ui.Circle).Tinted(Shadow).Sized(size.X * 0.72f, 34).At(Anchor.Bottom, x + 6, y + 12);
            return parent.Icon(sprite).Sized(size.X, size.Y).Pivoted(0.5f, 0).At(Anchor.Bottom, x, y);
        }
    }

    private static Label Title(RectTransform rail)
    {
        rail.Surface(Art.UiPictures.Pole).Fill();
        var name = Application.ProductName.ToUpperInvariant();
        for (var i = 0; i < name.Length; i++)
        {
            var cloth = rail.Icon(Art.UiPictures.Curtain).Pivoted(0.5f, 0.95f).At((i - ((name.Length - 1) / 2f)) * ClothWidth, 4);
            cloth.OutlinedText(name[i..(i + 1)], 112).Tinted(Palette.Cream).Sized(130, 150).At(0, 12);

            // One breeze passes along the cloths.
            var lag = i * 0.08f;
            var sway = new Clip(2.4f, loops: true).Rotate(cloth.Transform, (0, 0), (0.15f + lag, 2.2f), (0.5f + lag, -1.2f), (1, 0));
            cloth.SceneObject.Add<Animator>().State("Sway", sway);
        }

        return rail.OutlinedText("A village ramen tale", 34).Sized(520, 48).At(0, -TitleClearOfCook.Line);
    }

    private static void Petal(Component parent, int index)
    {
        var petal = parent.Icon(Art.UiPictures.Petal, 18 + (index % 3 * 6)).At(Anchor.Top, -340 + (index * 66), 30);
        var fall = new Clip(7 + (index % 4), loops: true)
            .MoveY(petal.Transform, (0, 0), (1, -1340, Ease.Linear))
            .MoveX(petal.Transform, (0, 0), (0.3f, -110), (0.55f, -80), (1, -240))
            .Rotate(petal.Transform, (0, 0), (1, 540, Ease.Linear));
        petal.SceneObject.Add<Animator>(animator => animator.StaggersLoops = true).State("Fall", fall);
    }
}

namespace Noren.Content.Startup;

/// <summary>The title on a shop curtain, over a ramen stand on a spring morning.</summary>
internal static class TitlePicture
{
    private const float ClothWidth = 124;
    private const int Petals = 14;

    private const float SideWidth = 480;
    private const float SkyHeight = 820;
    private const float FieldsFoot = 160;

    private static readonly Color Shadow = Color.Hex(0x5A3A5E, 0.22f);
    private static readonly Color Grass = Color.Hex(0x9CCB66);

    /// <summary>
    /// Fills the parent, and leaves the lowest 190 units free for what the screen has to say. A login shows its scene whole,
    /// keeps its title clear of the stand, and is given its plate to place beside the scene in a wide window.
    /// </summary>
    public static TitleLayout Build(Component parent, bool clearOfStand = false)
    {
        var layout = Backdrop(parent, whole: clearOfStand);
        var rail = parent.Box("Title").TopBand(110, 28, -4);
        var line = Title(rail);
        if (clearOfStand)
            (layout._title, layout._line) = (rail, line.RectTransform);
        return layout;
    }

    /// <summary>
    /// The same picture with an empty sky. Shown whole, the scenery goes on beside it in a wide window; otherwise the picture
    /// covers the window's width, and a wide one sees its lowest part, from the cook's feet. The cook and the darumas step in
    /// from under columns of buttons down the sides, given as their width and how far down from the top they reach.
    /// </summary>
    public static TitleLayout Backdrop(Component parent, bool whole = true, Vector2 columns = default)
    {
        parent.Surface(null).Tinted(NorenGame.Sky).Fill(-2).Blocking();
        var land = parent.Icon(Landscape(whole)).Pivoted(0.5f, 0).At(Anchor.Bottom);
        var sides = whole ? Sides(land) : null;
        var figures = Scenery(land, columns);
        for (var i = 0; i < Petals; i++)
            Petal(parent, i);
        return parent.SceneObject.Add<TitleLayout>(layout => (layout._land, layout._sides, layout._figures) = (land.RectTransform, sides, figures));
    }

    /// <summary>
    /// The landscape grows with the canvas. A screen that shows it no more finely than one pixel a unit is given the copy baked
    /// so, which a launch unpacks and uploads in well under half the time.
    /// </summary>
    private static Sprite Landscape(bool whole)
    {
        var small = Art.UiPictures.LandscapeSmall;
        var factor = CanvasScaler.UsualScaleFactor;
        var shown = whole
            ? small.PixelSize.X * factor * TitleLayout.SceneScale(Screen.Height / factor)
            : MathF.Max(Screen.Width, small.PixelSize.X * factor);
        return shown <= small.Texture.Width ? small : Art.UiPictures.Landscape;
    }

    /// <summary>The fields and the path going on to either side, and below in a window where the picture stands raised.</summary>
    private static SceneObject Sides(Image land)
    {
        var sides = land.Box("Sides").Fill();
        sides.Surface(null).Tinted(Grass).Pivoted(0.5f, 1).At(Anchor.Bottom).Sized(5 * SideWidth, 640);
        foreach (var (top, bottom, pivot, toward) in (ReadOnlySpan<(Anchor, Anchor, float, float)>)
            [(Anchor.TopLeft, Anchor.BottomLeft, 1, -1), (Anchor.TopRight, Anchor.BottomRight, 0, 1)])
        {
            sides.Surface(Art.UiPictures.LandscapeSky).Pivoted(pivot, 1).At(top).Sized(2 * SideWidth, SkyHeight);
            sides.Surface(null).Tinted(Grass).Pivoted(pivot, 0).At(bottom).Sized(2 * SideWidth, FieldsFoot + 1);
            for (var i = 0; i < 2; i++)
                sides.Icon(Art.UiPictures.LandscapeSide).Pivoted(pivot, 0).At(bottom, toward * i * SideWidth, FieldsFoot);
        }

        Stand(sides, Art.Scenery.Cherry, -650, 392, 1.15f);
        Stand(sides, Art.Scenery.Bamboo, -850, 440, 1);
        Stand(sides, Art.Scenery.Bamboo, 640, 444, 0.9f);
        Stand(sides, Art.Scenery.Cherry, 820, 388, 1.2f);
        return sides.SceneObject;
    }

    private static FiguresStepAside Scenery(Image land, Vector2 columns)
    {
        Stand(land, Art.Scenery.Bamboo, -400, 440, 1);
        Stand(land, Art.Scenery.Bamboo, 410, 436, 1);
        Stand(land, Art.Scenery.Cherry, -270, 385, 1.2f);
        Stand(land, Art.Scenery.Cherry, 285, 395, 1.1f);
        Stand(land, Art.UiPictures.Stand, 0, 285, 1.35f);

        foreach (var x in (float[])[-84, 0, 84])
            land.Icon(x == 0 ? Art.Items.RamenSalmonDeluxe : Art.Items.RamenSalmon, 72).At(Anchor.Bottom, x, 408);

        // The cook is drawn with one leg, which serves for both.
        var cook = land.Box("Cook").Fill();
        Stand(cook, Art.Creatures.HeroLeg, -174, 195, 1.65f, shadow: false);
        Stand(cook, Art.Creatures.Hero, FiguresStepAside.DrawnCook, 195, 1.65f);
        var daruma = land.Box("Daruma").Fill();
        Stand(daruma, Art.UiPictures.DarumaSalmon, 170, 205, 1.25f).Bobbing(new Vector2(0, 14));
        Stand(daruma, Art.UiPictures.DarumaHerring, FiguresStepAside.DrawnDaruma, 235, 1);
        return land.SceneObject.Add<FiguresStepAside>(aside => (aside._cook, aside._daruma, aside._columns) = (cook, daruma, columns));
    }

    private static Image Stand(Component land, Sprite sprite, float x, float y, float scale, bool shadow = true)
    {
        var size = sprite.PixelSize * scale;
        if (shadow)
            land.Surface(Art.Ui.Circle).Tinted(Shadow).Sized(size.X * 0.72f, 34).At(Anchor.Bottom, x + 6, y + 12);
        return land.Icon(sprite).Sized(size.X, size.Y).Pivoted(0.5f, 0).At(Anchor.Bottom, x, y);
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

        return rail.OutlinedText("A village ramen tale", 34).Sized(520, 48).At(0, -300);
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

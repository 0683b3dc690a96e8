using Noren.Content.Ui;
using Tavro.UI;

namespace Noren.Playtest.Galleries;

/// <summary>A blank page for widgets that belong to no screen of the game.</summary>
internal static class Sheet
{
    /// <summary>Builds a canvas and lets it settle. On it, an item's id is the name of its icon.</summary>
    public static T Lay<T>(this Shoot shoot, Func<Canvas, T> build)
    {
        UIIcon.RegisterSprite(id => Art.Icons.GetSprite(id) ?? Art.Items.GetSprite(id));
        var camera = shoot.LookAt(Vector2.Zero, 5);
        T built = default!;
        Template.Ui("Sheet", root =>
        {
            var canvas = root.ScreenCanvas(0, CanvasRenderMode.Camera);
            canvas.WorldCamera = camera;
            built = build(canvas);
        }).Instantiate();
        shoot.Run(0.1f);
        return built;
    }

    /// <summary>A row under a caption, for a column of specimens.</summary>
    public static RectTransform Specimens(this Component column, string caption, float height)
    {
        column.Note(caption);
        return column.Box(caption).Sized(0, height).Row(spacing: 20);
    }
}

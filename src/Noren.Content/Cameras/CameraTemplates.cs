namespace Noren.Content.Cameras;

internal static class CameraTemplates
{
    /// <summary>
    /// A little more than the widest view, in a 21:9 window, and the tallest, in a 9:16 one, so that nothing is seen to wrap round.
    /// </summary>
    private static readonly Vector2 Sky = new(77, 48);

    private static readonly ParticleStyle Snow = new()
    {
        Sprites = [Art.Effects.SnowSpeck, Art.Effects.SnowSpeck, Art.Effects.SnowSpeck, Art.Effects.Snowflake],
        Rate = 75,
        Prewarm = true,
        Lifetime = (6, 9),
        Area = Sky,
        WrapsInArea = true,
        Direction = (250, 268),
        Speed = (0.9f, 1.9f),
        Sway = 0.3f,
        Scale = (0.45f, 1),
        Rotation = (0, 360),
        Spin = (-40, 40),
        FadeIn = 0.1f,
        FadeOut = 0.15f,
    };

    private static readonly ParticleStyle Petals = new()
    {
        Sprites = [Art.Effects.Petal],
        Rate = 20,
        Prewarm = true,
        Lifetime = (6, 9),
        Area = Sky,
        WrapsInArea = true,
        Direction = (215, 245),
        Speed = (0.8f, 1.5f),
        Sway = 0.45f,
        Scale = (0.6f, 1),
        Rotation = (0, 360),
        Spin = (-120, 120),
        FadeIn = 0.1f,
        FadeOut = 0.15f,
    };

    public static Template Main => new("Main Camera", root =>
    {
        // A portrait phone's screen sees as far across as a near-square window, as far as the village's pictures were drawn for.
        root.Add<Camera>(camera => camera.NarrowestAspect = 0.8f);
        root.Add<CameraController>(camera =>
        {
            (camera._snowPartical, camera._petals) = (Weather(root, "Snow", Snow), Weather(root, "Petals", Petals));

            // At rest a portrait screen holds a kitchen, its stand and the desk together; the layouts keep them that close.
            (camera._zoomSizeRunning, camera._zoomSizeIdle, camera._zoomSizeIdleFocus) = (16, 14, 10);
        });
    });

    private static SceneObject Weather(SceneObject camera, string name, ParticleStyle style)
    {
        var weather = camera.Child(name);
        weather.SetActive(false);
        weather.Add<ParticleEmitter>(emitter => (emitter.Style, emitter.PlaysWhenEnabled, emitter.SortingOrder) = (style, true, 200));
        return weather;
    }
}

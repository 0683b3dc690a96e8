namespace Noren.Content.Buildings;

/// <summary>What every building that is bought has in common: a plot that turns from roped off to staked out to built on.</summary>
internal sealed class BuildingSite
{
    public static readonly Vector2 UnlockPadPlace = new(0, -1.4f);

    // The padlocked board in the middle of the roped-off plot, in the plot picture's units.
    private static readonly Rect Padlock = new(-29 / 64f, 30 / 64f, 58 / 64f, 46 / 64f);

    public BuildingSite(SceneObject root, Vector2 footprint, Sprite ghost)
    {
        root.Solid(footprint);
        Built = root.Child("Built").Hidden();
        Built.Shadow(footprint);
        Body = Built.Group("Body");
        Animator = BuildingEffects.Celebrations(root, Body.Transform, footprint.X);

        var plot = root.Child("Plot");
        var locked = Plot(plot, Art.Buildings.PlotLockedBody, Art.Buildings.PlotLockedSnow, footprint, padlocked: true);
        var standby = Plot(plot, Art.Buildings.PlotStandbyBody, Art.Buildings.PlotStandbySnow, footprint, padlocked: false);
        var module = root.Add<BuildingUnlockZoneModule>(module => (module.TargetObject, module._playerCollision) = (Built, plot));
        UnlockPad = Pads.Unlock(module, UnlockPadPlace, ghost, locked, standby);
    }

    /// <summary>Holds all that appears with the building: its body, pads and displays.</summary>
    public SceneObject Built { get; }

    /// <summary>The building's pictures, which bounce when it is born or upgraded.</summary>
    public SceneObject Body { get; }

    public Animator Animator { get; }
    public Transform UnlockPad { get; }

    private static SceneObject Plot(SceneObject plot, Sprite body, Sprite snow, Vector2 footprint, bool padlocked)
    {
        const float DrawnWidth = 4;
        // Its corner posts stand this far inside the solid, so that she is not drawn over one from beside.
        const float PostInset = 0.3f;

        var look = plot.Group(body.Name);
        look.Transform.LocalScale = new Vector2((footprint.X - (2 * PostInset)) / DrawnWidth);
        var picture = look.Part(body);
        if (padlocked)
            picture.Landmark(Padlock);
        look.Snow(snow);
        return look;
    }
}

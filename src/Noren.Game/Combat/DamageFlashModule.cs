/*
 * Recolours the sprites below its object when told to and puts their own colours back after
 * flashDuration. RegisterReference must run first, since it collects the renderers and the colours
 * to restore; OnFrame then counts the time until EndFlash.
 */
namespace Noren.Game.Combat;

public interface IDamageFlashModule : IRegisterReference
{
    void ActivateEffects();
}

/// <summary>Tints every sprite under its object for a moment.</summary>
public sealed class DamageFlashModule : Component, IDamageFlashModule
{
    [Designer] internal Color flashColor = Color.Red;
    [Designer] internal float flashDuration = 0.1f;

    private readonly Dictionary<SpriteRenderer, Color> originalColors = [];
    private SpriteRenderer[] spriteRenderers = [];
    private float flashTimer;
    private bool isFlashing;

    public void RegisterReference()
    {
        // Inactive children are included, so a part that is hidden now still flashes if it is
        // shown later.
        spriteRenderers = [.. GetComponentsInChildren<SpriteRenderer>(includeInactive: true)];
        foreach (var renderer in spriteRenderers)
            originalColors[renderer] = renderer.Color;
    }

    public void ActivateEffects()
    {
        // A second hit during a flash neither restarts nor lengthens it.
        if (isFlashing)
            return;

        (isFlashing, flashTimer) = (true, 0);
        foreach (var renderer in spriteRenderers)
            renderer.Color = flashColor;
    }

    protected override void OnFrame()
    {
        // The timer advances only during a flash. With 0.1 seconds and frames of 0.04, the flash
        // ends on the third frame, at 0.12.
        if (isFlashing && (flashTimer += Time.Delta) >= flashDuration)
            EndFlash();
    }

    // A monster that dies in mid-flash must not come back from its pool red.
    protected override void OnDisabled() => EndFlash();

    /// <summary>
    /// Also runs on disabling without a flash, when it simply writes the recorded colours again.
    /// </summary>
    private void EndFlash()
    {
        isFlashing = false;
        foreach (var (renderer, color) in originalColors)
            renderer.Color = color;
    }
}

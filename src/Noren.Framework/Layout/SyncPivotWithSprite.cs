namespace Units.Stages.Modules;

/// <summary>Gives an image its sprite's own pivot and size, so that the layers of a figure line up on a canvas.</summary>
public sealed class SyncPivotWithSprite : Component
{
    protected override void OnEnabled()
    {
        if (GetComponent<Image>() is not { Sprite: { } sprite } image)
            return;

        RectTransform.Pivot = sprite.Pivot;
        image.SetNativeSize();
    }
}

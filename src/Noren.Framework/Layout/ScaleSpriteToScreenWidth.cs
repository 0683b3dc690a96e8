/// <summary>Scales its object evenly until a sprite is as wide as the view.</summary>
public sealed class ScaleSpriteToScreenWidth : Component
{
    [Designer] internal Camera _mainCamera = null!;
    [Designer] internal SpriteRenderer _sprite = null!;

    public void Setup()
    {
        if (_sprite.Sprite is { } sprite)
            Transform.LocalScale = new Vector2(_mainCamera.View.Width / sprite.Size.X);
    }
}

/*
 * Names a sprite together with the atlas it belongs to.
 */
namespace Tavro.UI;

public sealed class SpriteInfo
{
    public string AtlasName = "";
    public string SpriteName = "";
}

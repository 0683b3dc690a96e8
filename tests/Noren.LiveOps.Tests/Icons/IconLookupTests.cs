/*
 * Checks the order in which ResourcesManager finds a picture for an id: the named icons, then the
 * atlas, then the default. The class derives from TestApp, so each test case is itself the running
 * app and calls ExpectError directly.
 */
using Noren.Content;
using Noren.LiveOps.Icons;

namespace Noren.LiveOps.Tests.Icons;

public sealed class IconLookupTests : TestApp
{
    /// <summary>
    /// "GE" is looked up as "gem", so its own record with the bag goes unused. "CO" finds no named
    /// "coin" and takes it from the atlas. "star" has a record without a sprite, which also falls
    /// through to the atlas.
    /// </summary>
    [Theory]
    [InlineData("GE", "diamond")]
    [InlineData("CO", "coin")]
    [InlineData("star", "star")]
    [InlineData("heart", "trophy")]
    [InlineData("unknown", "gift")]
    public void Named_icons_come_first_then_the_atlas_then_the_default(string id, string sprite)
    {
        new SceneObject("Resources").Add<ResourcesManager>(resources =>
        {
            // The entry without an atlas has to be passed over, not end the search with an
            // exception.
            resources._atlasDB = new() { _lstAtlasData = [new("Common", Art.Icons), new("Common", null)] };
            resources._iconDB = new()
            {
                _defaultIcon = Art.Icons.Gift,
                _lstIconData =
                [
                    new("GE", Art.Icons.Bag), new("CO", Art.Icons.Bag), new("gem", Art.Icons.Diamond),
                    new("star", null), new("heart", Art.Icons.Trophy),
                ],
            };
        }).Setup();

        Assert.Equal(sprite, ResourcesManager.GetSpriteFunc(id)!.Name);
    }

    [Fact]
    public void Without_a_manager_there_is_an_error_and_no_picture()
    {
        Assert.Null(ResourcesManager.GetSpriteFunc("GE"));
        ExpectError("get sprite gem failed");
    }
}

/*
 * Checks that templates are wired, that texts, pictures and sounds exist, and that the sizes and
 * layers set in templates fit together. The wiring test walks the designers' fields with Survey,
 * while the picture test reads string literals straight from the built assemblies; both judge a
 * text with CanBeDrawn. The other tests start a game and look at its data or at previews of its
 * templates.
 */
using System.Globalization;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Noren.Content.LiveOps;
using Noren.Content.Ui;
using Noren.Engine.Text;
using Noren.UI.Popups;

namespace Noren.Content.Tests.Templates;

public sealed class TemplateTests
{
    [Theory]
    [InlineData("game")]
    [InlineData("live operations")]
    public void Every_template_is_fully_wired_and_every_text_can_be_drawn(string application)
    {
        using var app = new TestApp();
        if (application == "game")
            app.Boot(Saves.AfterOpening());
        else
            LiveOpsApp.Install(new BackEndSettings("http://127.0.0.1:1/api/"));

        // Survey reads the running scene in its constructor, so the application must be up before
        // this line.
        var survey = new Survey();

        Assert.Empty(survey.Gaps);
        Assert.DoesNotContain(survey.All<string>().Concat(survey.All<Label>().Select(label => label.Text)), text => !CanBeDrawn(text));
        // Shows that the survey got as far as the nested panels; one that stopped early would
        // report no gaps either.
        Assert.NotEmpty(survey.All<UI_Panel_BuildingEnhancement>());
        Assert.All(survey.All<UIPopupController>(), popup =>
            Assert.True(popup.ShowBehavior.Animation.Enabled && popup.HideBehavior.Animation.Enabled));
    }

    [Fact]
    public void Every_picture_that_the_code_puts_in_a_text_exists()
    {
        // Test assemblies are left out, since their literals include search patterns such as the
        // one in CanBeDrawn.
        var assemblies = Directory.GetFiles(AppContext.BaseDirectory, "Noren.*.dll").Where(file => !file.EndsWith(".Tests.dll"));

        var tagged = assemblies.SelectMany(Literals).Where(text => text.Contains("<sprite")).ToList();

        Assert.NotEmpty(tagged);
        Assert.DoesNotContain(tagged, text => !CanBeDrawn(text));
    }

    [Fact]
    public void Every_sound_that_the_code_asks_for_by_name_exists()
    {
        using var game = new TestGame(Saves.AfterOpening());

        Assert.All(Enum.GetNames<AudioName>(), name => Assert.NotNull(AudioManager.Instance!.GetAudioData(name)?.audioClip));
    }

    [Fact]
    public void The_hud_starts_with_all_but_the_offer_that_does_nothing_and_each_of_its_panels_can_be_closed()
    {
        using var game = new TestGame(Saves.AfterOpening());

        var hud = UIManager.Instance._ui_Panel_Main.Preview().Require<UI_Panel_Main>();

        var buttons = hud.UI_Panel_MainButtons;
        Component[] shown = [hud.UI_Panel_Quest.ThumbnailQuest, buttons, buttons.UI_Button_CustomerWave];
        Assert.All(shown, part => Assert.True(part.SceneObject.ActiveSelf));
        Assert.False(buttons.UI_Button_SuperHunter.SceneObject.ActiveSelf);
        // ActiveSelf ignores the parents, so crosses in panels that are still closed are checked
        // as well.
        var crosses = hud.GetComponentsInChildren<Button>(includeInactive: true)
            .FindAll(button => button.SceneObject is { Name: "Close", ActiveSelf: true });
        Assert.NotEmpty(crosses);
        // One handler is the click sound, so a cross that does something has at least two.
        Assert.All(crosses, cross => Assert.True(cross.OnClick.HandlerCount > 1, $"{cross} only plays its sound."));
    }

    [Fact]
    public void Weapons_see_their_wielders_and_a_hunter_reaches_from_where_it_halts()
    {
        const float halt = 3;
        using var game = new TestGame(Saves.AfterOpening());
        var data = DataManager.Instance;

        var (cook, hunter) = (data.PlayerDataSo.template.Preview(), data.HunterDataSo.template.Preview());

        // The mask holds one bit per layer: a wielder on layer 3 needs bit 8 set in its weapon's
        // mask.
        Assert.All([cook, hunter], wielder => Assert.NotEqual(0, WeaponOf(wielder)._targetLayerMask & (1 << wielder.Layer)));
        var reach = WeaponOf(hunter).AttackTrigger.SceneObject.Require<BoxCollider>().Size / 2;
        var prey = data.MonsterDataSo.template.Preview().Require<BoxCollider>().Size / 2;
        // Two boxes overlap when their half sizes add up to more than the distance between their
        // centres, so both axes must pass 3 for a blow to land from any side.
        Assert.True(reach.X + prey.X > halt && reach.Y + prey.Y > halt);
        // At worst an item drops straight away from the hunter, at the halting distance plus the
        // widest drop.
        Assert.True(data.HunterDataSo.ItemPickupRange >= halt + data.HuntingZoneDataSo.ItemDropMaximumRange);

        static Weapon WeaponOf(SceneObject wielder) => wielder.GetComponentInChildren<Weapon>(includeInactive: true)!;
    }

    /// <summary>
    /// Each symbol needs a picture or a glyph other than 0. The tags are also looked up on their
    /// own, by number as in &lt;sprite=12&gt; or by name with or without quotes, so the result does
    /// not rest on what Markup makes of an unknown picture.
    /// </summary>
    private static bool CanBeDrawn(string text)
    {
        List<Symbol> symbols = [];
        new Markup(symbols, TextSprites.All, bold: true).Read(text, hasTags: true);
        return symbols.All(symbol => symbol.Sprite is not null || symbol.Glyph != 0)
            && Regex.Matches(text, """<sprite(?:=(?<index>\d+)| name="?(?<name>\w+)"?)>""").All(tag => PictureOf(tag) is not null);

        static Sprite? PictureOf(Match tag) => tag.Groups["index"] is { Success: true } index
            ? TextSprites.All[int.Parse(index.Value, CultureInfo.InvariantCulture)]
            : TextSprites.All[tag.Groups["name"].Value];
    }

    /// <summary>
    /// Walks the heap of user strings, where the literals that method bodies load are kept, until
    /// the handle is nil. As an iterator it opens the file only when enumerated and closes it when
    /// the enumeration ends.
    /// </summary>
    private static IEnumerable<string> Literals(string assemblyFile)
    {
        using var image = new PEReader(File.OpenRead(assemblyFile));
        var metadata = image.GetMetadataReader();
        for (var text = metadata.GetNextHandle(default(UserStringHandle)); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }
}

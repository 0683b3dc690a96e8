using System.Reflection;
using System.Text.RegularExpressions;
using Noren.Content.LiveOps;
using Noren.Content.Startup;
using Noren.UI.Popups;

namespace Noren.Content.Tests.Popups;

/// <summary>A popup is opened by name, and the popup database of its scene must hold a template of that name.</summary>
public sealed partial class PopupNameTests
{
    /// <summary>Names that code knows but that no screen of this game opens, so that opening one is the database's error.</summary>
    private static readonly string[] WithoutTemplate =
    [
        PopupName.Giftcode, // the settings screen has no gift-code button
        PopupName.Social, // no home-screen button is a social one
        PopupName.Wallet, // only compared with, when the home screen picks its tab
        PopupName.CharacterSelection, // only compared with, when the input blocker decides
    ];

    private static readonly string[] Names =
    [
        .. typeof(PopupName).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!),
        .. Enum.GetNames<UIPopupName>().Except([nameof(UIPopupName.None)]),
    ];

    public static TheoryData<string, string[]> Scenes => new()
    {
        { "game", ["src/Noren.Game", "src/Noren.UI", "src/Noren.Content/Advertising", "src/Noren.Content/Popups"] },
        { "live-ops", ["src/Noren.LiveOps", "src/Noren.UI", "src/Noren.Content/LiveOps"] },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_name_that_a_scene_opens_has_a_template_there_and_every_template_a_name(string scene, string[] folders)
    {
        var templates = (scene == "game" ? GameScenes.Popups : LiveOpsShell.Popups).Database.Select(link => link.name).ToList();
        var used = folders.SelectMany(folder => Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories))
            .Where(file => Path.GetFileName(file) is not ("PopupName.cs" or "UIPopupDatabase.cs"))
            .SelectMany(file => NameInCode().Matches(File.ReadAllText(file)).Select(match => match.Groups["name"].Value))
            .Distinct()
            .ToList();

        Assert.NotEmpty(used);
        Assert.Distinct(templates);
        Assert.All(templates, name => Assert.Contains(name, Names));
        Assert.All(used.Except(WithoutTemplate), name => Assert.Contains(name, templates));
        Assert.All(WithoutTemplate, name => Assert.DoesNotContain(name, templates));
    }

    private static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Noren.slnx")))
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
            return folder.FullName;
        }
    }

    [GeneratedRegex(@"\b(?:PopupName|UIPopupName)\.(?<name>[A-Z][A-Za-z0-9]*)\b")]
    private static partial Regex NameInCode();
}

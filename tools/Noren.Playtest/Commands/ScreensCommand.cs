/*
 * Photographs the gallery pages whose names start with a prefix, and exits with 1 if one of them
 * fails or none matches. Run shares one graphics host among the pages and gives each to TryShoot,
 * which opens a Shoot for it and has Arrange set the page up. A page that fails is reported and
 * the next one still gets its turn. Letters gathers the smallest text from page to page and is
 * reported at the end.
 */
using System.CommandLine;
using Noren.Desktop;
using Noren.Desktop.Windowing;
using Noren.Playtest.Galleries;

namespace Noren.Playtest.Commands;

internal sealed class ScreensCommand : Command
{
    private readonly Option<DirectoryInfo> _folder = new("--out") { HelpName = "DIR", Description = "Where to write", Required = true };
    private readonly Option<PixelSize?> _size = SizeOption.Create("The window's size [default: 720x1280]");
    private readonly Option<string> _only = new("--only") { HelpName = "PREFIX", Description = "Only pages whose names start so" };

    public ScreensCommand()
        : base("screens", "Photographs every page of the galleries through the real renderer. Needs no display.")
    {
        Add(_folder);
        Add(_size);
        Add(_only);
        SetAction(given => Run(given.GetRequiredValue(_folder), given.GetValue(_size) ?? new(720, 1280), given.GetValue(_only) ?? ""));
    }

    private static int Run(DirectoryInfo folder, PixelSize size, string prefix)
    {
        // An empty prefix matches every name, so leaving out --only takes all pages.
        var pages = Gallery.AllPages().Where(page => page.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).ToList();
        if (pages.Count == 0)
        {
            var names = string.Join(", ", Gallery.AllPages().Select(page => page.Name));
            Console.Error.WriteLine($"No page starts with '{prefix}'. There are: {names}");
            return 1;
        }

        folder.Create();
        using var graphics = new GraphicsHost(size);
        var letters = new Letters(Math.Min(size.Width, size.Height));
        // The pages are photographed inside this count, one call of TryShoot for each; the list
        // made above keeps them from being listed anew.
        var failed = pages.Count(page => !TryShoot(page, graphics, folder, letters));
        letters.Report();
        Console.WriteLine($"{pages.Count - failed} of {pages.Count} pages are sound.");
        return failed == 0 ? 0 : 1;
    }

    private static bool TryShoot(Page page, GraphicsHost graphics, DirectoryInfo folder, Letters letters)
    {
        try
        {
            // The shoot is disposed inside the try, so an InvalidOperationException thrown on
            // disposal also fails the page, even if Arrange has already returned true.
            using var shoot = new Shoot(graphics, Path.Combine(folder.FullName, page.Name));
            var sound = Arrange(page, shoot);
            letters.Add(page.Name, shoot.SmallestText);
            return sound;
        }
        catch (InvalidOperationException loggedErrors)
        {
            Console.Error.WriteLine($"{page.Name}: {loggedErrors.Message}");
            return false;
        }
    }

    private static bool Arrange(Page page, Shoot shoot)
    {
        try
        {
            page.Arrange(shoot);
            // A page may take its own pictures while it is arranged. One that has left no output
            // gets a single picture of its final state.
            if (!shoot.HasOutput)
                shoot.Snap();
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{page.Name}: {exception}");
            // Shows how far the page had come when it threw.
            shoot.Snap("failed");
            return false;
        }
    }

    /// <summary>The smallest letters on every page, against the smallest that read at arm's length in a window of this size.</summary>
    private sealed class Letters(int shorterSide)
    {
        /// <summary>
        /// The limit grows with the window's shorter side: 17 px at 720, 25.5 px at 1080.
        /// </summary>
        private readonly float _smallest = 17f * shorterSide / 720;
        private (string Page, TextSize Size) _screen = ("", TextSize.None);
        private (string Page, TextSize Size) _world = ("", TextSize.None);

        public void Add(string page, (TextSize Screen, TextSize World) found)
        {
            // The margin absorbs rounding: with a limit of 17 px, 16.96 passes and 16.94 is named.
            // This is only a warning, which does not fail the page, and text in the world is not
            // held to the limit.
            if (found.Screen.Pixels < _smallest - 0.05f)
                Console.Error.WriteLine($"{page}: small text, {Describe(found.Screen)}");
            // Strictly smaller, so among pages with equally small text the first one is kept.
            if (found.Screen.Pixels < _screen.Size.Pixels)
                _screen = (page, found.Screen);
            if (found.World.Pixels < _world.Size.Pixels)
                _world = (page, found.World);
        }

        public void Report()
        {
            Console.WriteLine($"Smallest text on the screen: {Describe(_screen.Size)}, on {_screen.Page} (at least {_smallest:0.0} px reads).");
            Console.WriteLine($"Smallest text in the world: {Describe(_world.Size)}, on {_world.Page}.");
        }

        private static string Describe(TextSize size) => size.Whose is Label label
            ? $"{size.Pixels:0.0} px ({label.SceneObject.Name} \"{label.Text}\")"
            : "none";
    }
}

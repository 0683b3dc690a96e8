/*
 * Shows the building blocks of the screens by themselves, without booting the game. Show builds a
 * canvas from a callback, instantiates it and lets it settle for half a second. Pieces only lays
 * things out and gets one picture on return, while Controls goes on to operate the instantiated
 * screen and takes pictures after typing and choosing.
 */
using Noren.Content.Ui;

namespace Noren.Playtest.Galleries;

/// <summary>The pieces that screens are built from.</summary>
internal sealed class KitGallery : Gallery
{
    protected override IEnumerable<Page> Pages => [new("kit-pieces", Pieces), new("kit-controls", Controls)];

    private static void Pieces(Shoot shoot) => Show(shoot, screen =>
    {
        var page = screen.Box("Page").Fill(20).Column(spacing: 16);
        var counters = Line(page, 52);
        counters.Pill(Art.Icons.Diamond, out _);
        counters.Pill(Art.Icons.Coin, out var gold).Sized(160, 40);
        counters.Pill(Art.Items.Salmon, out _, dark: true).Sized(96, 40);
        counters.Stars(lit: 1, count: 3);
        // The counter's text comes back through the out parameter above and is filled in last.
        gold.Text = "1,280";

        // Three buttons to a row: seven colours would give rows of 3, 3 and 1. The weights let the
        // buttons of a row share its width.
        foreach (var colors in Enum.GetValues<ButtonColor>().Chunk(3))
        {
            var buttons = Line(page, 80);
            foreach (var color in colors)
                buttons.TextButton(color, $"<sprite=0> {color}").Weighted();
        }

        var round = Line(page, 130);
        round.RoundButton(Art.Icons.Gacha).Badge(out _);
        round.RoundButton(Art.Icons.Map).Hand();
        round.RoundButton(Art.Icons.Padlock, locked: true);
        round.Sunburst(Palette.Mint, 120);
        round.Rays(Palette.Gold, 130);

        page.Bubble(tailAt: 0.2f).Sized(0, 130)
            .Paragraph("There’s a group of <b>daruma</b> over there—<i>go</i> <color=red>now</color>!", 30).Fill(20);
        page.OutlinedText("<color=yellow><sprite=35> INVENTORY FULL</color> +2 ▶ 4", 36);
        // The same line in three sizes, with every digit in it, to compare how well small text
        // reads.
        foreach (var size in new[] { 17, 20, 24 })
            page.Text("Upgrade the ramen pot. Every coin counts: 0123456789", size);

        var sheet = screen.Sheet("Salmon Ramen Pot", 420);
        sheet.Body.Row(spacing: 11, stretch: true);
        // Nearly empty, half and full, as the ends of a bar are where its shape goes wrong first.
        foreach (var share in new[] { 0.03f, 0.5f, 1 })
            sheet.Body.Card("Cooking Time", out _).Weighted().ProgressBar().Sized(180, 28).Value = share;
    });

    private static void Controls(Shoot shoot)
    {
        var screen = Show(shoot, screen =>
        {
            var body = screen.Dialog("Settings", 620, 0).Stacked(spacing: 18).Body;
            var switches = Line(body, 56);
            switches.Switch(on: true);
            switches.Switch();
            switches.Checkbox(on: true);
            switches.Checkbox();
            body.DragBar(0.6f);
            body.TextField("Your name");
            body.TextField().Text = "A name so long that it slides out of its field";
            body.OptionList("Salmon", "Herring", "Octopus");
            var grid = body.Scroller().Sized(0, 400).Content.Grid(120, 120, spacing: 12);
            // Three rows of 120 with two gaps of 12 take 384 of the scroller's 400, so further
            // rows have to be scrolled to.
            foreach (var icon in Art.Icons.Sprites)
                grid.Slot(icon, 120, out _);
        });

        // The second field is the one with the overlong text. End then moves the caret to its end,
        // which is the part that does not fit.
        shoot.Click(screen.GetComponentsInChildren<InputField>()[1]);
        shoot.Tap(Key.End);
        shoot.Snap("typing");
        // Scrolled by a notch and a half, so the grid need not stop at a tidy position. The list
        // of options is opened afterwards and appears in the same picture.
        shoot.Scroll(screen.GetComponentInChildren<ScrollList>()!, notches: -1.5f);
        shoot.Click(screen.GetComponentInChildren<Dropdown>()!);
        shoot.Run(0.5f);
        shoot.Snap("choosing");
    }

    private static RectTransform Line(Component parent, float height) => parent.Box("Line").Sized(0, height).Row(spacing: 24);

    /// <summary>
    /// Returns the instantiated screen, and controls to be clicked must be looked up in it. Pieces
    /// has no use for it and lets it go.
    /// </summary>
    private static SceneObject Show(Shoot shoot, Action<Component> build)
    {
        shoot.LookAt(Vector2.Zero, 10);
        var screen = Template.Ui("Kit", root => build(root.ScreenCanvas(0))).Instantiate();
        shoot.Run(0.5f);
        return screen;
    }
}

/*
 * Checks how panels, notes, the master's balloon and the rest of the HUD share the screen. The
 * tests compare screen rectangles: PanelCover marks the parts of a panel that hide what is under
 * them, GivesWayToPanels marks notes that must fade there, and the balloon has to stand clear. For
 * panels that are opening, ShownOver puts two things together: the order of the HUD's transforms,
 * which stands for the order of drawing, and the strength that Seen finds for a picture.
 */
using Noren.Content.Tutorial;
using Noren.Content.Ui;
using Noren.Game.Tests.Buildings;

namespace Noren.Game.Tests.Hud;

public sealed class PanelCoverTests
{
    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(720, 720, false)]
    [InlineData(960, 540, false)]
    [InlineData(1280, 720, false)]
    public void Notes_of_the_hud_fade_where_an_open_panel_lies_over_them_and_only_there(int width, int height, bool toastClear)
    {
        const int hireCashier = 49;
        using var game = new TestGame(Saves.AtQuest(hireCashier, record => record.Gold = 100_000));
        Screen.Resize(width, height);
        game.StandOn(game.Desk.DefaultSetting.UpgradeZone_Player, seconds: 1);
        // Hiring the cashier finishes the saved quest, which brings up its toast while the sheet
        // is still open.
        game.Click(game.Upgrades._button_Slot3_UpgradeButton);
        game.Run(0.5f);

        var toast = Assert.Single(SceneObject.FindAll<UI_Panel_QuestClearThumbnail_PopUp_Item>(), item => item.SceneObject.ActiveInHierarchy);
        var panel = SceneObject.FindAll<PanelCover>().FindAll(part => part.SceneObject.ActiveInHierarchy).ConvertAll(part => RectUtility.ScreenRect(part.RectTransform));
        Assert.NotEmpty(panel);
        foreach (var note in SceneObject.FindAll<GivesWayToPanels>().FindAll(note => note.SceneObject.ActiveInHierarchy))
        {
            var place = RectUtility.ScreenRect(note.RectTransform);
            var covered = panel.Exists(part => part.Overlaps(place));
            // A note must be wholly gone if any part of the panel touches it and wholly there if
            // none does, so one left half faded fails either way.
            Assert.True(note.Showing == (covered ? 0 : 1), $"{note.SceneObject.Name} in a {width}x{height} window");
        }

        // Keeps the loop above from passing without a real overlap: the toast is clear of the
        // sheet only in the 540x960 window, and in the other three it must have faded.
        Assert.Equal(toastClear, toast.GetComponentInParent<GivesWayToPanels>()!.Showing == 1);

        game.Upgrades.Inactivate();
        game.Run(0.5f);
        Assert.All(SceneObject.FindAll<GivesWayToPanels>(), note => Assert.Equal(1, note.Showing));
    }

    /// <summary>The master's balloon, down along the bottom or up under the quest card, stands clear of the sheet, its cross too.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 720)]
    [InlineData(1280, 720)]
    [InlineData(1600, 900)]
    [InlineData(960, 540)]
    public void The_masters_balloon_keeps_clear_of_an_open_sheet(int width, int height)
    {
        const int hireCashier = 49;
        using var game = new TestGame(Saves.AtQuest(hireCashier, record => record.Gold = 100_000));
        Screen.Resize(width, height);
        game.StandOn(game.Desk.DefaultSetting.UpgradeZone_Player, seconds: 1);
        var advice = UIManager.Instance.UI_Panel_Tutorial_PopUp;
        var target = new SceneObject("Target").Transform;
        ObjectTrackerManager.Instance.StartTargetTracking(target);
        var faults = new List<string>();
        foreach (var north in (ReadOnlySpan<float>)[-6, 6])
        {
            // Six units below the camera and then six above bring the balloon to its two places. A
            // target below must send it up, and the assert on IsUp makes sure of that before
            // anything is measured.
            target.Position = Camera.Main!.Transform.Position + new Vector2(0, north);
            advice.ActivatePanel(9);
            game.Run(0.5f);
            Assert.True(game.Upgrades.IsActiveAndEnabled);
            Assert.True(north > 0 || advice.closeButton.GetComponent<BalloonPlace>()!.IsUp);
            var sheet = game.Upgrades.GetComponentsInChildren<PanelCover>().ConvertAll(part => RectUtility.ScreenRect(part.RectTransform));
            // The close button carries BalloonPlace, so the pictures under it make up the balloon,
            // cross included.
            foreach (var part in advice.closeButton.GetComponentsInChildren<Image>())
            {
                var place = RectUtility.ScreenRect(part.RectTransform);
                if (sheet.Exists(place.Overlaps))
                    faults.Add($"its {part.SceneObject.Name} at {place} lies on the sheet, {(north < 0 ? "up" : "down")}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// From the frame that a sheet or a panel opens, what of the HUD lies under its frame, ribbon or cross is hidden by it:
    /// nothing drawn after it lies over it, and it lets nothing through while it comes in.
    /// </summary>
    [Theory]
    [InlineData("sheet")]
    [InlineData("map")]
    [InlineData("quest list")]
    [InlineData("wardrobe")]
    public void Nothing_of_the_hud_shows_through_or_over_a_panel_as_it_opens(string panel)
    {
        // Only the map needs a save whose quest card leads there; the other three panels are
        // opened in the middle of a stage.
        using var game = TallScreens.Leading(toMap: panel == "map");
        var hud = game.Hud;
        Component shown = panel switch
        {
            "sheet" => hud.UI_Panel_BuildingEnhancement,
            "map" => hud.UI_Panel_StageMap,
            "quest list" => hud.UI_Panel_Quest.MainQuest,
            _ => hud.UI_Panel_Costume,
        };

        var faults = new List<string>();
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(540, 960), (1280, 720), (720, 720), (1600, 900)])
        {
            Screen.Resize(width, height);
            game.Run(0.5f);
            Open(game, panel);
            // Looks at each of the first 20 frames, since a picture that shows during the opening
            // may be hidden again once the panel has settled.
            for (var frame = 0; frame < 20; frame++)
            {
                game.Step();
                faults.AddRange(ShownOver(hud, shown).Select(fault => $"{fault} at {width}x{height}, frame {frame}"));
            }

            Assert.True(shown.IsActiveAndEnabled, $"The {panel} is shut");
            // The sheet shuts when the player leaves its zone, the others by their Close button.
            // It has to be shut before the next size, because each round watches the panel open
            // anew.
            if (panel == "sheet")
                game.StepAside();
            else
                game.Click(shown.GetComponentsInChildren<Button>().First(button => button.SceneObject.Name == "Close"));
            game.Run(0.5f);
            Assert.False(shown.IsActiveAndEnabled, $"The {panel} stays open");
        }

        // One picture can fail in many frames and sizes, so the message stops at 12 faults.
        Assert.True(faults.Count == 0, string.Join("; ", faults.Distinct().Take(12)));
    }

    private static void Open(TestGame game, string panel)
    {
        switch (panel)
        {
            case "sheet":
                game.Stage.PlayerTransform.Position = game.Kitchen.DefaultSetting.UpgradeZone_Player.Position;
                // The wait ends as soon as the sheet is active, which leaves the frames of its
                // opening for the caller to check.
                game.RunUntil(() => game.Upgrades.IsActiveAndEnabled, withinSeconds: 3);
                break;
            case "wardrobe":
                game.Click(game.Hud.UI_Panel_MainButtons.UI_Button_CostumePanel);
                break;
            default:
                // The map and the quest list open from the same card; the save the game began with
                // settles which of them comes.
                game.Click(game.Hud.UI_Panel_Quest.ThumbnailQuest);
                break;
        }
    }

    /// <summary>The pictures of the HUD outside the panel that are seen where its frame, ribbon or cross lies.</summary>
    private static IEnumerable<string> ShownOver(UI_Panel_Main hud, Component panel)
    {
        var order = new List<Transform>();
        Walk(hud.Transform);
        var covers = panel.GetComponentsInChildren<PanelCover>().ConvertAll(cover => (cover, Place: RectUtility.ScreenRect(cover.RectTransform)));
        foreach (var image in hud.GetComponentsInChildren<Image>())
        {
            var alpha = Seen(image);
            // A picture that has faded to 0, has no sprite or belongs to the panel itself cannot
            // be a fault.
            if (alpha <= 0 || image.Sprite is null || image.Transform.IsChildOf(panel.Transform))
                continue;
            var place = RectUtility.ScreenRect(image.RectTransform);
            foreach (var (cover, area) in covers.Where(cover => cover.Place.Overlaps(place)))
            {
                // Later in the list means drawn on top, so an overlap is a fault at once. An
                // earlier picture is hidden by a solid cover and shows through only while the
                // cover is below 1, say at 0.8 as it fades in. A cover outside the HUD's tree
                // would have index -1 and count as under everything.
                if (order.IndexOf(image.Transform) > order.IndexOf(cover.Transform))
                    yield return $"{image.SceneObject.Name} over the {cover.SceneObject.Name}";
                else if (Seen(cover.GetComponent<Image>()!) < 1)
                    yield return $"{image.SceneObject.Name} through the {cover.SceneObject.Name}";
            }
        }

        void Walk(Transform part)
        {
            // Adds a parent before its children and siblings in their order, so a higher index
            // stands for being drawn later.
            order.Add(part);
            foreach (var child in part.Children)
                Walk(child);
        }
    }

    /// <summary>How much of a picture shows, after the fading of everything that holds it.</summary>
    private static float Seen(Image image)
    {
        var alpha = image.IsActiveAndEnabled ? image.Color.A : 0;
        // Climbs from the picture itself to the root and multiplies by each group on the way: a
        // colour alpha of 1 inside two groups of 0.5 gives 0.25. It stops at 0, which no further
        // group can change.
        for (var part = image.Transform; part is not null && alpha > 0; part = part.Parent)
        {
            if (part.SceneObject.GetComponent<CanvasGroup>() is { } group)
                alpha *= group.Alpha;
        }

        return alpha;
    }
}

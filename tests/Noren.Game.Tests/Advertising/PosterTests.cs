/*
 * Checks the posters that play the part of adverts: the order of their events, the halt of game
 * time, and the banner's behaviour and place on the screen. The banner tests take the screen
 * rectangle of its button and compare it with what a press hits or with the rectangles of other
 * controls. They resize the window first and let the game run on, so that the layout has settled
 * before anything is measured.
 */
using static Noren.Game.Tests.Advertising.Watching;

namespace Noren.Game.Tests.Advertising;

public sealed class PosterTests
{
    [Fact]
    public void A_poster_reports_in_a_real_service_s_order_and_holds_the_game_still()
    {
        using var game = Open(Saves.AtQuest(19));
        // Listening starts only after the game has opened, so the loading of the first advert is
        // not in the list.
        var (ads, heard) = (Posters.Rewarded, new List<string>());
        ads.Loaded += _ => heard.Add("loaded");
        ads.Displayed += _ => heard.Add("displayed");
        ads.RevenuePaid += _ => heard.Add("revenue");
        ads.Clicked += _ => heard.Add("clicked");
        ads.ReceivedReward += (_, _) => heard.Add("reward");
        ads.Hidden += _ => heard.Add("hidden");
        ads.DisplayFailed += _ => heard.Add("failed");

        var shownAt = Time.Now;
        AdsManager.Instance.ShowAd(AdsType.Rewarded);
        game.Run(6);
        game.Click(Screen.Size / 2);
        // Six seconds of running have not moved the game clock, since the poster holds it still.
        Assert.Equal(shownAt, Time.Now);
        game.Click(Posters.Card.CloseButton);
        // Asked for straight after the close, when the next advert is not loaded yet. This gives
        // "failed", and "loaded" follows within the second.
        AdsManager.Instance.ShowAd(AdsType.Rewarded);
        game.Run(1);

        Assert.Equal(["displayed", "revenue", "reward", "clicked", "hidden", "failed", "loaded"], heard);
    }

    [Fact]
    public void The_banner_opens_its_poster_and_can_be_taken_down()
    {
        using var game = Open(Saves.AtQuest(19));
        game.Click(Banner!.GetComponentInChildren<Button>()!);
        // The banner's poster can be closed after half a second, sooner than the one for an
        // interstitial offer.
        game.WatchPoster(seconds: 0.5f);
        Assert.True(game.HasLogged("Banner ad expanded") && game.HasLogged("Banner ad collapsed"));

        AdsManager.Instance.HideBannerAd();
        Assert.Null(Banner);
    }

    /// <summary>A press on the banner while a screen is open lands on the screen's darkening, which closes what it closes.</summary>
    [Theory]
    [InlineData("wardrobe", 540, 960, true)]
    [InlineData("wardrobe", 1280, 720, true)]
    [InlineData("map", 1280, 720, true)]
    [InlineData("level-up card", 1280, 720, false)]
    public void Over_an_open_screen_the_banner_takes_no_press(string screen, int width, int height, bool closes)
    {
        using var game = Open(Saves.AtQuest(19));
        Screen.Resize(width, height);
        game.Step();
        var hud = game.Hud;
        Component opened = screen switch
        {
            "wardrobe" => hud.UI_Panel_Costume,
            "map" => hud.UI_Panel_StageMap,
            _ => hud.UI_Panel_LevelUp,
        };
        switch (screen)
        {
            case "wardrobe":
                game.Click(hud.UI_Panel_MainButtons.UI_Button_CostumePanel);
                break;
            case "map":
                game.Click(hud.UI_Panel_MainButtons.UI_Button_StageMap);
                break;
            default:
                // This card is opened directly, with sample rewards, as no button of the main
                // screen leads to it here.
                hud.UI_Panel_LevelUp.Activate([(ECurrencyType.Gold, 10), (ECurrencyType.Diamond, 1)]);
                break;
        }

        game.Run(0.5f);
        var press = RectUtility.ScreenRect(Banner!.GetComponentInChildren<Button>()!.RectTransform).Center;
        // Makes sure that the press really lands on the open screen; otherwise the checks below
        // could pass without testing anything.
        Assert.True(opened.IsActiveAndEnabled && Input.HitTest(press)!.Transform.IsChildOf(opened.Transform));
        game.Click(press);
        game.Run(0.5f);

        Assert.False(game.HasLogged("Banner ad expanded"));
        Assert.Equal(closes, !opened.IsActiveAndEnabled);
        // The same point now reaches the banner, which shows that the open screen had covered it
        // and that it was not merely switched off.
        if (closes)
        {
            game.Click(press);
            game.WatchPoster(seconds: 0.5f);
            Assert.True(game.HasLogged("Banner ad expanded"));
        }
    }

    /// <summary>No control, no panel's or sheet's frame and no card in a panel, of any screen, runs under the banner, in an upright, nearly square or wide window.</summary>
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    [InlineData(720, 720)]
    [InlineData(900, 1000)]
    [InlineData(1000, 900)]
    [InlineData(1100, 1000)]
    [InlineData(960, 720)]
    [InlineData(720, 960)]
    public void The_banner_covers_no_control_of_any_screen(int width, int height)
    {
        using var game = Open(Saves.StageFinished(2));
        Screen.Resize(width, height);
        foreach (var part in game.Hud.GetComponentsInChildren<RectTransform>(includeInactive: true))
        {
            // Switches on the HUD's children and grandchildren, so that screens normally closed
            // are laid out as well.
            if (part.Parent == game.Hud.Transform || part.Parent?.Parent == game.Hud.Transform)
                part.SetActive(true);
        }

        // Screens that open from another, as the wardrobe's, are laid out only while shown.
        foreach (var frame in game.Hud.GetComponentsInChildren<Image>(includeInactive: true).Where(frame => frame.SceneObject.Name == "Panel"))
        {
            // An object shows only if all its parents are active, so each panel is switched on
            // together with everything between it and the HUD.
            for (var part = frame.Transform; part != game.Hud.Transform; part = part.Parent!)
                part.SetActive(true);
        }

        game.Run(1);
        var banner = RectUtility.ScreenRect(Banner!.GetComponentInChildren<Button>()!.RectTransform);
        // Buttons that keep their size when pressed are left out, and so are those in a scroll
        // list, whose place changes with scrolling. The query is lazy and runs only in
        // Assert.Empty, so the layout must not change before then.
        var covered = game.Hud.GetComponentsInChildren<Button>(includeInactive: true)
            .Where(button => button.PressedScale != 1 && button.GetComponentInParent<ScrollList>() is null)
            .Select(button => button.RectTransform)
            .Concat(game.Hud.GetComponentsInChildren<Image>().Where(frame => frame.SceneObject.Name is "Panel" or "Sheet").Select(frame => frame.RectTransform))
            .Where(part => RectUtility.ScreenRect(part).Overlaps(banner)).Select(part => part.SceneObject.ToString());

        // A card's rim and shadow would touch the banner's dark edge, so cards keep a gap above it.
        var gap = 12 * Math.Min(width, height) / 720f;
        // Y is a card's lower edge and grows upwards, so a card fails if it starts below the
        // banner's top plus the gap, even when it lies to one side. The gap grows with the shorter
        // side: 12 at 720 and 15 at 900.
        covered = covered.Concat(game.Hud.GetComponentsInChildren<Image>().Where(card => card.Transform.Parent?.SceneObject.Name == "Body")
            .Where(card => RectUtility.ScreenRect(card.RectTransform).Y < banner.Top + gap).Select(card => card.SceneObject.ToString()));

        Assert.Empty(covered);
    }
}

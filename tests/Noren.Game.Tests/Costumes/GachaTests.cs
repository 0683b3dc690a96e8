/*
 * Plays the costume box from payment to the closing of its result, mostly by clicking the open
 * gacha panel through Wardrobe. A box costs 10 diamonds and holds five costumes, which are
 * recorded as soon as it is paid for, before a card is turned. The tests go through it card by
 * card or by the skip button, and both ways end in a result with the five cards that one more
 * click closes. Another test draws straight from CostumeManager to check the odds, and the last
 * one measures the layout.
 */
using Noren.Game.Tests.Advertising;

namespace Noren.Game.Tests.Costumes;

public sealed class GachaTests
{
    [Fact]
    public void First_box_opens_card_by_card_and_ignores_early_taps()
    {
        using var game = new TestGame(Saves.AtQuest(20, save => save.Diamond = 12));
        var wardrobe = new Wardrobe(game);
        var (gacha, card) = (wardrobe.Gacha, wardrobe.Gacha._currentGachaCostumeItemDatas);
        string[] names = ["Festival Happi", "Festival Happi", "Travel Bundle", "Sunrise Headband", "Willow Blade"];

        wardrobe.Draw();
        // Read straight after the draw: 12 - 10 leaves 2 diamonds, and the five costumes are
        // already owned.
        Assert.Equal((2, 5), (game.Record.Diamond, game.Record.CurrentCostumes.Count));
        game.Click(gacha);
        game.Run(3);
        // The first click only opens the box; three seconds later there is still no card face.
        Assert.False(card.iconImage.IsActiveAndEnabled);

        foreach (var name in names)
        {
            game.Click(gacha);
            // This click comes too early and must be dropped. If it counted, the cards would run
            // one ahead and the second round would show "Travel Bundle" in place of the second
            // "Festival Happi".
            game.Click(gacha);
            game.Run(2.1f);
            Assert.Equal((name, true), (card.nameText.Text, card.iconImage.IsActiveAndEnabled));
        }

        game.Click(gacha);
        // Again a click too many, which must not close the result before it has been shown.
        game.Click(gacha);
        game.Run(1.2f);
        Assert.Equal(names, gacha._gachaCostumeItemDatas.Where(c => c.iconImage.IsActiveAndEnabled).Select(c => c.nameText.Text));
        game.Click(gacha);
        Assert.False(gacha.IsActiveAndEnabled);
    }

    [Fact]
    public void Skipping_leads_to_the_result_which_one_tap_closes_box_after_box()
    {
        using var game = new TestGame(Saves.AtQuest(20, save => save.Diamond = 30));
        var wardrobe = new Wardrobe(game);

        // The skip button is tried at two moments: right after the draw, and after one click on
        // the box and 2.1 seconds.
        foreach (var cardsSeen in (int[])[0, 1, 0])
        {
            wardrobe.Draw();
            game.Run(1);
            if (cardsSeen > 0)
                game.Click(wardrobe.Gacha);
            game.Run(cardsSeen * 2.1f);
            game.Click(wardrobe.Gacha._skipButton);
            game.Run(1.2f);
            Assert.All(wardrobe.Gacha._gachaCostumeItemDatas, card => Assert.True(card.iconImage.IsActiveAndEnabled));
            game.Click(wardrobe.Gacha);
            Assert.False(wardrobe.Gacha.IsActiveAndEnabled);
        }

        game.Restart();
        // Three boxes use up 3 x 10 diamonds and leave 3 x 5 costumes, which must survive the
        // restart.
        Assert.Equal((0, 15), (game.Record.Diamond, Wardrobe.Owned.Count));
    }

    [Fact]
    public void Only_the_rolls_of_later_boxes_can_be_rare_and_every_costume_can_be_won()
    {
        using var game = Wardrobe.Boot(redGems: 0);

        // ToList makes the draws happen once; a lazy query would draw again each time it is read
        // below.
        var boxes = Enumerable.Range(0, 300).Select(_ => CostumeManager.Instance.GetRandomItem(3, 2)).ToList();

        Assert.All(boxes.SelectMany(box => box[..3]), costume => Assert.Equal(ECostumeGrade.Common, costume.CostumeGrade));
        // The last two rolls of 300 boxes make 600, so dividing by 6 gives a percentage: between
        // 144 and 216 rare costumes pass.
        Assert.InRange(boxes.SelectMany(box => box[3..]).Count(costume => costume.CostumeGrade == ECostumeGrade.Rare) / 6f, 24, 36);
        // The game starts with no costumes, so what is owned here came from the draws, and twelve
        // different names must be among it.
        Assert.Equal(12, Wardrobe.Owned.DistinctBy(costume => costume.CostumeName).Count());
    }

    /// <summary>
    /// The machine keeps out of the banner's strip in every window, turned while it waits large to be opened and while it waits
    /// small under a card, and small it keeps under the card's name.
    /// </summary>
    [Fact]
    public void The_machine_keeps_clear_of_the_banner_and_of_the_card_in_any_window()
    {
        using var game = Watching.Open(Saves.AtQuest(20, save => save.Diamond = 12));
        var wardrobe = new Wardrobe(game);
        var gacha = wardrobe.Gacha;
        var faults = new List<string>();
        wardrobe.Draw();
        game.Click(gacha);
        game.Run(3);
        Turn("large", null);
        game.Click(gacha);
        game.Click(gacha);
        game.Run(2.1f);
        Turn("small", gacha._currentGachaCostumeItemDatas.nameText);
        Assert.True(faults.Count == 0, string.Join("; ", faults));

        void Turn(string size, Label? name)
        {
            // The windows run from wide to tall and back within one open box, so the layout has to
            // follow each change. Faults are collected and reported together at the end.
            foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(720, 720), (1000, 900), (1280, 720), (960, 540), (900, 1000), (540, 960), (1920, 1080), (720, 1280)])
            {
                Screen.Resize(width, height);
                game.Run(0.4f);
                // The machine's outline is the union of the images directly under "Body".
                var machine = gacha.GetComponentsInChildren<Image>().Where(part => part.Transform.Parent?.SceneObject.Name == "Body")
                    .Select(part => RectUtility.ScreenRect(part.RectTransform)).Aggregate((all, part) => all.Union(part));
                var banner = RectUtility.ScreenRect(Watching.Banner!.GetComponentInChildren<Button>()!.RectTransform);
                // Y is the lower edge and Top the upper one, so a banner top at 100 and a machine
                // bottom at 88 are reported as 12 px.
                if (machine.Overlaps(banner))
                    faults.Add($"{size} at {width}x{height}: the machine reaches {banner.Top - machine.Y:0} px into the banner");
                if (name is not null && machine.Overlaps(name.ScreenInk()))
                    faults.Add($"{size} at {width}x{height}: the machine lies under \"{name.Text}\"");
            }
        }
    }
}

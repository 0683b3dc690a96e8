/*
 * Adds builders for meters, bars, prices, stars and prize lists to any component. Each one makes
 * its widgets under the parent, stores them in the fields of a component and returns that
 * component for the screen to drive. Where one of several looks shows at a time, the looks are
 * joined in a switching group. GlidingBar is also the base of the milestone and level bars.
 */
using Noren.LiveOps.Gauges;
using Noren.LiveOps.Rarities;
using Noren.LiveOps.Widgets;

namespace Noren.Content.LiveOps;

/// <summary>Meters, prices, stars and prize lists for the live-operations screens.</summary>
public static class ValueWidgets
{
    /// <summary>
    /// One template serves the prize lists of all screens, so a change here reaches each of them.
    /// </summary>
    private static readonly Template PrizeRow = Template.Ui("Prize", root =>
    {
        var card = root.RectTransform.Card().Fill();
        var spot = card.Box("Medal").Sized(84).At(Anchor.Left, 62, 2);
        var medals = spot.Switching();
        root.Add<UILBRewardItem>(row =>
        {
            row._tglTop1 = spot.Icon(Art.Ui.MedalGold).OneOf(medals);
            row._tglTop2 = spot.Icon(Art.Ui.MedalSilver).OneOf(medals);
            row._tglTop3 = spot.Icon(Art.Ui.MedalBronze).OneOf(medals);
            // Ranks without a medal get this plate, in the same group as the medals, so that it
            // takes their place.
            row._tglTopOther = spot.Rounded(Palette.Indigo, radius: 22).Sized(92, 46).At(0, 4).OneOf(medals);
            // Kept out of the group, so that the number does not vanish when the look changes, and
            // added last to lie over it.
            row._txtRank = spot.OutlinedText("", 27).Sized(78, 36).At(0, 5);
            row._uiRewardList = card.ItemList(80, TextAlignment.Right).Fill(130, 0, 16, 4);
        });
    });

    extension(Component parent)
    {
        /// <summary>A bar with its percentage written on it.</summary>
        public UIProcessMeter Meter(Sprite? fill = null)
        {
            var track = parent.Surface(Art.Ui.PillDark).Named("Meter").Sized(320, 36);
            // A filled image is uncovered by its fill amount instead of being resized. It starts
            // at 0, in step with the label's 0%.
            var bar = track.Surface(fill ?? Art.Ui.BarGreen).Fill(3.5f);
            (bar.Type, bar.FillAmount) = (ImageType.Filled, 0);
            var label = track.OutlinedText("0%", 21).Fill(12, 0, 12, 2);
            return track.SceneObject.Add<UIProcessMeter>(meter => (meter._imgMeter, meter._labelMeter) = (bar, label));
        }

        // The slider component sits on the bar's own object, so callers can size the result and
        // hang stars or a badge on it as on the bar itself.
        public UISlider GlidingBar(Sprite? fill = null)
        {
            var bar = parent.ProgressBar(fill);
            return bar.SceneObject.Add<UISlider>(slider => slider._slider = bar);
        }

        /// <summary>A bar with a star at each of its milestones, of which there are at least two.</summary>
        public UIProcessSlider MilestoneBar(params float[] milestones)
        {
            var bar = parent.GlidingBar(Art.Ui.BarGold).Sized(420, 28);
            foreach (var (index, value) in milestones.Index())
            {
                var star = bar.Icon(Art.Icons.Star, 42).RectTransform;
                // Stars are spread by index, not by value: milestones of 10, 50 and 200 stand at
                // 0, 0.5 and 1 of the width. A single milestone would divide 0 by 0, hence the
                // minimum of two.
                star.AnchorMin = star.AnchorMax = new Vector2(index / (milestones.Length - 1f), 0.5f);
                star.Note($"{value}").Sized(90, 24).At(0, -34);
            }

            var steps = bar.SceneObject.Add<UIProcessSlider>(slider => slider._slider = bar);
            // Comes after the bar is stored in the component, and passes the milestone values, not
            // the places of the stars.
            steps.Setup([.. milestones]);
            return steps;
        }

        /// <summary>An experience bar that ends in the badge of the next level.</summary>
        public UISliderLevel LevelBar()
        {
            var bar = parent.GlidingBar(Art.Ui.BarTeal).Sized(320, 28);
            var level = bar.Icon(Art.Ui.LevelBadge, 60).At(Anchor.Right, 6).OutlinedText("", 24).Fill(12);
            return bar.SceneObject.Add<UISliderLevel>(slider => (slider._uiSlider, slider._labelNextLevel) = (bar, level));
        }

        /// <summary>A gem price that turns red while the player cannot pay it.</summary>
        public UIPrice GemPrice()
        {
            var pill = parent.Pill(Art.Icons.Diamond, out var affordable).Named("Price");
            // Lies in the same pill as the label for an affordable price; the switching group
            // shows one of the two.
            var dear = pill.Text("0", 25).Tinted(Palette.Vermilion).Aligned(TextAlignment.Right).Fill(40, 2, 14, 3);
            var looks = pill.Switching();
            return pill.SceneObject.Add<UIPrice>(price =>
            {
                (price._qvTglNormal, price._qvTglNeedMoreMoney) = (affordable.OneOf(looks), dear.OneOf(looks));
                // Both labels receive the price, so that the right number is there whichever look
                // is switched on.
                price._labelPrices = [affordable, dear];
            });
        }

        public UIRarityStar RarityStars(RarityDatabase rarities, float size = 40)
        {
            // Five stars side by side fit the row: at the default size of 40 it is 200 wide.
            var row = parent.Box("Rarity").Sized(size * 5, size).Row();
            var star = row.Icon(Art.Icons.Star, size);
            // The item component must be on the star before Repeated turns it into the pattern for
            // the others.
            star.SceneObject.Add<UIRarityStarItem>(item => item._imgStar = star);
            return row.SceneObject.Add<UIRarityStar>(stars => (stars._starGenerator, stars._rarityDB) = (star.Repeated(), rarities));
        }

        /// <summary>What each rank of a leaderboard wins.</summary>
        public UILBRewardItemList PrizeList()
        {
            // The recycler and the list component are given the same template, and the two have to
            // agree.
            var rows = parent.Recycler(PrizeRow, rowHeight: 108);
            return rows.SceneObject.Add<UILBRewardItemList>(list => (list._scroll, list._templateItem) = (rows, PrizeRow));
        }
    }
}

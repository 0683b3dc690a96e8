using Noren.Engine.Text;

namespace Noren.Content.Ui;

/// <summary>The pictures that code and tables put in texts, by number or name.</summary>
public static class TextSprites
{
    public static InlineSprites All { get; } = new()
    {
        [0] = Art.Icons.Coin,
        [2] = Art.Icons.Diamond,
        [4] = Art.Icons.RedGem,
        [5] = Art.Items.Salmon,
        [6] = Art.Items.Herring,
        [7] = Art.Items.Octopus,
        [8] = Art.Items.RamenSalmon,
        [9] = Art.Items.RamenHerring,
        [10] = Art.Items.RamenOctopus,
        [11] = Art.Items.RamenSalmonDeluxe,
        [12] = Art.Icons.Clock,
        [13] = Art.Icons.Workers,
        [14] = Art.Icons.Star,
        [15] = Art.Icons.Speed,
        [16] = Art.Icons.Power,
        [35] = Art.Icons.Bag,
        [82] = Art.Icons.Advertisement,
        ["Coin"] = Art.Icons.Coin,
        ["icon_meat"] = Art.Icons.Meat,
        ["map_exp"] = Art.Icons.Experience,
        ['▶'] = Art.Icons.Play,
    };
}

/*
 * Turns the text of a layout file into a LayoutPlan, from which StageLayout takes its places.
 * Statements joins the lines into statements, Parse sorts the words of each into points and plain
 * words, and Apply matches the two groups against the known forms and adds to the plan. A mistake
 * stops the reading with the number of the line on which its statement begins.
 */
using System.Globalization;
using Noren.Content.Scenery;

namespace Noren.Content.Villages;

/// <summary>Reads a layout file. The statements are explained in Layouts/README.md.</summary>
internal static class LayoutParser
{
    public static LayoutPlan Parse(string text)
    {
        var plan = new LayoutPlan();
        foreach (var (line, words) in Statements(text))
        {
            try
            {
                // A comma alone makes a word a point, wherever it stands: "strip sand 2 0,0 5,0"
                // gives the words strip, sand, 2 and two points. Points are read inside the try,
                // so that a bad number is reported with its line too.
                Apply(plan, [.. words.Where(word => !word.Contains(','))], [.. words.Where(word => word.Contains(',')).Select(Point)]);
            }
            catch (Exception mistake) when (mistake is FormatException or ArgumentException)
            {
                // ArgumentException covers a key given twice and a surface that does not exist.
                throw new FormatException($"Layout line {line}: {mistake.Message}", mistake);
            }
        }

        return plan;
    }

    private static void Apply(LayoutPlan plan, string[] words, Vector2[] points)
    {
        switch (words, points)
        {
            // Without this statement the plan stays at spring.
            case (["season", "spring" or "winter"], []):
                plan.IsWinter = words[1] == "winter";
                break;
            case (["player"], [var place]):
                plan.Player = place;
                break;
            case (["building", var key], [var place]):
                plan.Buildings.Add(key, place);
                break;
            case (["zone", var key], [var place]):
                plan.HuntingZones.Add(key, place);
                break;
            case (["guests"], _):
                plan.GuestSpawners.AddRange(points);
                break;
            case (["coins"], _):
                plan.CoinPoints.AddRange(points);
                break;
            case (["koinobori"], _):
                plan.Koinobori.AddRange(points);
                break;
            // Four corners are the fewest that right angles can close.
            case (["outline"], { Length: >= 4 }):
                plan.Outline.AddRange(SquareCornered(points));
                break;
            // Any two opposite corners will do: 3,5 and 1,2 give the box from 1,2 to 3,5.
            case (["solid"], [var a, var b]):
                plan.Solids.Add(Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b)));
                break;
            case (["area", var surface], { Length: >= 3 }):
                // The null width is what tells an area from a strip.
                plan.Shapes.Add(new GroundShape(Enum.Parse<Surface>(surface, ignoreCase: true), points, null));
                break;
            case (["strip", var surface, var width], { Length: >= 2 }):
                plan.Shapes.Add(new GroundShape(Enum.Parse<Surface>(surface, ignoreCase: true), points, Number(width)));
                break;
            case (["prop" or "mirrored", var kind], _):
                plan.Props.AddRange(points.Select(place => new Prop(PropCatalogue.Find(kind), place, IsMirrored: words[0] == "mirrored")));
                break;
            // The discard demands at least one kind after the spacing; the kinds start at the
            // third word.
            case (["row", var spacing, _, ..], { Length: >= 2 }):
                plan.Rows.Add(new Sowing([.. words[2..].Select(PropCatalogue.Find)], Number(spacing), points));
                break;
            case (["wood", var spacing, _, ..], [_, _]):
                plan.Woods.Add(new Sowing([.. words[2..].Select(PropCatalogue.Find)], Number(spacing), points));
                break;
            // Also reached by a known word with the wrong number of words or points.
            default:
                throw new FormatException($"'{string.Join(' ', words)}' with {points.Length} point(s) is not a statement.");
        }
    }

    private static List<(int Line, List<string> Words)> Statements(string text)
    {
        var statements = new List<(int, List<string> Words)>();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // Splits at any white space, so the carriage return of a Windows line ending drops out
            // as well.
            var words = line.Split('#')[0].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
            // An indented line continues the statement above, even across blank lines and
            // comments. The first words open a statement even if indented, so there is always one
            // to add to.
            if (words.Length > 0 && (statements.Count == 0 || !char.IsWhiteSpace(line[0])))
                statements.Add((index + 1, []));
            if (words.Length > 0)
                statements[^1].Words.AddRange(words);
        }

        return statements;
    }

    /// <summary>
    /// Pairs each corner with the next and the last with the first. VillageScenery spans a wall's
    /// box between the ends of a side, so a slanting side would become a broad block.
    /// </summary>
    private static Vector2[] SquareCornered(Vector2[] corners) =>
        corners.Zip([.. corners[1..], corners[0]]).All(side => side.First.X == side.Second.X || side.First.Y == side.Second.Y)
            ? corners
            : throw new FormatException("Walls are upright boxes, so every side of the outline must run along an axis.");

    /// <summary>
    /// No space may follow the comma: "1, 2" falls into two words, and "1," fails on its empty
    /// half.
    /// </summary>
    private static Vector2 Point(string word) =>
        word.Split(',') is [var x, var y] ? new Vector2(Number(x), Number(y)) : throw new FormatException($"'{word}' is not a point.");

    /// <summary>
    /// The decimal sign is a point whatever the machine's language.
    /// </summary>
    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}

/*
 * Helpers for random draws, list order and plane geometry that keep no state of their own. The
 * integer draws and the shuffle all rest on Chance.Range, whose upper end is excluded. ShuffleList
 * and BubbleSort rearrange the caller's list in place, while CloneStack builds a new stack.
 */
using System.Globalization;

namespace Zenfo.Utils;

public static partial class QvUtils
{
    /// <summary>Whether <paramref name="a"/> belongs before <paramref name="b"/>.</summary>
    public delegate bool BubbleSortCompare<in T>(T a, T b);

    public static int RandomInt(int max) => Chance.Range(0, max);

    public static int RandomInt(int min, int max) => Chance.Range(min, max);

    public static int GetRandomFormDistance(int min, int max) => Chance.Range(min, max);

    /// <summary>Draws from a range written like "5-10", its end excluded.</summary>
    public static int GetRandomFormDistance(string str) => GetRandomFormDistance(str, ["-"]);

    public static int GetRandomFormDistance(string str, string[] split)
    {
        try
        {
            // "5-10" splits into 5 and 10 and draws from 5 to 9. A missing or unreadable end
            // throws, which the catch turns into a log entry and 0.
            var ends = str.Split(split, StringSplitOptions.RemoveEmptyEntries);
            return RandomInt(int.Parse(ends[0], CultureInfo.InvariantCulture), int.Parse(ends[1], CultureInfo.InvariantCulture));
        }
        catch (Exception exception)
        {
            Log.Error("GetRandomFormDistance Error:" + exception.Message);
            return 0;
        }
    }

    public static Vector2 RandomPositionAroundPos(Vector2 curPos, float radius) => curPos + (Chance.InsideUnitCircle * radius);

    public static void ShuffleList<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The + 1 lets an item stay where it is, which an even shuffle needs.
            var other = RandomInt(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static void BubbleSort<T>(IList<T>? list, BubbleSortCompare<T> isHigher)
    {
        if (list is null)
            return;

        for (var i = list.Count - 1; i > 0; i--)
        {
            for (var j = 0; j < i; j++)
            {
                // Each pass leaves in slot i the item that belongs last among slots 0 to i. With
                // "less than", 3,1,2 becomes 2,1,3 and then 1,2,3.
                if (isHigher(list[i], list[j]))
                    (list[i], list[j]) = (list[j], list[i]);
            }
        }
    }

    /// <summary>
    /// A stack enumerates from the top, so it is reversed to push the bottom item first and keep
    /// the order.
    /// </summary>
    public static Stack<T> CloneStack<T>(Stack<T> stack) => new(stack.Reverse());

    /// <summary>By the even-odd rule.</summary>
    public static bool PolyContainsPoint(IReadOnlyList<Vector2> polyPoints, Vector2 p)
    {
        var inside = false;
        // Starting with the last point as the predecessor of the first includes the closing edge.
        for (int i = 0, before = polyPoints.Count - 1; i < polyPoints.Count; before = i++)
        {
            var (a, b) = (polyPoints[i], polyPoints[before]);
            // Only an edge with its ends on different sides of p.Y gets as far as the division, so
            // b.Y - a.Y is never zero there.
            if (a.Y <= p.Y != b.Y <= p.Y && p.X <= a.X + ((b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }

    public static Vector2 GetVectorFromAngle(float angle) => Maths.FromAngle(angle);

    public static bool IsEqualFloat(float a, float b, float diff) => MathF.Abs(a - b) < diff;
}

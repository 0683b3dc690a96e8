/*
 * Checks the order in which two priority collections give back their items: the lowest number
 * leaves first, and in the queue equal priorities leave in order of arrival.
 */
using Modules.DataStructures;

namespace Noren.Framework.Tests.Collections;

public sealed class PriorityTests
{
    [Fact]
    public void Player_goes_first_and_the_rest_keep_their_order_when_one_leaves()
    {
        var line = new PriorityQueue<string>();
        foreach (var (who, priority) in new[] { ("guest 1", 1), ("guest 2", 1), ("player", 0), ("guest 3", 1) })
            line.Enqueue(who, priority);

        // Removing from the middle must not disturb the ties around it; a second removal finds
        // nothing and returns false.
        Assert.True(line.Remove("guest 2"));
        Assert.False(line.Remove("guest 2"));
        Assert.Equal(["player", "guest 1", "guest 3"], new[] { line.Dequeue(), line.Dequeue(), line.Dequeue() });
        Assert.False(line.TryPeek(out _));
        Assert.Equal("Queue is empty", Assert.Throws<InvalidOperationException>(line.Dequeue).Message);
    }

    [Fact]
    public void Linked_list_stays_sorted()
    {
        var days = new PriorityLinkedList<DayOfWeek>();
        // DayOfWeek counts from Sunday as 0, so the priorities arrive as 5, 1, 2.
        foreach (var day in new[] { DayOfWeek.Friday, DayOfWeek.Monday, DayOfWeek.Tuesday })
            days.Add(day, (int)day);

        Assert.Equal([DayOfWeek.Monday, DayOfWeek.Tuesday, DayOfWeek.Friday], new[] { days.Dequeue(), days.Dequeue(), days.Dequeue() });
    }
}

/*
 * Names a playthrough's goals in rising order, since callers compare them.
 */
namespace Noren.Playtest.Playing;

internal enum Milestone
{
    Opening,
    Stage1,
    Stage2,
}

/*
 * Grades a costume, and the details panel also uses a grade's number as an index into its grade
 * images.
 */
namespace Noren.Game.Costumes;

public enum ECostumeGrade
{
    Common,
    Rare,
}

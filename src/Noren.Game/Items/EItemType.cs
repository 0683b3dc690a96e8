/*
 * Names the kinds of goods that ItemKeys pairs with materials.
 */
namespace Noren.Game.Items;

public enum EItemType
{
    Material,
    ProductA,
    ProductB,
}

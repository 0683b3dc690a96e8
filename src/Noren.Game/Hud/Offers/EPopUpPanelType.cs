/*
 * Tells the reward popup which offer's title, picture and buttons to show.
 */
namespace UI.MainPanels;

public enum EPopUpPanelType
{
    CostumeGacha,
    CustomerRush,
    SuperHunter,
}

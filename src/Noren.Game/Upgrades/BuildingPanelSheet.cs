/*
 * Builds the fixed part of an upgrade panel from the table row whose Building cell equals the key.
 * Read finds the row once, and its local functions Text and Number fetch each cell by column name.
 * A missing row or a malformed number throws, with the table and the building named in the
 * message.
 */
using System.Globalization;

namespace Noren.Game.Upgrades;

/// <summary>Reads the titles and icons of a building's upgrade panel, by column name.</summary>
internal static class BuildingPanelSheet
{
    public static UIBuildingEnhancementData Read(string buildingKey)
    {
        var data = DataManager.Instance;
        var table = data.BuildingUpgradePanel;
        // Find returns the first match, so a duplicate row further down is ignored.
        var cells = table.GetDataRows().Find(row => row.rowData[table.Column("Building")] == buildingKey)?.rowData
            ?? throw new InvalidDataException($"{table.Name} has no row for {buildingKey}, so its PanelTitle is missing.");

        // Levels, option values, costs and click actions are not in this table and stay at their
        // defaults.
        return new UIBuildingEnhancementData
        {
            PanelTitle = Text("PanelTitle"),
            Slot1Title = Text("Slot1Title"),
            Slot1Icon = data.SpriteDatas[Number("Slot1Icon")],
            Slot2Title = Text("Slot2Title"),
            Slot2Icon = data.SpriteDatas[Number("Slot2Icon")],
            Slot3Title = Text("Slot3Title"),
            Slot3Icon = data.SpriteDatas[Number("Slot3Icon")],
            Option1TextIconIndex = Number("Option1InlineIcon"),
            Option2TextIconIndex = Number("Option2InlineIcon"),
            Slot1Category1Title = Text("Category1Title"),
            Slot1Category2Title = Text("Category2Title"),
            RequiredGoldForUpgradeOption1IconIndex = Number("Cost1InlineIcon"),
            RequiredRedGemForUpgradeOption2IconIndex = Number("Cost2InlineIcon"),
            RequiredBuildingLevelToUpgradeOption2LevelIndex = Number("LevelInlineIcon"),
        };

        string Text(string column) => cells[table.Column(column)];

        // The invariant culture keeps the device's language out of the parsing. An empty cell or
        // "1.5" is an error here, not a 0 or a 1.
        int Number(string column) => int.TryParse(Text(column), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new InvalidDataException($"{table.Name}: {buildingKey} has \"{Text(column)}\" in {column}, which is not a number.");
    }
}

using System.Globalization;

namespace Noren.Game.Upgrades;

/// <summary>Reads the titles and icons of a building's upgrade panel.</summary>
internal static class BuildingPanelSheet
{
    public static UIBuildingEnhancementData Read(string buildingKey)
    {
        var data = DataManager.Instance;
        if (data.BuildingUpgradePanel.GetDataRows().Find(row => row.rowData[1] == buildingKey)?.rowData is not { } cells)
            return new UIBuildingEnhancementData();

        return new UIBuildingEnhancementData
        {
            PanelTitle = cells[2],
            Slot1Title = cells[3],
            Slot1Icon = data.SpriteDatas[Number(4)],
            Slot2Title = cells[7],
            Slot2Icon = data.SpriteDatas[Number(8)],
            Slot3Title = cells[9],
            Slot3Icon = data.SpriteDatas[Number(10)],
            Option1TextIconIndex = Number(11),
            Option2TextIconIndex = Number(12),
            Slot1Category1Title = cells[13],
            Slot1Category2Title = cells[14],
            RequiredGoldForUpgradeOption1IconIndex = Number(15),
            RequiredRedGemForUpgradeOption2IconIndex = Number(16),
            RequiredBuildingLevelToUpgradeOption2LevelIndex = Number(17),
        };

        int Number(int column) => int.Parse(cells[column], CultureInfo.InvariantCulture);
    }
}

namespace Noren.Game.Data;

public enum TableType
{
    PlayerStats,
    EnemyStats,
    ItemStats,
}

/// <summary>Says which spreadsheet range is imported into which <see cref="GameData"/>.</summary>
public sealed class TableData : DataAsset
{
    [Designer] public string tableName = "";
    [Designer] public string gameDataName = "";
    [Designer] public string range = "";
}

public sealed class TableDataCollection : DataAsset
{
    [Designer] public List<TableData> tables = [];
}

namespace Tavro.ConfigSystem;

/// <summary>A table of tab-separated text. Every load appends its rows.</summary>
public interface IQvConfigDataTable
{
    /// <summary>Prefers a file of that name with ".csv" in the data folder to the built-in text.</summary>
    void LoadFromAssetPath(string path);

    void LoadFromAssetBundle(Asset? textAsset, string path);

    void LoadFromString(string? data);

    void LoadFromFilePath(string path);

    bool HasData();
}

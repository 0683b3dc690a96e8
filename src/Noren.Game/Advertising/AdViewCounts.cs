/*
 * Counts advertisement views by key in memory and writes the whole table, with the date of the
 * last view, to the save file after each count and on quitting. Both values are loaded when the
 * object is created.
 */
using Noren.Engine.Storage;

namespace Noren.Game.Advertising;

/// <summary>Rewarded views by key, kept in the save file beside the save record. They are never reset and gate nothing.</summary>
internal sealed class AdViewCounts
{
    private const string ADS_SHOWN_TODAY_SAVE = "ADS_SHOWN_TODAY_SAVE";
    private const string LAST_AD_SHOW_DATE_SAVE = "LAST_AD_SHOW_DATE_SAVE";

    private readonly Dictionary<string, int> adsShownToday = SaveFile.Load(ADS_SHOWN_TODAY_SAVE, new Dictionary<string, int>());
    private DateOnly lastAdShownDate = SaveFile.Load(LAST_AD_SHOW_DATE_SAVE, Today);

    private static DateOnly Today => DateOnly.FromDateTime(Time.LocalNow);

    /// <summary>
    /// A key not yet counted reads as 0, so Count can add 1 without creating the entry first.
    /// </summary>
    public int this[string key] => adsShownToday.GetValueOrDefault(key);

    public void Count(string key)
    {
        adsShownToday[key] = this[key] + 1;
        lastAdShownDate = Today;
        Save($"Ad data saved successfully: {key} - Count: {this[key]}", "Failed to save ad data: ");
    }

    public void SaveOnQuit() => Save("Ad data saved successfully on app quit", "Failed to save ad data on app quit: ");

    private void Save(string success, string failure)
    {
        try
        {
            SaveFile.Save(ADS_SHOWN_TODAY_SAVE, adsShownToday);
            SaveFile.Save(LAST_AD_SHOW_DATE_SAVE, lastAdShownDate);
            Log.Info(success);
        }
        catch (Exception exception)
        {
            // A failed save leaves the counts in memory, and the next save writes them all again.
            Log.Error(failure + exception.Message);
        }
    }
}

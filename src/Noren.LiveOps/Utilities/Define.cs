/// <summary>Constants of the live-operations layer.</summary>
public static class Define
{
    public const bool ENABLE_LOG_ANIM = false;
    public const bool ENABLE_LOG_SOUND = false;
    public const float SCALE_GRASS = 0.2f;
    public const float SCALE_GRASS_CONSTRUCT = 0.05f;
    public const float SCALE_WHEAT = 0.15f;
    public const bool CAN_TOUCH = false;
    /// <summary>
    /// Groups digits by thousands and keeps one digit for zero: 1234567 gives 1,234,567 and 0 gives
    /// 0.
    /// </summary>
    public const string FormatMoney = "###,###,##0";

    /// <summary>How the back end writes its dates, which are in UTC.</summary>
    public const string FormatDateTime = "yyyy/MM/dd HH:mm:ss";

    public const string HexColorWhite = "#FFFFFF";
    public const string TimeoutError = "Timeout";
    public const string DefaultDisplayName = "------";
    public const string DefaultDisplayLevel = "------";
    /// <summary>
    /// Lies 147,483,648 below int.MaxValue, so an int at this cap can still take a small addition
    /// without overflowing.
    /// </summary>
    public const int MaxIntNumber = 1_999_999_999;
    /// <summary>
    /// Fifteen nines are below 2^53, so a double still holds this value exactly.
    /// </summary>
    public const long MaxLongNumber = 999_999_999_999_999;
    /// <summary>
    /// 24 × 60 × 60 seconds.
    /// </summary>
    public const long TotalSecondADay = 86_400;
    /// <summary>
    /// A month counts as 30 days: 30 × 86,400 = 2,592,000. Calendar months differ.
    /// </summary>
    public const long TotalSecondAMonth = 2_592_000;
    public const int LEVEL_MAX = 99;
    public const int MAX_CURRENCY = 99_999_999;
    public const int ENERGY_COST_PER_ACTION = 1;

    public static readonly bool DefaultVibrationSetting = true;
    public static readonly int MoreGameClickGemReward = 3;
    /// <summary>
    /// Twice BoatSlotEachLine, so the minimum fills two lines of four.
    /// </summary>
    public static readonly int BoatMinVisualSlotCount = 8;
    public static readonly int BoatSlotEachLine = 4;
    public static readonly int[] hotel_init_level = [0, 1];
    public static readonly int[] coin_init_value = [180, 500];
    public static readonly int[] off_on_init = [0, 1];
    public static readonly List<string> TUTORIAL_WELCOME_OPTIONS = ["Hey!", "Yo, what's up?", "Have a nice day!"];

    /// <summary>
    /// Keys are matched with their case: "Shop" is found and "shop" is not.
    /// </summary>
    public static readonly Dictionary<string, string> DctAtlasAddress = new()
    {
        ["Common"] = "Atlas/AtlasCommon/_AtlasCommon",
        ["Shop"] = "Atlas/AtlasShop/_AtlasShop",
    };
}

namespace RuraDe;

/// <summary>Switches for the chattier log lines. All are off while none is placed.</summary>
public sealed class LogUtils : ManualSingletonMono<LogUtils>
{
    [Designer] internal bool _logCustomerTip;
    [Designer] internal bool _logCharacter;
    [Designer] internal bool _logStore;
    [Designer] internal bool _logGameDataChangeValue;

    public static bool LogCustomerTip => Instance is { _logCustomerTip: true };

    public static bool LogCharacter => Instance is { _logCharacter: true };

    public static bool LogStore => Instance is { _logStore: true };

    public static bool LogGameDataChangeValue => Instance is { _logGameDataChangeValue: true };
}

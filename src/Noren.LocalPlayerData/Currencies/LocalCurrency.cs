namespace Tavro.LocalPlayerData;

/// <summary>One currency. It reads its balance once and then only writes, so keep one view for each name.</summary>
public sealed class LocalCurrency(string name)
{
    /// <summary>Takes the currency, the amount and the reason.</summary>
    public static Action<string, int, string>? LogEarn;

    /// <inheritdoc cref="LogEarn"/>
    public static Action<string, int, string>? LogSpend;

    /// <summary>Takes the old balance and the new.</summary>
    public Action<int, int>? OnValueChange;

    static LocalCurrency() => RunState.OnReset(() => LogEarn = LogSpend = null);

    public int Value { get; private set; } = LocalPlayerData.Currencies.GetCurrency(name);

    public bool IsEnough(int value) => value > 0 && Value >= value;

    public void Add(int value, string reason, bool isLogAnalytic)
    {
        if (value <= 0)
            return;

        // A fortune stops at the largest balance instead of wrapping round into a debt.
        Change(int.CreateSaturating((long)Value + value));
        if (isLogAnalytic)
            LogEarn?.Invoke(name, value, reason);
    }

    public bool Subtract(int value, string reason)
    {
        if (!IsEnough(value))
            return false;

        Change(Value - value);
        LogSpend?.Invoke(name, value, reason);
        return true;
    }

    private void Change(int balance)
    {
        (var old, Value) = (Value, balance);
        OnValueChange?.Invoke(old, balance);
        LocalPlayerData.Currencies.UpdateCurrency(new CurrencyUpdateData { Name = name, Value = Value });
    }
}

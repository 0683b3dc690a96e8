using RuraDe;

namespace Tavro.UI;

public enum QuantityFormatType
{
    None,
    Money,
    TimeSeconds,
}

/// <summary>Writes a quantity as a plain number, a price or a duration.</summary>
public sealed class UIItemQuantityFormat : Component
{
    [Designer] internal Label _quantityText = null!;
    [Designer] internal QuantityFormatType _quantityFormatType;

    public static string ParseTimeSecondToTextShort(long second) => ParseTimeSpanToTextShort(TimeSpan.FromSeconds(second));

    /// <summary>An item that lasts exactly one day is sold as "24h".</summary>
    public static string ParseTimeSpanToTextShort(TimeSpan span) =>
        span == TimeSpan.FromDays(1) ? "24h" : GameUtils.ParseTimeSpanToTextShort(span);

    public void Setup(double quantity) => _quantityText.Text = GetQuantityText(quantity);

    public string GetQuantityText(double quantity) => _quantityFormatType switch
    {
        QuantityFormatType.TimeSeconds => ParseTimeSecondToTextShort((long)quantity),
        QuantityFormatType.Money => $"${quantity}",
        _ => $"{quantity}",
    };
}

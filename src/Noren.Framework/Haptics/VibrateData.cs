namespace Hux;

/// <summary>A constant pattern: amplitude and frequency from 0 to 1, duration in seconds.</summary>
public readonly record struct VibrateData(float Amplitude, float Frequency, float Duration);

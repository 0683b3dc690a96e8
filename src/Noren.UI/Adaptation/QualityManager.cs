/*
 * Keeps the engine's quality level and two effect switches in step, using each QualityLevel's
 * number as the engine's level. Detection scores the device and picks a level, the step methods
 * move by one, and both go through SetLevel, which raises OnQualityChanged only if the level
 * differs.
 */
using Zenfo.Utils;

namespace Noren.UI.Adaptation;

public enum QualityLevel
{
    Low,
    Medium,
    High,
}

/// <summary>Picks the level of detail for the device.</summary>
public sealed class QualityManager : Singleton<QualityManager>
{
    private const int MediumHeadroom = 30;
    private const int HighHeadroom = 100;

    public event Action? OnQualityChanged;

    public bool EnableBeautify { get; private set; } = true;

    public bool EnableReflection { get; private set; } = true;

    /// <summary>
    /// An engine level outside the enum reads as Low, the default.
    /// </summary>
    public QualityLevel GetQualityLevel() =>
        Enum.IsDefined((QualityLevel)GraphicsQuality.Level) ? (QualityLevel)GraphicsQuality.Level : default;

    public bool IsMinQuality() => GetQualityLevel() == QualityLevel.Low;

    public bool IsMaxQuality() => GetQualityLevel() == QualityLevel.High;

    public void DecreaseLevel() => StepBy(-1);

    public void IncreaseLevel() => StepBy(1);

    public void SetLevel(QualityLevel level)
    {
        if (!KnowsAllLevels())
            return;

        // Set before the comparison below, so the switches follow the level even when the engine
        // already has it, and before listeners run.
        if (Enum.IsDefined(level))
            (EnableBeautify, EnableReflection) = (level >= QualityLevel.Medium, level == QualityLevel.High);
        if ((int)level == GraphicsQuality.Level)
            return;

        GraphicsQuality.Level = (int)level;
        OnQualityChanged?.Invoke();
    }

    /// <summary>Weighs what the hardware can do against the number of pixels that it has to fill.</summary>
    public void AutoDetectQualityLevel()
    {
        if (!KnowsAllLevels())
            return;

        var (shaderLevel, vram, cpus) = (GraphicsQuality.ShaderLevel, GraphicsQuality.MemoryMegabytes, Device.ProcessorCount);
        Log.Info($"System Info: shaderLevel={shaderLevel} vram={vram} cpus={cpus}");
        var has = Score(shaderLevel, cpus, vram);
        // At 1920x1080, need is (2,073,600 + 120,000) * 0.00003, about 65.8, so High takes a score
        // above about 6581 and Medium one above about 1974.
        var need = ((Screen.Width * Screen.Height) + 120_000) * 0.00003f;
        var level = has > need * HighHeadroom ? QualityLevel.High : has > need * MediumHeadroom ? QualityLevel.Medium : QualityLevel.Low;
        Log.Info($"Auto detect quality: {Screen.Width}x{Screen.Height} need {need} has {has} = {level} level");
        SetLevel(level);
    }

    internal static int Score(int shaderLevel, int processors, int graphicsMegabytes)
    {
        // Shader level 30 with 4 processors and 512 MB gives 3000 * 2 * 2 = 12000; with 2
        // processors and 256 MB it stays 3000.
        var score = shaderLevel switch { < 10 => 1000, < 20 => 1300, < 30 => 2000, _ => 3000 };
        score *= processors switch { <= 2 => 1, <= 5 => 2, _ => 3 };
        return graphicsMegabytes switch { <= 128 => score / 2, < 512 => score, _ => score * 2 };
    }

    private static bool KnowsAllLevels()
    {
        var matches = GraphicsQuality.LevelNames.Count == Enum.GetNames<QualityLevel>().Length;
        if (!matches)
            Log.Error("Please update eQualityLevel to the new quality levels.");
        return matches;
    }

    private void StepBy(int step)
    {
        var level = (QualityLevel)(GraphicsQuality.Level + step);
        // A step down from Low or up from High gives an undefined number and is dropped.
        if (Enum.IsDefined(level))
            SetLevel(level);
    }
}

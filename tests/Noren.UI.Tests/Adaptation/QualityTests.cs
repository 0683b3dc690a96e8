/*
 * Checks how a device is scored, how QualityManager picks and announces a level, and how
 * QualityAdaptive changes it from measured frame rates. All of it goes through the shared
 * QualityManager.Instance, so the adapter's result is read from the manager.
 */
using Noren.UI.Adaptation;

namespace Noren.UI.Tests.Adaptation;

public sealed class QualityTests : TestApp
{
    private static QualityManager Quality => QualityManager.Instance;

    [Theory]
    [InlineData(50, 8, 2048, 18_000)]
    [InlineData(20, 2, 128, 1000)]
    [InlineData(10, 3, 511, 2600)]
    public void Device_is_scored_by_shaders_processors_and_memory(int shaderLevel, int processors, int megabytes, int score) =>
        Assert.Equal(score, QualityManager.Score(shaderLevel, processors, megabytes));

    [Fact]
    public void More_pixels_get_less_detail_and_only_a_real_change_is_announced()
    {
        var changes = 0;
        Quality.OnQualityChanged += () => changes++;
        Screen.Resize(405, 720);
        Quality.AutoDetectQualityLevel();
        Assert.Equal((QualityLevel.High, 0), (Quality.GetQualityLevel(), changes));

        Screen.Resize(4320, 7680);
        Quality.AutoDetectQualityLevel();
        // The level is already Low, so this changes nothing. The count of 1 belongs to the
        // detection, which went from High to Low in one step.
        Quality.DecreaseLevel();
        Assert.Equal((QualityLevel.Low, 1, false), (Quality.GetQualityLevel(), changes, Quality.EnableBeautify));

        GraphicsQuality.LevelNames = ["Only"];
        Quality.IncreaseLevel();
        ExpectError("Please update eQualityLevel");
        Assert.True(Quality.IsMinQuality());
    }

    [Theory]
    [InlineData(new[] { 30, 30, 30, 30 }, QualityLevel.High)]
    [InlineData(new[] { 15, 60, 15 }, QualityLevel.Medium)]
    [InlineData(new[] { 15, 15, 15, 15, 15, 15, 15, 15 }, QualityLevel.Low)]
    public void Adapting_ends_once_the_rate_is_steady_or_the_level_flickers(int[] rates, QualityLevel end)
    {
        var adapter = new SceneObject("Adapter").Add<QualityAdaptive>();
        foreach (var rate in rates)
        {
            // The adapter must live until the last listed rate and be gone after it, so the length
            // of each list is checked too.
            Assert.True(adapter.IsAlive());
            // At a step of 1 / rate this is five seconds plus two spare frames; at 15 per second,
            // 77 frames.
            for (var frame = 0; frame < (5 * rate) + 2; frame++)
                App.Step(1f / rate);
        }

        Assert.Equal((false, end), (adapter.IsAlive(), Quality.GetQualityLevel()));
    }
}

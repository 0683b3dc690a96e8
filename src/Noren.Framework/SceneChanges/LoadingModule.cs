/*
 * Gives read access to the slider set in the designer.
 */
namespace Units.Stages.Modules;

public sealed class LoadingModule : Component
{
    [Designer] internal Slider slider = null!;

    public Slider Slider => slider;
}

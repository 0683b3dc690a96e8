namespace Hux;

/// <summary>Pairs a kind of haptic with the component that plays its visible effect.</summary>
public sealed class VibrateEffect
{
    [Designer] public VibrateType VibrateType;
    [Designer] public Component? EffectPlayer;
}

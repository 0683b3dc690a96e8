namespace RuraDe;

public enum VibrateType
{
    Light,
    Medium,
    Heavy,
    Rigid,
    Soft,
}

public sealed record VibrateEffect(VibrateType VibrateType);

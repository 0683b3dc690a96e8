namespace RuraDe;

/// <summary>Marks a bar that belongs to a countdown. The countdown does not drive it, so its operations do nothing.</summary>
public sealed class TimeLeftObjectSlider : Component
{
    [Designer] internal UITimeLeft? _controller;

    public void Init()
    {
    }

    public void Setup(float value)
    {
    }
}

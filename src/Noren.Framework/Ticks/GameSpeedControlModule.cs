namespace Units.Stages.Modules;

/// <summary>Turns the slider on its object into a speed control: 0.1 is normal speed, 1 ten times that.</summary>
public sealed class GameSpeedControlModule : Component
{
    private const float TopSpeed = 10;

    private Slider? speedSlider;

    protected override void OnCreated()
    {
        speedSlider = SceneObject.Require<Slider>();
        speedSlider.OnValueChanged.AddListener(value => Time.Scale = value * TopSpeed);
    }
}

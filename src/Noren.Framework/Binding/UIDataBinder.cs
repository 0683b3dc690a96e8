namespace Modules.DesignPatterns.MVVMs;

/// <summary>Shows a value once, and passes on what the player then changes. Later changes of the model are not followed.</summary>
public static class UIDataBinder
{
    /// <summary>The player cannot change a label, so its setter is never called.</summary>
    public static void BindText(Label text, Func<string> getter, Action<string>? setter) => text.Text = getter();

    public static void BindInputField(InputField inputField, Func<string> getter, Action<string>? setter)
    {
        inputField.Text = getter();
        PassOn(inputField.OnValueChanged, setter);
    }

    public static void BindSlider(Slider slider, Func<float> getter, Action<float>? setter)
    {
        slider.Value = getter();
        PassOn(slider.OnValueChanged, setter);
    }

    public static void BindToggle(Toggle toggle, Func<bool> getter, Action<bool>? setter)
    {
        toggle.IsOn = getter();
        PassOn(toggle.OnValueChanged, setter);
    }

    private static void PassOn<T>(DesignerEvent<T> changed, Action<T>? setter)
    {
        if (setter is not null)
            changed.AddListener(setter);
    }
}

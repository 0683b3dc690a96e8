using System.Globalization;

namespace Noren.Game.Hud;

/// <summary>Keeps a slider and a text field on the same value between 0 and 1, for tuning.</summary>
public sealed class FloatSyncUI : Component
{
    [Designer] public Slider slider = null!;
    [Designer] public InputField inputField = null!;

    private bool _isUpdating;

    protected override void OnStart()
    {
        slider.OnValueChanged.AddListener(value => Update(() => inputField.Text = value.ToString("0.00", CultureInfo.CurrentCulture)));
        inputField.OnValueChanged.AddListener(text =>
        {
            if (float.TryParse(text, CultureInfo.CurrentCulture, out var value) && !float.IsNaN(value))
                Update(() => slider.Value = Maths.Clamp01(value));
        });
    }

    /// <summary>Writing one control raises its own change, which must not echo back into the other.</summary>
    private void Update(Action write)
    {
        if (_isUpdating)
            return;

        _isUpdating = true;
        write();
        _isUpdating = false;
    }
}

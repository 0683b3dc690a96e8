/*
 * Walks the player through _scripts one line per tap. Initialize rewinds to the first line, then
 * OnClickPanel either shows the next one through UpdateText or, once the last is up, raises
 * OnClickExitButton.
 */
namespace UI.TutorialPanel;

/// <summary>The opening dialogue: each tap shows the next line, and a tap after the last one ends it.</summary>
public sealed class UI_Panel_Tutorial_Initial : Component
{
    [Designer] internal List<string> _scripts = [];
    [Designer] internal Label _text = null!;
    [Designer] internal Button _button = null!;

    private int _currentScriptIndex;
    private bool _isEnded;

    public event Action? OnClickExitButton;

    public void RegisterReference() => _button.OnClick.AddListener(OnClickPanel);

    public void Initialize()
    {
        _isEnded = false;
        _currentScriptIndex = 0;
        UpdateText();
    }

    public void UpdateText()
    {
        _text.Text = _scripts[_currentScriptIndex];

        var record = GameManager.Instance.ES3Saver;
        record.first_tutorial_tap |= _currentScriptIndex == 0;
        record.second_tutorial_tap |= _currentScriptIndex == 1;
        record.third_tutorial_tap |= _currentScriptIndex == 2;

        // The index moves on to the line for the next tap: with three lines, showing index 2 makes
        // it 3, which equals the count and ends the dialogue.
        _isEnded = ++_currentScriptIndex == _scripts.Count;
    }

    public void OnClickPanel()
    {
        if (_isEnded)
            OnClickExitButton?.Invoke();
        else
            UpdateText();
    }
}

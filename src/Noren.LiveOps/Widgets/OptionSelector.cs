/*
 * Shows one item for each text and reports the chosen text to a callback. Items know only their
 * index, and the selector turns it back into text through GetMessage.
 */
using Tavro.Utils;

namespace Noren.LiveOps.Widgets;

/// <summary>A list of texts to choose from. It stays open after a choice.</summary>
public sealed class OptionSelector : Component
{
    [Designer] internal ListItemGenerator _optionItemGenerator = null!;

    private Action<string>? _onOptionSelectedCallback;
    private List<string> _optionMessages = [];

    public void Setup(List<string> optionMessages, Action<string>? callback)
    {
        (_optionMessages, _onOptionSelectedCallback) = (optionMessages, callback);
        // The texts must be stored before this loop, because each item reads its own through
        // GetMessage during its Setup.
        foreach (var (index, item) in _optionItemGenerator.Setup<OptionSelectorItem>(optionMessages.Count).Index())
            item.Setup(this, index);
        Show();
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// An index outside the list throws.
    /// </summary>
    public string GetMessage(int index) => _optionMessages[index];

    public void OnOptionSelected(OptionSelectorItem? selectedItem)
    {
        if (selectedItem is null)
            Log.Error("selectedItem is null");
        else
            _onOptionSelectedCallback?.Invoke(GetMessage(selectedItem.Index));
    }
}

/*
 * Shows one text of an OptionSelector and passes clicks back to it, with itself as the argument.
 */
namespace Noren.LiveOps.Widgets;

public sealed class OptionSelectorItem : Component
{
    [Designer] internal Label _messageText = null!;

    private OptionSelector? _selector;

    public int Index { get; private set; }

    public void Setup(OptionSelector selector, int index)
    {
        (_selector, Index) = (selector, index);
        _messageText.Text = selector.GetMessage(index);
    }

    /// <summary>
    /// A click before Setup does nothing.
    /// </summary>
    public void OnOptionClick() => _selector?.OnOptionSelected(this);
}

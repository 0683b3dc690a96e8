/*
 * Sets up each event button, and accepts a missing list.
 */
namespace RuraDe.Event;

public sealed class UIEventGlobal : Component
{
    [Designer] internal UIEventButton[]? _eventBtns;

    public void Setup()
    {
        foreach (var button in _eventBtns ?? [])
            button.Setup();
    }
}

/*
 * Names the haptics that VibrateManager can play: presets up to Selection, constant patterns from
 * SendItem on.
 */
namespace Hux;

public enum VibrateType
{
    Light,
    Medium,
    Heavy,
    Rigid,
    Soft,
    Success,
    Failure,
    Warning,
    Selection,
    SendItem,
    ReceiveItem,
    TapButton,
}

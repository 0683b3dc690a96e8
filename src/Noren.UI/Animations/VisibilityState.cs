/*
 * Names the two resting states and the two transitions between them.
 */
namespace Noren.UI.Animations;

public enum VisibilityState
{
    Showing,
    Shown,
    Hiding,
    Hidden,
}

/*
 * Flags that combine into the set of hooks a component overrides, which HookList tests by mask,
 * and the per-component indices that let it remove without searching.
 */
using System.Runtime.CompilerServices;

namespace Noren.Engine.Scenes;

[Flags]
internal enum Hook
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    TriggerEnter = 1 << 8,
    TriggerStay = 1 << 9,
    TriggerExit = 1 << 10,
    Paused = 1 << 11,
    Resumed = 1 << 12,
    Quit = 1 << 13,
}

/// <summary>A component's place in each <see cref="HookList"/>.</summary>
[InlineArray(3)]
internal struct HookSlots
{
    /// <summary>
    /// Repeated three times by the attribute, for slots 0 to 2.
    /// </summary>
    private int _first;
}

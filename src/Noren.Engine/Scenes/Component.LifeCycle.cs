/*
 * Decides when a component's hooks run. Refresh compares the flags with what has already been
 * announced and calls Created once, then Enabled or Disabled at each change, joining or leaving
 * the engine's hook lists first. Die uses the same path to end a component: Disabled if it was
 * active, Destroyed if it ever woke, and then its routines are stopped.
 */
namespace Noren.Engine.Scenes;

public abstract partial class Component
{
    internal HookSlots Slots;

    private bool _dying;

    internal List<Routine>? Routines { get; set; }

    internal bool IsBeingConfigured { get; set; }

    internal bool HasWoken { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The optional hooks that this component's class overrides.</summary>
    internal Hook Overrides { get; private set; }

    /// <summary>
    /// The pattern also covers a component that has no scene object yet.
    /// </summary>
    private bool MayRun => !_dying && !IsBeingConfigured && SceneObject is { MayRunHooks: true };

    public override void DestroyNow()
    {
        // A transform goes only with its object.
        if (this is Transform)
            return;

        // The hooks run before the component is marked and removed, so they can still reach its
        // object and its neighbours.
        Die();
        MarkDestroyed();
        SceneObject.Remove(this);
    }

    /// <summary>Brings the hooks in line with the flags. Each hook may change them, so they are read again after it.</summary>
    internal void Refresh()
    {
        if (!HasWoken && MayRun)
        {
            // Set before the hook, so a Refresh caused from within OnCreated does not wake the
            // component again.
            HasWoken = true;
            Overrides = Hooks.OverriddenBy(GetType());
            Call(Hook.Created);
        }

        var shouldRun = Enabled && MayRun;
        if (shouldRun == IsActiveAndEnabled)
            return;

        // Also set before the hook. If OnEnabled sets Enabled to false, the inner Refresh sees
        // true against false and calls Disabled straight away.
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            Hooks.Join(this);
        else
            Hooks.Leave(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void Die()
    {
        if (_dying)
            return;

        _dying = true;
        // With _dying set MayRun is false, so this can lead to Disabled but not to Created or
        // Enabled.
        Refresh();
        if (HasWoken)
            Call(Hook.Destroyed);
        // Comes last, to catch routines that the hooks above have started.
        StopAllRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>
    /// A hook that throws is logged and goes no further, so the caller's remaining steps still
    /// happen. The three trigger hooks need the other collider; the rest ignore it.
    /// </summary>
    internal void Call(Hook hook, BoxCollider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.TriggerEnter: OnTriggerEnter(other!); break;
                case Hook.TriggerStay: OnTriggerStay(other!); break;
                case Hook.TriggerExit: OnTriggerExit(other!); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Paused: OnPause(true); break;
                case Hook.Resumed: OnPause(false); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this}: {exception}");
        }
    }
}

/*
 * Finds by reflection which optional hooks a component type overrides, and caches the answer per
 * type. Join enters a component in the recurring lists that it wants and queues it if its start is
 * due; Leave takes it out of the lists again. RunStarts empties the queue and sets HasStarted,
 * without which HookList.Run passes a component over.
 */
using System.Reflection;

namespace Noren.Engine.Scenes;

/// <summary>Knows which components want which hooks, so that the others cost nothing per frame.</summary>
internal static class Hooks
{
    // Named once: every type of component is looked over as it first joins, most of them during the launch.
    private static readonly (Hook Hook, string Method)[] Optional =
    [
        (Hook.Start, "OnStart"), (Hook.PhysicsStep, "OnPhysicsStep"), (Hook.Frame, "OnFrame"), (Hook.LateFrame, "OnLateFrame"),
        (Hook.TriggerEnter, "OnTriggerEnter"), (Hook.TriggerStay, "OnTriggerStay"), (Hook.TriggerExit, "OnTriggerExit"),
    ];

    /// <summary>
    /// The entry for Component itself ends the recursion in OverriddenBy.
    /// </summary>
    private static readonly Dictionary<Type, Hook> OverridesByType = new() { [typeof(Component)] = Hook.None };
    private static readonly Queue<Component> Unstarted = [];

    /// <summary>
    /// The overrides stay cached, since they depend on the type alone and not on the run.
    /// </summary>
    static Hooks() => RunState.OnReset(() =>
    {
        Unstarted.Clear();
        PhysicsStep.Clear();
        Frame.Clear();
        LateFrame.Clear();
    });

    public static HookList PhysicsStep { get; } = new(Hook.PhysicsStep, 0);

    public static HookList Frame { get; } = new(Hook.Frame, 1);

    public static HookList LateFrame { get; } = new(Hook.LateFrame, 2);

    public static Hook OverriddenBy(Type type)
    {
        if (OverridesByType.TryGetValue(type, out var overrides))
            return overrides;

        overrides = OverriddenBy(type.BaseType!);
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            // Tracing back to the base definition leaves out a method that merely shares a hook's
            // name.
            if (!method.IsVirtual || method.GetBaseDefinition().DeclaringType != typeof(Component))
                continue;

            foreach (var (hook, name) in Optional)
            {
                if (method.Name == name)
                    overrides |= hook;
            }
        }

        return OverridesByType[type] = overrides;
    }

    public static void Join(Component component)
    {
        // With no start to wait for, it counts as started at once, or its recurring hooks would
        // never run.
        if ((component.Overrides & Hook.Start) == 0)
            component.HasStarted = true;
        else if (!component.HasStarted)
            Unstarted.Enqueue(component);

        PhysicsStep.Add(component);
        Frame.Add(component);
        LateFrame.Add(component);
    }

    public static void Leave(Component component)
    {
        PhysicsStep.Remove(component);
        Frame.Remove(component);
        LateFrame.Remove(component);
    }

    public static void RunStarts()
    {
        // A component that joins during another's start is still reached in this same loop.
        while (Unstarted.TryDequeue(out var component))
        {
            // Leaving does not unqueue, so one that left and rejoined before its start is queued
            // twice; the second entry is dropped here. An inactive one is dropped too, and queued
            // again when it next joins.
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;

            component.HasStarted = true;
            component.Call(Hook.Start);
        }
    }

    public static void Broadcast(Hook hook)
    {
        // Walks a list collected beforehand, so hooks may change the tree; the check below passes
        // over those destroyed along the way.
        foreach (var component in SceneObject.FindAll<Component>())
        {
            if (component is { HasWoken: true, IsDestroyed: false })
                component.Call(hook);
        }
    }
}

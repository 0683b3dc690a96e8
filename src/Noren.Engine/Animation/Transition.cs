namespace Noren.Engine.Animation;

public sealed class Transition
{
    internal Transition(AnimatorState target) => Target = target;

    internal AnimatorState Target { get; }

    internal List<(int Parameter, bool Value)> Conditions { get; } = [];

    internal bool WaitsForEnd { get; private set; }

    internal float BlendSeconds { get; private set; } = 0.08f;

    /// <summary>Open only while a bool has the value, or a trigger is raised.</summary>
    public Transition When(string parameter, bool value = true)
    {
        Conditions.Add((Animator.Id(parameter), value));
        return this;
    }

    /// <summary>Open only once the clip has played through.</summary>
    public Transition AtEnd()
    {
        WaitsForEnd = true;
        return this;
    }

    /// <summary>How long the old pose takes to melt into the new clip.</summary>
    public Transition Blend(float seconds)
    {
        BlendSeconds = seconds;
        return this;
    }
}

namespace Noren.Engine.Animation;

public sealed class AnimatorState
{
    internal AnimatorState(string name, Clip clip) => (Name, Clip) = (name, clip);

    public string Name { get; }

    public string Tag { get; private set; } = "";

    public Clip Clip { get; }

    internal List<Transition> Transitions { get; } = [];

    public AnimatorState Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Adds a way out of this state; the first open one is taken.</summary>
    public Transition To(AnimatorState state)
    {
        Transitions.Add(new Transition(state));
        return Transitions[^1];
    }
}

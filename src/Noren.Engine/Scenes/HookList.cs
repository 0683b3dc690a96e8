namespace Noren.Engine.Scenes;

/// <summary>The components that want one recurring hook, in the order they were enabled.</summary>
internal sealed class HookList(Hook hook, int slot)
{
    private readonly List<Component?> _members = [];
    private int _gaps;

    public void Add(Component component)
    {
        if ((component.Overrides & hook) == 0)
            return;

        component.Slots[slot] = _members.Count;
        _members.Add(component);
    }

    public void Remove(Component component)
    {
        if ((component.Overrides & hook) == 0)
            return;

        // Leaving a gap keeps a pass that is under way in step.
        _members[component.Slots[slot]] = null;
        _gaps++;
    }

    public void Run()
    {
        // Pooled objects come and go every frame. Passing over a few gaps costs less than closing them each time.
        if (_gaps * 8 > _members.Count)
            CloseGaps();

        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { HasStarted: true } component)
                component.Call(hook);
        }
    }

    public void Clear()
    {
        _members.Clear();
        _gaps = 0;
    }

    /// <summary>Only those behind the first gap move, so only they are told their new place.</summary>
    private void CloseGaps()
    {
        _gaps = 0;
        var kept = _members.IndexOf(null);
        if (kept < 0)
            return;

        for (var i = kept + 1; i < _members.Count; i++)
        {
            if (_members[i] is not { } member)
                continue;

            member.Slots[slot] = kept;
            _members[kept++] = member;
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }
}

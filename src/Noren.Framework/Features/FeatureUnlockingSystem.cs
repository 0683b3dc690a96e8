using Zenfo.Utils;

namespace Tavro.FeatureUnlocking;

/// <summary>Shows each registered feature from its level on.</summary>
public sealed class FeatureUnlockingSystem : ManualSingletonMono<FeatureUnlockingSystem>
{
    [Designer] internal int _curLevel;

    private readonly List<FeatureUnlockingObject> _lstObjs = [];

    public int CurrentLevel
    {
        get => _curLevel;
        set
        {
            _curLevel = value;

            // Showing a feature may wake others inside it, which then register.
            foreach (var obj in _lstObjs.ToArray())
                obj.ApplyChange();
        }
    }

    public void AddObject(FeatureUnlockingObject obj)
    {
        if (!_lstObjs.Contains(obj))
            _lstObjs.Add(obj);
    }

    public void RemoveObject(FeatureUnlockingObject obj) => _lstObjs.Remove(obj);
}

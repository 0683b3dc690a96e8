namespace RuraDe;

/// <summary>Marks an object that is for an editor only: in a running game it removes itself.</summary>
public sealed class CheatObject : Component
{
    protected override void OnStart() => SceneObject.Destroy();
}

public sealed class CheatManager : Component
{
    /// <summary>Grants nothing: balances are the back end's.</summary>
    public void CheatMoney(int amount)
    {
    }
}

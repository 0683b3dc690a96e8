namespace Tavro.LocalPlayerData;

/// <summary>A section that lives in memory. One that has to outlast the run overrides <see cref="Load"/> and <see cref="Save"/>.</summary>
public class PlayerBase<T>(string modelKey) : PlayerInterface
    where T : LocalBaseModel, new()
{
    protected T? _model;

    private string _key = modelKey;

    protected T Model => _model ?? throw new InvalidOperationException($"The section '{_key}' has not been loaded.");

    public virtual string GetKey() => _key;

    public void SetKey(string newKey) => _key = newKey;

    public virtual LocalBaseModel? GetModel() => _model;

    public virtual Task Load()
    {
        _model ??= new T();
        return Task.CompletedTask;
    }

    /// <summary>Called after every change.</summary>
    public virtual void Save()
    {
    }
}

namespace Modules.DesignPatterns.MVVMs;

/// <summary>Wraps a model, relays its changes and offers what a view shows.</summary>
public class BaseViewModel : BaseModel
{
    protected void Log(string message) => Noren.Engine.Log.Info("[BaseViewModel] " + message);
}

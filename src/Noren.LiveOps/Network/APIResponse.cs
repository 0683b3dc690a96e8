namespace Tavro.API;

public class APIResponse
{
    /// <summary>Empty on success; otherwise the back end's refusal, or what went wrong on the way.</summary>
    public string Error = "";

    public Dictionary<string, string>? ApiLog;

    internal bool Failed => !string.IsNullOrEmpty(Error);
}

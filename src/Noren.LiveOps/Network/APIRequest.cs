namespace Tavro.API;

/// <summary>The body of a call to the cloud function that it names.</summary>
public class APIRequest(string? apiName)
{
    public string? APIName = apiName;
}

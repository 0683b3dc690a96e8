/*
 * Describes an HTTP request as plain data, with GET as the default method.
 */
namespace Tavro.API;

public enum HTTPRequestType
{
    GET,
    POST,
    PUT,
    DELETE,
}

public sealed class HttpRequestData
{
    public string? Url;
    public string? JWT;
    public HTTPRequestType RequestType;
}

using System.Text;

namespace Noren.Engine.Web;

public enum HttpOutcome
{
    Success,

    /// <summary>No answer: a bad address, no connection, or the time ran out.</summary>
    ConnectionError,

    /// <summary>An answer with an error status.</summary>
    ProtocolError,
}

public sealed record HttpResult(HttpOutcome Outcome, int StatusCode, byte[] Body, string Error)
{
    public bool IsSuccess => Outcome == HttpOutcome.Success;

    public string Text => Encoding.UTF8.GetString(Body);
}

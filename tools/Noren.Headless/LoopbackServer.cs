using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Noren.Testing;

/// <summary>A web server on a free port of this machine, which keeps what it is asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Func<Request, Answer?> _respond;

    /// <param name="respond">Runs on the server's thread. Without an answer the connection is dropped.</param>
    public LoopbackServer(Func<Request, Answer?> respond)
    {
        _respond = respond;
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    public void Dispose() => _listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = _listener.AcceptTcpClient();
                var request = Read(client.GetStream());
                Requests.Enqueue(request);
                if (_respond(request) is not { } answer)
                    continue;

                var head = $"HTTP/1.1 {answer.Status} Status\r\nContent-Length: {answer.Body.Length}\r\nConnection: close\r\n\r\n";
                client.GetStream().Write([.. Encoding.ASCII.GetBytes(head), .. answer.Body]);
            }
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // The test is over, or its client has gone.
        }
    }

    private static Request Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so one reader serves the head and a binary body.
        var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false);
        var start = (reader.ReadLine() ?? throw new IOException("No request came.")).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return new Request(start[0], start[1], headers, Encoding.Latin1.GetBytes(body));
    }

    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body)
    {
        public string Text => Encoding.UTF8.GetString(Body);
    }

    public sealed record Answer(int Status, byte[] Body);
}

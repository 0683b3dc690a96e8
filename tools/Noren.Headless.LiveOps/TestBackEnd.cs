using Noren.BackEnd.Hosting;
using Noren.BackEnd.Players;

namespace Noren.Testing;

/// <summary>The real back end on a free port of this machine, with a database and a cipher of its own.</summary>
public sealed class TestBackEnd : IDisposable
{
    private readonly Cipher _cipher = Cipher.Random();
    private BackEndOptions _options;
    private LocalBackEnd? _running;

    /// <param name="utcNow">The server's clock, such as the game's stepped one.</param>
    public TestBackEnd(Func<DateTime> utcNow)
    {
        _options = new BackEndOptions(Directory.CreateTempSubdirectory("noren-back-end-").FullName, Cipher: _cipher)
        {
            Clock = new BorrowedClock(utcNow),
        };
        Start();
        Url = Running.Url;
        _options = _options with { Port = new Uri(Url).Port };
    }

    /// <summary>A function's address is this and its name.</summary>
    public string Url { get; }

    public string CipherKey => _cipher.Key;

    public string CipherIv => _cipher.Vector;

    private LocalBackEnd Running => _running ?? throw new InvalidOperationException("The back end is stopped.");

    /// <summary>Starts it again after <see cref="Stop"/>, at the same address and with the same players.</summary>
    public void Start()
    {
        // On the pool, since the game's thread only resumes tasks while it steps.
        _running ??= Task.Run(() => LocalBackEnd.StartAsync(_options)).GetAwaiter().GetResult();
    }

    public void Stop()
    {
        if (_running is { } running)
            Task.Run(() => running.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        _running = null;
    }

    /// <inheritdoc cref="LocalBackEnd.Ban"/>
    public void Ban(string customId, string reason, DateTimeOffset? until = null) => Running.Ban(customId, reason, until);

    public IReadOnlyList<LoggedChange> ChangeLogOf(string customId) => Running.ChangeLogOf(customId);

    public void Dispose()
    {
        Stop();
        Directory.Delete(_options.DataFolder, recursive: true);
    }

    private sealed class BorrowedClock(Func<DateTime> utcNow) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(utcNow(), TimeSpan.Zero);
    }
}

namespace Noren.BackEnd.Hosting;

/// <param name="Port">0 takes a free one.</param>
/// <param name="Cipher">Without one, encrypted game data is refused.</param>
public sealed record BackEndOptions(string DataFolder, int Port = 0, Cipher? Cipher = null)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
}

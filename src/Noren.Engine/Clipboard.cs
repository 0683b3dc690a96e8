namespace Noren.Engine;

/// <summary>The system clipboard, installed as a service by a host that has one.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

public static class Clipboard
{
    public static string Text
    {
        get => Backend.Text;
        set => Backend.Text = value;
    }

    private static IClipboard Backend => Services.Find<IClipboard>() ?? Services.Install<IClipboard>(new InMemory());

    private sealed class InMemory : IClipboard
    {
        public string Text { get; set; } = "";
    }
}

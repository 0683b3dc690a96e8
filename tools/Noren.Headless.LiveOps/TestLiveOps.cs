using Noren.UI.Popups;
using Zenfo.UI;

namespace Noren.Testing;

/// <summary>The live-operations layer at its login screen, with the real back end behind it. Both follow the stepped clock.</summary>
public sealed class TestLiveOps : TestApp
{
    private readonly bool _encrypt;

    public TestLiveOps(bool encrypt = false)
    {
        _encrypt = encrypt;
        BackEnd = new TestBackEnd(() => Time.UtcNow);
        try
        {
            this.OpenLiveOps(BackEnd, encrypt);
        }
        catch
        {
            // Nobody else can dispose of them now, and the next test needs the process to itself.
            App.Dispose();
            BackEnd.Dispose();
            throw;
        }
    }

    public TestBackEnd BackEnd { get; }

    /// <summary>
    /// Excuses the errors of the calls made while the back end was stopped. A call that finds its port closed is refused; one
    /// sent down a connection kept from before, which the stopping back end closed, fails while sending instead.
    /// </summary>
    public void ExpectBackEndAway() => ExpectError("refused", "An error occurred while sending");

    /// <summary>Waits for the popup to come to rest on top.</summary>
    public T WaitFor<T>() where T : UIPopup
    {
        this.WaitUntil(() => UIManager.GetTopVisiblePopup() is T);
        Run(1);
        return (T)UIManager.GetTopVisiblePopup()!;
    }

    /// <summary>Restarts both programs on what they stored, as far as the login screen.</summary>
    public override void Restart(bool quit = true)
    {
        base.Restart(quit);
        BackEnd.Stop();
        BackEnd.Start();
        this.OpenLiveOps(BackEnd, _encrypt);
    }

    public override void Dispose()
    {
        BackEnd.Dispose();
        base.Dispose();
    }
}

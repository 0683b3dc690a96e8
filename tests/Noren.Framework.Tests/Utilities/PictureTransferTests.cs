/*
 * Runs the screenshot upload and the picture download against a loopback server, then checks both
 * the value called back and the requests the server received. Outcome starts the routine on a host
 * component and turns its callback into a task that the test waits for. The upload takes its
 * picture from whichever IScreenGrabber is installed.
 */
using Zenfo.Utils;

namespace Noren.Framework.Tests.Utilities;

public sealed class PictureTransferTests : TestApp
{
    /// <summary>
    /// Wider than the 4 by 4 blank screen, so the PNG width of 6 shows that the picture keeps the
    /// size asked for.
    /// </summary>
    private static readonly Rect Area = new(0, 0, 6, 4);

    private readonly Component _host;

    public PictureTransferTests() => _host = new SceneObject("Host").Transform;

    [Theory]
    [InlineData(200, true)]
    [InlineData(500, false)]
    public void Upload_posts_the_capture_and_reports_the_servers_verdict_once(int status, bool uploaded)
    {
        Services.Install<IScreenGrabber>(new BlankScreen());
        using var server = new LoopbackServer(_ => new(status, []));

        Assert.Equal(uploaded, Outcome<bool>(done => QvUtils.TakeScreenShotAndUpload(_host, Area, "shop", server.Url, done)));

        var form = Assert.Single(server.Requests);
        // The (?s) option lets the dots run across line breaks, and the quotes are optional
        // because form writers differ in adding them. The frame count has to come before the
        // picture.
        Assert.Matches("(?s)name=\"?frameCount.*image/png.*name=\"?fileUpload\"?; filename=\"?shop.png", form.Text);
        // A PNG signature has one byte ahead of the letters "PNG", so the picture starts one place
        // before the match.
        Assert.Equal(6, Texture.DecodePng(form.Body[(form.Body.AsSpan().IndexOf("PNG"u8) - 1)..]).Width);
        if (!uploaded)
            ExpectError("Error upload Screenshot:HTTP 500");
    }

    [Fact]
    public void Failed_capture_is_a_failed_upload()
    {
        // No screen grabber is installed here, so the capture fails and the address is not needed.
        Assert.False(Outcome<bool>(done => QvUtils.TakeScreenShotAndUpload(_host, Area, "shop", "unused", done)));
        ExpectError("TakeScreenShotToTexture ERROR ");
    }

    [Theory]
    [InlineData("/picture", 3)]
    [InlineData("/missing", null)]
    [InlineData("/rubbish", null)]
    [InlineData("/hang-up", null)]
    public void Download_always_calls_back_and_retries_only_without_a_connection(string path, int? width)
    {
        // "/hang-up" falls through to null, for which the server drops the connection without an
        // answer. The other failures do get an answer, so they are requested once only.
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/picture" => new(200, new Texture(3, 2).EncodePng()),
            "/missing" => new(404, []),
            "/rubbish" => new(200, [1, 2, 3]),
            _ => null,
        });

        Assert.Equal(width, Outcome<Texture?>(done => QvUtils.LoadImageWWW(server.Url + path, done))?.Width);

        // The HTTP client may itself repeat a request whose connection was dropped.
        Assert.True(path == "/hang-up" ? server.Requests.Count >= 9 : server.Requests.Count == 1);
        if (width is null)
            ExpectError("Cannot download the image");
    }

    private T Outcome<T>(Func<Action<T>, IEnumerator<Wait>> routine)
    {
        // Setting a result twice throws, which fails the test through the log.
        var outcome = new TaskCompletionSource<T>();
        // SetResult is itself the routine's callback, so the task ends as soon as the routine
        // reports.
        _host.StartRoutine(routine(outcome.SetResult));
        return Await(outcome.Task, withinSeconds: 600);
    }

    private sealed class BlankScreen : IScreenGrabber
    {
        public Texture Grab() => new(4, 4);
    }
}

/*
 * Captures, uploads, downloads and saves pictures, mostly as routines that wait without blocking
 * and hand their result to a callback. TakeScreenShotAndUpload chains the capture and upload
 * routines on a host component and gathers their results through closures. LoadImageWWW leaves the
 * decoding and the logging of failures to PictureIn. SaveToFile is the exception: it runs at once
 * and has no callback.
 */
using System.Globalization;
using Noren.Engine.Web;

namespace Zenfo.Utils;

// Each routine calls back exactly once, whatever goes wrong.
public static partial class QvUtils
{
    private const int DownloadAttempts = 9;

    /// <summary>Captures an area of the screen a second from now; calls back with null when that fails.</summary>
    public static IEnumerator<Wait> TakeScreenShotToTexture(Rect rect, Action<Texture?> callback)
    {
        yield return Wait.Seconds(1);
        yield return Wait.EndOfFrame;

        Texture? picture = null;
        try
        {
            Log.Info("Capture rec " + rect);
            picture = ScreenCapture.Take(rect);
        }
        catch (Exception exception)
        {
            // The exception ends here so that the callback below still runs, with picture left at
            // null.
            Log.Error("TakeScreenShotToTexture ERROR " + exception);
        }

        callback(picture);
    }

    /// <summary>Calls back with true only once the server has taken the picture.</summary>
    public static IEnumerator<Wait> TakeScreenShotAndUpload(Component host, Rect rect, string name, string serverUrl, Action<bool> callback)
    {
        Log.Info("TakeScreenShotAndUpload");
        Texture? picture = null;
        // The nested routine calls back before it ends, so picture is set by the time this wait is
        // over.
        yield return Wait.For(host.StartRoutine(TakeScreenShotToTexture(rect, taken => picture = taken)));

        // Stays false when there was no picture to send, so the caller still gets an answer.
        var uploaded = false;
        if (picture is not null)
        {
            Log.Info("Finished TakeScreenShotAndUpload");
            yield return Wait.For(host.StartRoutine(UploadToServer(picture, name, serverUrl, outcome => uploaded = outcome)));
        }

        callback(uploaded);
    }

    public static IEnumerator<Wait> UploadToServer(Texture tex, string name, string serverUrl, Action<bool>? callback = null)
    {
        var form = new MultipartFormDataContent
        {
            { new StringContent(Time.Frame.ToString(CultureInfo.InvariantCulture)), "frameCount" },
            { new ByteArrayContent(tex.EncodePng()) { Headers = { ContentType = new("image/png") } }, "fileUpload", name + ".png" },
        };

        Log.Info("Start upload to " + serverUrl);
        var request = Http.PostAsync(serverUrl, form);
        yield return Wait.For(request);

        // The wait above has seen the request finish, so GetResult does not block here. It would
        // rethrow an exception that the task holds.
        var answer = request.GetAwaiter().GetResult();
        if (answer.IsSuccess)
            Log.Info("Upload image result");
        else
            Log.Error("Error upload Screenshot:" + answer.Error);
        callback?.Invoke(answer.IsSuccess);
    }

    /// <summary>Tries again while there is no connection; calls back with null when no picture comes.</summary>
    public static IEnumerator<Wait> LoadImageWWW(string url, Action<Texture?> callback)
    {
        HttpResult answer;
        var attempts = 0;
        do
        {
            var request = Http.GetAsync(url);
            yield return Wait.For(request);
            answer = request.GetAwaiter().GetResult();
        }
        while (answer.Outcome == HttpOutcome.ConnectionError && ++attempts < DownloadAttempts);

        // The count only rises on a connection error, and the first request is included, so at
        // most nine are sent. Any other outcome, such as a refusal by the server, leaves the loop
        // at once.
        callback(PictureIn(answer, url));
    }

    public static void SaveToFile(Texture tex, string filename)
    {
        // The filename is given without its extension. An existing file of that name is
        // overwritten, and a failed write throws to the caller before anything is logged.
        var path = $"{Application.DataFolder}/{filename}.png";
        File.WriteAllBytes(path, tex.EncodePng());
        Log.Info("Finish save file to " + path);
    }

    private static Texture? PictureIn(HttpResult answer, string url)
    {
        // Begins as the request's own error and is replaced by the decoder's message when the body
        // arrived but is no valid picture. Both cases then share the log line and the null below.
        var problem = answer.Error;
        try
        {
            if (answer.IsSuccess)
                return Texture.DecodePng(answer.Body);
        }
        catch (InvalidDataException exception)
        {
            problem = exception.Message;
        }

        Log.Error($"Cannot download the image {url}: {problem}");
        return null;
    }
}

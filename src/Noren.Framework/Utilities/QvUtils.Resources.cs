/*
 * Loads assets by path, mostly through LoadOrLog, which turns an exception into a log entry and
 * null. Callers must therefore check for null.
 */
namespace Zenfo.Utils;

public static partial class QvUtils
{
    public static Texture? LoadTexture(string path) => LoadOrLog<Texture>(path, "Cannot load texture ");

    public static TextAsset? LoadTextAsset(string path) => LoadOrLog<TextAsset>(path, "Cannot load text asset ");

    public static Template? LoadTemplate(string path)
    {
        var template = LoadOrLog<Template>(path, "Cannot load template ");
        // Also covers a load that returned null without throwing, which LoadOrLog does not report.
        if (template is null)
            Log.Error("There is no template at " + path);
        return template;
    }

    public static IEnumerator<Wait> LoadTemplateAsync<T>(string path, Action<T?> cb) where T : Asset
    {
        // Only the start is put off by a frame; the load itself then runs in one go.
        yield return Wait.NextFrame;
        cb(LoadOrLog<T>(path, "Cannot load template "));
    }

    /// <summary>
    /// Bypasses LoadOrLog, so an exception from the load reaches the caller.
    /// </summary>
    public static Sprite? GetSkillIcon(int id) => Resources.Load<Sprite>($"UI/SkillIcon/{id}");

    private static T? LoadOrLog<T>(string path, string failure) where T : Asset
    {
        try
        {
            return Resources.Load<T>(path);
        }
        catch (Exception exception)
        {
            Log.Error(failure + path + "with error " + exception.Message);
            return null;
        }
    }
}

using Noren.Content;
using Noren.Engine.Storage;
using Noren.Game.Saving;

namespace Noren.Testing;

public static class Booting
{
    extension(TestApp app)
    {
        /// <summary>Installs the game in an empty application and runs it until the loading screen has gone.</summary>
        /// <param name="save">The progress to start from; without one, whatever the data folder holds.</param>
        public void Boot(ES3Saver? save = null)
        {
            if (save is not null)
            {
                SaveFile.Save(nameof(EES3Key.ES3Saver), save);
                SaveFile.Store();
            }

            NorenGame.Install();
            app.WaitForStage();
        }

        public void WaitForStage() => app.RunUntil(() => NorenGame.IsPlaying, withinSeconds: 10);

        /// <summary>Installs the game in an empty application and runs its first frame.</summary>
        /// <returns>The pictures that frame shows, in the order it first shows them.</returns>
        public List<Texture> LaunchToFirstFrame()
        {
            NorenGame.Install();
            app.Step();
            var frame = new DrawList();
            frame.Build();
            return [.. frame.Quads.ToArray().Select(quad => quad.Texture).Distinct()];
        }
    }
}

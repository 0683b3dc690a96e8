/*
 * Builds the templates for the objects that keep time, play sound, reach outside services,
 * vibrate, remind and advertise. The managers scene spreads All into its own list, after the game
 * manager and before the data registry. Each template goes through Lasting, which marks the root
 * to outlive scene changes and then runs the callback that adds the components. Components that
 * need one another are joined in those callbacks, by assigning the result of one Add to a field of
 * another.
 */
namespace Noren.Content.Startup;

/// <summary>The services that the first scene places. They wake before their users and live for the whole run.</summary>
public static class ServiceTemplates
{
    /// <summary>
    /// In seconds, so the reminders below are given 14,400 and 86,400.
    /// </summary>
    private const int Hour = 3600;

    public static IEnumerable<Template> All => [Clocks, Sound, OutsideServices, PlayTime, Haptics, Reminders, Advertising];

    public static Template Clocks => Lasting("Clocks", root =>
    {
        root.Add<UpdateManager>();
        root.Add<TimeManager>();
    });

    public static Template Sound => Lasting(nameof(AudioManager), root =>
    {
        // Registered before the manager is added, so that the list can already be found by name
        // when the manager wakes.
        Resources.Register(AudioDataManager.AUDIO_DATA_MANAGER_FILE_NAME, SoundList);
        root.Add<AudioManager>();
    });

    public static Template OutsideServices => Lasting(nameof(MobileSDK), root => root.Add<MobileSDK>(sdk =>
    {
        sdk._socialSdkStarter = root.Add<SocialSdkStarter>();
        sdk._analyticsServiceStarter = root.Add<AnalyticsServiceStarter>();
        sdk._remoteConfigWrapper = root.Add<RemoteConfigWrapper>(wrapper => wrapper._remoteConfigService = root.Add<RemoteConfigService>());
        sdk._attributionStarter = root.Add<AttributionStarter>();
    }));

    public static Template PlayTime => Lasting(nameof(AnalyticsTimerService), root => root.Add<AnalyticsTimerService>());

    public static Template Haptics => Lasting(nameof(Hux.VibrateManager), root =>
        root.Add<Hux.VibrateManager>(haptics => haptics._vibrateSettingKey = "Vibration"));

    public static Template Reminders => Lasting(nameof(PushManager), root => root.Add<PushManager>(push => push._pushNotification =
    [
        new(4 * Hour, "The broth is simmering and your guests are asking for you."),
        new(24 * Hour, "The daruma are back in the fields. Time to hang out the noren!"),
    ]));

    public static Template Advertising => Lasting(nameof(AdsManager), root => root.Add<AdsManager>(ads =>
    {
        ads._adsSetting = new AdsSettingSO
        {
            _adUnitIdAndroid_Rewarded = "village_rewarded",
            _adUnitIdAndroid_Interstitial = "village_interstitial",
            _adUnitIdAndroid_Banner = "village_banner",
            _bannerBackgroundColor = Palette.Cream,
        };
        // Filled in after the settings above, since the interstitials take the same settings
        // object from the ads manager. The timer in turn is handed the manager that holds it, so
        // the two can reach each other.
        ads._adsInterManager = root.Add<AdsInterManager>(interstitials =>
        {
            interstitials._adsSetting = ads._adsSetting;
            interstitials._adsInterTimer = root.Add<AdsInterTimer>(timer => timer._adsInterManager = interstitials);
        });
    }));

    private static Template Lasting(string name, Action<SceneObject> build) => new(name, root =>
    {
        root.KeepAcrossScenes();
        build(root);
    });

    // The recipes are mixed against one another already, so every effect plays at full volume.
    private static AudioDataManager SoundList()
    {
        // The music is left out here because it is appended below with its own type; otherwise its
        // name would be listed twice.
        var effects = Sounds.All.Where(clip => clip != Sounds.Music).Select(clip =>
            new AudioData { audioName = clip.Name, audioClip = clip, isLooping = clip == Sounds.KitchenWorking });
        var music = new AudioData { audioName = Sounds.Music.Name, audioClip = Sounds.Music, type = AudioType.BGM, isLooping = true };
        return new AudioDataManager { database = [new AudioDatabase { database = [.. effects, music] }] };
    }
}

/*
 * Stands in for the advertising service with placements whose loading, showing and closing happen
 * at once, inside the call. Load raises Loaded or LoadFailed according to HasFill, Show uses up a
 * loaded ad or raises DisplayFailed, and Close hands out rewards before raising Hidden. The banner
 * and the rewarded videos are exposed as Placement, so a test can steer them and read their state.
 */
namespace Noren.Game.Tests.Advertising;

/// <summary>A mediation service that does only what the test tells it to.</summary>
internal sealed class ScriptedMediation : IAdMediation
{
    public Placement Videos { get; } = new();

    public Placement Strip { get; } = new();

    public Action Start { get; private set; } = () => { };

    public IRewardedAds Rewarded => Videos;

    public IFullScreenAds Interstitial { get; } = new Placement();

    public IBannerAds Banner => Strip;

    public float ScreenDensity => 1;

    public bool IsTablet => false;

    /// <summary>
    /// Only stores the callback, so start-up stays pending until the test invokes Start.
    /// </summary>
    public void Initialize(Action onStarted) => Start = onStarted;

    internal sealed class Placement : IRewardedAds, IBannerAds
    {
        private static readonly AdInfo Ad = new("unit", "network", "village", 0.01);

        private bool _isReady;

        public event Action<AdInfo>? Loaded, Displayed, RevenuePaid, Hidden;
        public event Action<string>? LoadFailed, DisplayFailed;
        public event Action<AdReward, AdInfo>? ReceivedReward;
        /// <summary>
        /// The empty accessors drop every subscriber, as these three events are never raised.
        /// </summary>
        public event Action<AdInfo> Clicked { add { } remove { } }
        public event Action<AdInfo> Expanded { add { } remove { } }
        public event Action<AdInfo> Collapsed { add { } remove { } }

        public bool HasFill { get; set; } = true;

        public bool IsShowing { get; private set; }

        public List<double> LoadTimes { get; } = [];

        public float AdaptiveHeight => 50;

        public bool IsReady(string adUnitId) => _isReady;

        public void Create(string adUnitId, BannerPosition position) => Load(adUnitId);

        public void Load(string adUnitId)
        {
            // Noted before the outcome is known, so failed attempts count too, which lets a test
            // measure the gaps between retries.
            LoadTimes.Add(Time.Now);
            // Set before the events are raised, so a handler that calls Show from within Loaded
            // finds the ad ready.
            _isReady = HasFill;
            if (HasFill)
                Loaded?.Invoke(Ad);
            else
                LoadFailed?.Invoke("no fill");
        }

        public void Show(string adUnitId)
        {
            (IsShowing, _isReady) = (_isReady, false);
            // The tuple above read the old readiness before clearing it, so one load pays for one
            // show: Load, Show, Show displays once and then raises DisplayFailed.
            if (!IsShowing)
            {
                DisplayFailed?.Invoke("not loaded");
                return;
            }

            Displayed?.Invoke(Ad);
            RevenuePaid?.Invoke(Ad);
        }

        /// <summary>
        /// Zero rewards plays a video closed too early, and two plays a service that reports the
        /// same reward twice.
        /// </summary>
        public void Close(int rewards)
        {
            for (var i = 0; i < rewards; i++)
                ReceivedReward?.Invoke(new AdReward("coins", 1), Ad);
            IsShowing = false;
            Hidden?.Invoke(Ad);
        }

        public void Hide(string adUnitId) => IsShowing = false;

        public void Destroy(string adUnitId) => IsShowing = false;

        public void SetBackgroundColor(string adUnitId, Color color)
        {
        }
    }
}

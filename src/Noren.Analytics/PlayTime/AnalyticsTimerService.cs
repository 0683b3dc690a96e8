/*
 * Adds up the time played and turns it into milestones for AnalyticsManager. OnStart loads the
 * stored numbers and opens a session, OnFrame adds the time since the last frame, and pausing,
 * quitting or shutting down closes the session and stores the total. During a session the growing
 * play time lives in _totalTime only, while the other numbers are written as they change. Minutes
 * are checked in each frame of a session, days only when a session starts after a long enough
 * break.
 */
using Noren.Engine.Storage;

namespace Noren.Analytics;

/// <summary>Counts sessions, and reports each minute of the first hour played and each new day since the first run.</summary>
public sealed class AnalyticsTimerService : Component
{
    private const int SecondsPerMinute = 60;
    /// <summary>
    /// A shorter break continues the old session: back after 4 minutes, the session count stays as
    /// it is.
    /// </summary>
    private const int MinSessionPauseMin = 5;
    private const int MinutesInDay = 1440;
    private const int MaxTrackingMinutes = 60;

    private const string FirstRunKey = "AnalyticsTimerService.firstRunDate";
    private const string TotalTimeKey = "AnalyticsTimerService.totalTime";
    private const string LastMinutesKey = "AnalyticsTimerService.lastReportedMinutes";
    private const string SessionsKey = "AnalyticsTimerService.numSessions";
    private const string LastDayKey = "AnalyticsTimerService.lastReportedDay";
    private const string LastSessionKey = "AnalyticsTimerService.lastSessionTimeStorage";

    private readonly TimeCheatPrevention _timeCheatPrevention = new();
    private readonly StoredValue<long> _firstRunDate = new(FirstRunKey);
    private readonly StoredValue<double> _totalTimeStorage = new(TotalTimeKey);
    private readonly StoredValue<int> _lastReportedMinutes = new(LastMinutesKey);
    private readonly StoredValue<int> _sessionsNum = new(SessionsKey);
    private readonly StoredValue<int> _lastReportedDay = new(LastDayKey);
    private readonly StoredValue<long> _lastSessionTimeStorage = new(LastSessionKey);

    private double _totalTime;
    private double _prevTime;
    private long _lastSessionTime;
    private bool _isSessionActive;
    /// <summary>
    /// Set once the stored values are loaded. Until then a resume must not open a session, which
    /// would count from zero and later overwrite the stored total.
    /// </summary>
    private bool _isInitialized;
    private int _interval = MinutesInDay;

    static AnalyticsTimerService() => RunState.OnReset(() => Instance = null);

    public static AnalyticsTimerService? Instance { get; private set; }

    private long NowTicks => _timeCheatPrevention.GetDateTimeUTC().Ticks;

    private int MinutesPlayed => (int)(_totalTime / SecondsPerMinute);

    /// <summary>For developers: forgets every milestone.</summary>
    public static void CheatReset()
    {
        Log.Info("[AnalyticsTimerService] CheatReset");
        if (Instance is not { } service)
        {
            // With no live service there are no StoredValue objects to clear, so the keys
            // themselves are deleted.
            foreach (var key in (string[])[FirstRunKey, TotalTimeKey, LastMinutesKey, SessionsKey, LastDayKey, LastSessionKey])
                Preferences.DeleteKey(key);
            return;
        }

        // Ending the session stores the play time, so that has to come before the clearing.
        service.Shutdown();
        service._firstRunDate.Clear();
        service._totalTimeStorage.Clear();
        service._lastReportedMinutes.Clear();
        service._sessionsNum.Clear();
        service._lastReportedDay.Clear();
        service._lastSessionTimeStorage.Clear();
    }

    public void SetDayInterval(int interval)
    {
        Log.Info($"[AnalyticsTimerService] Day Interval was set to {interval}");
        // Zero cannot divide the minutes in ReportDays, and a negative length has no meaning, so
        // both restore the 1440-minute day.
        _interval = interval > 0 ? interval : MinutesInDay;
    }

    public void Shutdown()
    {
        Log.Info("[AnalyticsTimerService] Shutdown");
        // Cleared before Destroy, so that OnDestroyed finds no instance and does not call Shutdown
        // again.
        if (Instance == this)
            Instance = null;
        EndSession();
        SceneObject.Destroy();
    }

    protected override void OnCreated()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
        Log.Info($"[AnalyticsTimerService] SetDayInterval {_interval}");
    }

    protected override void OnStart()
    {
        _firstRunDate.Load();
        _totalTimeStorage.Load();
        _lastReportedMinutes.Load();
        _sessionsNum.Load();
        _lastReportedDay.Load();
        _lastSessionTimeStorage.Load();

        Log.Info("[AnalyticsTimerService] Begin");
        // A stored 0 means a first run, and this moment becomes the origin of the day count. It
        // has to be set before StartSession, which may report days.
        if (_firstRunDate.Value == 0)
            _firstRunDate.Value = NowTicks;
        _isInitialized = true;
        StartSession();
        ReportMinutes();
    }

    protected override void OnFrame()
    {
        if (!_isSessionActive)
            return;

        _totalTime += Time.Unscaled - _prevTime;
        _prevTime = Time.Unscaled;
        ReportMinutes();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            EndSession();
        else if (_isInitialized)
            StartSession();
    }

    // The preferences are written as the application quits, so the play time must be in them by then.
    protected override void OnQuit() => EndSession();

    protected override void OnDestroyed()
    {
        if (Instance is not null)
            Shutdown();
    }

    private void StartSession()
    {
        if (_isSessionActive)
            return;

        // Taking the clock anew keeps the time spent away out of the play time.
        _prevTime = Time.Unscaled;
        _totalTime = _totalTimeStorage.Value;
        _lastSessionTime = _lastSessionTimeStorage.Value;
        // On a first run the stored time is 0 ticks, many centuries back, so that run counts as
        // session 1.
        if (MinutesSince(_lastSessionTime) >= MinSessionPauseMin)
        {
            _sessionsNum.Value++;
            ReportDays();
        }

        _isSessionActive = true;
    }

    private void EndSession()
    {
        // Several callbacks can end the same session; only the first one stores, so a later one
        // cannot move the end time.
        if (!_isSessionActive)
            return;

        _totalTimeStorage.Value = _totalTime;
        _lastSessionTimeStorage.Value = NowTicks;
        _isSessionActive = false;
    }

    private void ReportMinutes()
    {
        var minutes = MinutesPlayed;
        // At 125 seconds played the minute is 2, and it is reported once. Minute 0 matches the
        // initial stored 0 and stays silent, and 59 is the last minute reported. A long frame that
        // jumps over a minute reports only the one it lands in.
        if (minutes >= MaxTrackingMinutes || minutes == _lastReportedMinutes.Value)
            return;

        _lastReportedMinutes.Value = minutes;
        AnalyticsManager.LogMinutesPassed(minutes, _sessionsNum.Value);
        Log.Info($"<color=yellow>ReportMinutes</color> OnMinutePassed minutes = {minutes} sessionsNum = {_sessionsNum.Value}");
    }

    private void ReportDays()
    {
        // Whole intervals since the first run: 3000 minutes at 1440 each give day 2. Days without
        // a session are not made up for, so after day 2 a return on day 5 sends only 5.
        var day = (int)(MinutesSince(_firstRunDate.Value) / _interval);
        if (_firstRunDate.Value == 0 || day <= _lastReportedDay.Value)
            return;

        _lastReportedDay.Value = day;
        AnalyticsManager.LogDaysPassed(day, MinutesPlayed, _sessionsNum.Value);
        Log.Info($"<color=yellow>ReportDays</color> OnDayPassed daysSpent = {day} totalTimeStorage = {MinutesPlayed}" +
                 $" sessionsNum = {_sessionsNum.Value}");
    }

    private long MinutesSince(long ticks) => (NowTicks - ticks) / TimeSpan.TicksPerMinute;
}

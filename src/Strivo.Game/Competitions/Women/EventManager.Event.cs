using System.Globalization;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Services.Analytics;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.Women;

/// <summary>
/// The event's pop-up on the home screen: it invites the user to register, counts down to the start date, and starts the
/// world cup with female footballers, for free or after a rewarded video when remote configuration asks for one.
/// </summary>
public sealed partial class EventManager
{
    public const string RegisterLabel = "Register Now";
    public const string StartLabel = "Start Now";
    public const string PlayLabel = "Play Now";
    public const string StartNowText = "Start The Event Now";
    public const string ParticipateText = "Click to Participate in Event";

    const string RegisteredKey = "HaveEventBeenRegistered";
    const string StartedKey = "hasEventStarted";
    const string EventName = "Event_Women_Championship";

    /// <summary>The analytics states of the event.</summary>
    public enum State
    {
        Event_start = 0,
        Event_ad_clicked = 1,
        Event_pop_up_ad_clicked = 2,
        Event_started_after_time_commpletion = 3,
        Event_pop_up_Shown = 4,
        Event_pop_up_closed = 5,
        Event_pop_up_rewarded = 6,
        Event_button_clicked = 7,
    }

    static readonly Core.Lifetime.PerLaunch<bool> firstTimeInSession = new(() => false);
    static readonly Core.Lifetime.PerLaunch<bool> preRegistered = new(() => false);

    /// <summary>The day the event opens.</summary>
    public static readonly DateTime targetDate = new(2023, 7, 20);

    internal SceneObject RegisterationPopUp = null!;
    internal SceneObject RegistrationButton = null!;
    internal SceneObject RegistrationVideoIcon = null!;
    internal UiText RegistrationText = null!;
    internal UiText EventStartTime = null!;
    internal UiText PlayNowPopUpTextRemaingTime = null!;
    internal UiText playButtonText = null!;
    internal SceneObject AdText = null!;

    /// <summary>Whether the event counts every user as registered; off, the pop-up asks first.</summary>
    public bool preRegisterEvent;

    TimeSpan remainingTime;
    int result;
    Routine? countdown;

    public static EventManager? Instance { get; private set; }

    public static bool PreRegisterEvent
    {
        get => preRegistered.Value;
        set => preRegistered.Value = value;
    }

    /// <summary>A pop-up has already been started in this launch.</summary>
    public static bool FirstTimeinSession
    {
        get => firstTimeInSession.Value;
        set => firstTimeInSession.Value = value;
    }

    /// <summary>Whether the remote switch asks for a rewarded video before the event's first start.</summary>
    static bool VideoRequired => QorvAnalysisManager.Instance?.StartWomenWorldCupwith_RW_Ad_only == true;

    public static void RegisterEvent() => Prefs.SetInt(RegisteredKey, 1);

    public static bool HaveEventBeenRegistered() => Prefs.GetInt(RegisteredKey, PreRegisterEvent ? 1 : 0) == 1;

    public static bool HasEventStarted() => Prefs.GetInt(StartedKey) == 1;

    public static void StartTounament() => Prefs.SetInt(StartedKey, 1);

    /// <summary>
    /// Whether the invitation may open by itself on this launch: never on the game's first, whose home belongs to the
    /// first-time flow; afterwards on the first home of each launch until the user registers.
    /// </summary>
    static bool InvitesOnThisLaunch => GameConstants.GetGameSessionTillNow() > 1;

    /// <summary>Registered, and either past the start date with no video asked for, or started before.</summary>
    bool FreeStart => HaveEventBeenRegistered() && ((result >= 0 && !VideoRequired) || HasEventStarted());

    protected override void OnEnabled()
    {
        Instance = this;
        PreRegisterEvent = preRegisterEvent;
        if (PreRegisterEvent)
        {
            RegisterEvent();
            RegisterationPopUp.Hide();
            RegistrationButton.Show();
            RegistrationVideoIcon.Show();
            RegistrationText.Value = StartLabel;
            playButtonText.Value = PlayLabel;
        }
        else
        {
            playButtonText.Value = RegisterLabel;
            AdText.Hide();
        }

        result = Time.LocalDate.Date.CompareTo(targetDate.Date);
    }

    protected override void OnStarted()
    {
        RegisterationPopUp.Hide();
        if (HaveEventBeenRegistered())
        {
            RegistrationButton.Show();
            RegistrationText.Value = StartLabel;
            if (RewardedVideo.IsAvailable && PreRegisterEvent && !HasEventStarted())
            {
                RegisterationPopUp.Show();
                var video = VideoRequired;
                AdText.Active = video;
                RegistrationVideoIcon.Active = video || result < 0;
            }
        }
        else if (FirstTimeinSession)
        {
            RegistrationVideoIcon.Show();
            RegistrationButton.Show();
            RegistrationText.Value = RegisterLabel;
        }
        else
        {
            RegisterationPopUp.Active = InvitesOnThisLaunch;
            RegistrationText.Value = RegisterLabel;
        }

        if (HasEventStarted())
        {
            RegistrationVideoIcon.Hide();
            StartTounament();
            countdown?.Stop();
            EventStartTime.Value = ParticipateText;
            RegistrationText.Value = PlayLabel;
        }
        else
        {
            remainingTime = targetDate - Time.LocalDate;
            countdown = Run(StartTimer());
        }

        FirstTimeinSession = true;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Counts down to the start date each second; once it has come, the event may start.</summary>
    IEnumerable<Wait> StartTimer()
    {
        while (remainingTime.TotalSeconds > 0)
        {
            remainingTime = targetDate - Time.LocalDate;
            var clock = string.Format(CultureInfo.InvariantCulture, "{0:D2} : {1:D2} : {2:D2}", remainingTime.Hours, remainingTime.Minutes, remainingTime.Seconds);
            EventStartTime.Value = remainingTime.Days.ToString(CultureInfo.InvariantCulture) + " Days \n" + clock;
            PlayNowPopUpTextRemaingTime.Value = remainingTime.Days.ToString(CultureInfo.InvariantCulture) + " Days " + clock;
            yield return Wait.RealSeconds(1);
        }

        EventStartTime.Value = PlayNowPopUpTextRemaingTime.Value = StartNowText;
        RegistrationText.Value = PlayLabel;
        SendAnalytics(State.Event_started_after_time_commpletion);
    }

    public void RegisterButtonClicked()
    {
        if (!HaveEventBeenRegistered())
        {
            RegisterEvent();
            RegisterationPopUp.Hide();
            RegistrationButton.Show();
            RegistrationVideoIcon.Show();
            RegistrationText.Value = StartLabel;
            return;
        }

        if (FreeStart)
        {
            StartWomensWorldCups();
            return;
        }

        SendAnalytics(State.Event_pop_up_ad_clicked);
        PluginCallBacksManager.instance?.onCompleteAction = null;
        RewardedVideo.Ask(GameConstants.AdRewardStates.none, StartWomensWorldCups);
    }

    public void RegisterWithAdClicked()
    {
        if (HaveEventBeenRegistered() && FreeStart)
        {
            SendAnalytics(State.Event_button_clicked);
            StartWomensWorldCups();
            return;
        }

        if (HaveEventBeenRegistered())
        {
            SendAnalytics(State.Event_ad_clicked);
        }

        PluginCallBacksManager.instance?.onCompleteAction = null;
        RewardedVideo.Ask(GameConstants.AdRewardStates.none, HaveEventBeenRegistered() ? StartWomensWorldCups : RegisterButtonClicked);
    }

    public void CloseButtonClicked()
    {
        SendAnalytics(State.Event_pop_up_closed);
        RegisterationPopUp.Hide();
        RegistrationButton.Show();
        if (PreRegisterEvent)
        {
            if (VideoRequired)
            {
                RegistrationVideoIcon.Show();
            }
            else if (result >= 0)
            {
                RegistrationVideoIcon.Hide();
            }
        }
        else
        {
            RegistrationVideoIcon.Show();
            RegistrationText.Value = RegisterLabel;
        }
    }

    /// <summary>Starts the event: female footballers from now on, and the world cup by way of the championship's menu.</summary>
    public void StartWomensWorldCups()
    {
        if (Object.IsDestroyed)
        {
            return;
        }

        SendAnalytics(State.Event_start);
        RegistrationVideoIcon.Hide();
        StartTounament();
        countdown?.Stop();
        SetPlayerGenderPref(false);
        Prefs.Save();
        EventStartTime.Value = ParticipateText;
        RegistrationText.Value = PlayLabel;
        MenuNavigation.Open(MenuType.WomenchampionshipStarting);
        Object.Root.Destroy();
    }

    public static void SendAnalytics(State CurrentState) =>
        AnalyticsLog.Send(EventName, ("state", CurrentState.ToString()));
}

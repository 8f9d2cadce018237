using GinRummy.Platform;

namespace GinRummy.Core;

/// <summary>The analytics service that every event and crash report passes through.</summary>
public sealed partial class FirebaseController : SingletonMono<FirebaseController>
{
    public const string ORDER_ID_EVENT_PARAM_NAME = "event_pseudo_id";

    /// <summary>Stands for a double that is absent.</summary>
    public const double NoDouble = double.MaxValue;

    /// <summary>Stands for an integer that is absent.</summary>
    public const int NoInt = int.MaxValue;

    private readonly EventOutbox _outbox = new(Outside.Services.Analytics);

    public static FirebaseController Instance => Inst;

    /// <summary>Null until the service is ready: a report from before then is dropped, not held.</summary>
    private ICrashReporter? CrashReporter => _outbox.IsOpen ? Outside.Services.CrashReporter : null;

    /// <summary>Sends an event with at most one parameter, whose value is the first of the three present.</summary>
    public void SendCustomEvent(
        string eventName,
        string eventParam = "",
        string paramValueString = "",
        double paramValueDouble = NoDouble,
        int paramValueInt = NoInt)
    {
        object[] values = [paramValueString, paramValueDouble, paramValueInt];
        CustomParams parameters = [];
        if (IsPresent(eventParam) && values.FirstOrDefault(IsPresent) is { } value)
            parameters.Add(eventParam, value);
        _outbox.Send(EventOutbox.Kind.OneParameter, eventName, parameters);
    }

    public void SendCustomEventParam(string eventName, CustomParams? customParams) =>
        _outbox.Send(EventOutbox.Kind.ManyParameters, eventName, customParams ?? []);

    public void SendException(Exception exception) => CrashReporter?.LogException(exception);

    public void SetCrashlyticsLog(string log) => CrashReporter?.Log(log);

    public void SetCrashlyticsKeyValue(string key, string value) => CrashReporter?.SetCustomKey(key, value);

    protected override void InitOnAwake()
    {
        Await(Outside.Services.Analytics.CheckDependenciesAsync(), HandleDependencyStatus);
        UltimateScript.OnInitialCloudOperationsComplete += SendNewUserEvent;
    }

    protected override void OnHidden() => UltimateScript.OnInitialCloudOperationsComplete -= SendNewUserEvent;

    private static bool IsPresent(object? value) => value is not (null or "" or NoDouble or NoInt);

    private void HandleDependencyStatus(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Analytics cannot start: {status}.");
            return;
        }

        FetchRemoteConfig();
        _outbox.Open();
    }

    private void SendNewUserEvent()
    {
        if (!Profile.SendNewUserEvent)
            return;
        SendCustomEvent("new_user");
        Profile.SendNewUserEvent = false;
    }
}

using Skarv.Services.Sdk;

namespace Skarv.Services.Remote;

/// <summary>Sees to it that the back end's dependencies are checked, once, before its app object is used.</summary>
public static class FirebaseInstance
{
    private static readonly List<Action> EventOnInitSuccess = [];
    private static volatile IBackendSdk? sInstance;
    private static bool sIsInitializing;

    static FirebaseInstance() => App.ResetOnBoot(() =>
    {
        EventOnInitSuccess.Clear();
        sInstance = null;
        sIsInitializing = false;
    });

    /// <summary>May be read from any thread.</summary>
    public static bool HasInstance => sInstance is not null;

    /// <summary>Runs the callback at once if the app object is ready, else when the check ends, whatever its outcome.</summary>
    public static void CheckAndTryInit(Action callback)
    {
        if (HasInstance)
        {
            callback();
            return;
        }

        EventOnInitSuccess.Add(callback);
        if (sIsInitializing)
            return;

        sIsInitializing = true;
        Sdks.Backend.CheckDependencies(status => MainThread.Post(() => Checked(status)));
    }

    private static void Checked(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
            sInstance = Sdks.Backend;
        else
            Log.Error($"Could not resolve the back end's dependencies: {status}");

        Action[] waiting = [.. EventOnInitSuccess];
        EventOnInitSuccess.Clear();
        sIsInitializing = false;
        foreach (var callback in waiting)
            callback();

        if (HasInstance)
            Log.Info("The back end is available");
    }
}

namespace Skarv.Game.Shell;

/// <summary>Shows an overlay while the device has no network, in every scene. It pauses nothing and tells nobody.</summary>
public sealed class InternetHandler : Component
{
    private const float IntervalSeconds = 1;

    /// <summary>When left empty, the first child.</summary>
    public SceneObject? internetNotAvailableCanvas;

    /// <summary>A reading of <see cref="InternetAvailable"/> every second of real time.</summary>
    public event Action<bool>? internetDataStream;

    public static bool InternetAvailable => App.Host.IsNetworkReachable;

    public static bool isInternetAvailable => InternetAvailable;

    public void ShowInternetNotAvailableCanvas(bool state) => internetNotAvailableCanvas?.SetActive(state);

    public void InitializeInternetCheck()
    {
        internetDataStream += available => ShowInternetNotAvailableCanvas(!available);
        StartRoutine(TakeReadings());
    }

    protected override void OnCreate()
    {
        if (SceneObject.Children is [var first, ..])
            internetNotAvailableCanvas ??= first;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart() => InitializeInternetCheck();

    private IEnumerator<Wait> TakeReadings()
    {
        while (true)
        {
            yield return Wait.RealSeconds(IntervalSeconds);
            internetDataStream?.Invoke(InternetAvailable);
        }
    }
}

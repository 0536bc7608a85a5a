using Skarv.Services.Sdk;

namespace Skarv.Services.Consent;

/// <summary>Gets the player's consent, once per app run, before the ads network may start.</summary>
public sealed class UMPManager : Component
{
    /// <summary>Asks the consent service to treat the test devices as being where a form is required.</summary>
    public bool _isDebug;

    public List<string> _testDeviceIds = [];

    private Action? _callback;
    private Action? _pauseFunc;
    private Action? _resumeFunc;

    static UMPManager() => App.ResetOnBoot(() => Instance = null);

    public static UMPManager? Instance { get; private set; }

    /// <param name="callback">Run when ads may start: on consent, and on an error unless a refusal is on record.</param>
    /// <param name="pauseFunc">Run before the form may appear.</param>
    /// <param name="resumeFunc">Run when the form step is over.</param>
    public void InitUMP(Action? callback, Action? pauseFunc, Action? resumeFunc)
    {
        (_callback, _pauseFunc, _resumeFunc) = (callback, pauseFunc, resumeFunc);
        var debug = _isDebug ? new ConsentDebugSettings(DebugGeography.EuropeanEconomicArea, _testDeviceIds) : null;
        Sdks.Consent.Update(new ConsentRequest(UnderAgeOfConsent: false, debug), error => MainThread.Post(() => Updated(error)));
    }

    public void PauseGame() => _pauseFunc?.Invoke();

    public void ResumeGame() => _resumeFunc?.Invoke();

    protected override void OnCreate()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    private void Updated(SdkError? error)
    {
        if (error is not null)
        {
            Conclude(error);
            return;
        }

        PauseGame();
        Sdks.Consent.ShowFormIfRequired(formError => MainThread.Post(() =>
        {
            ResumeGame();
            Conclude(formError);
        }));
    }

    private void Conclude(SdkError? error)
    {
        if (error is null ? Sdks.Consent.CanRequestAds : !Sdks.Consent.IsRefused)
            _callback?.Invoke();
    }
}

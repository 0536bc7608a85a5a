/*
 * Drives the clock's time scale and physics step. Calls and bus notices end in the same few
 * methods: SetPause stops or restarts time, DoSlomotion drops the scale, and OnUpdate raises it
 * frame by frame until DoNormal restores full speed. The bus listeners exist from OnStart to
 * OnDestroy.
 */
using System.Globalization;
using Skarv.Services.Assistants;
using Wendel.Assistants.DesignPattern;
using WendelSample.Scripts.Enum;

namespace Wendel.API.Scripts;

/// <summary>Pauses the game, or slows it and eases it back to full speed, on call or on a notice of the kit's bus.</summary>
public sealed class TimeManager : SingletonComponent<TimeManager>
{
    private const float PhysicsStep = 0.02f;

    public static bool isPause;

    /// <summary>The time scale that a slow motion starts from unless it names another.</summary>
    public float slowdownFactor = 0.2f;

    /// <summary>Seconds of real time in which the time scale would rise from 0 to 1.</summary>
    public float slowdownLength = 2;

    private float currentTimeScale = 1;
    /// <summary>
    /// The step that DoNormal restores; OnStart replaces this default with the clock's own.
    /// </summary>
    private float startFixedDeltaTime = PhysicsStep;
    private bool isSlomotion;

    static TimeManager() => App.ResetOnBoot(() => isPause = false);

    /// <summary>
    /// Builds new delegates on each read. Removal still works, because delegates with the same
    /// target and method are equal.
    /// </summary>
    private (EventID Id, EventListener Callback)[] Listeners =>
    [
        (EventID.PauseGame, OnPauseGame),
        (EventID.ContinueGame, OnContinueGame),
        (EventID.Slomotion, OnSlomotion),
        (EventID.ResetTime, OnResetTime),
    ];

    public static void SetTimeScale(float value)
    {
        Clock.TimeScale = value;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Timescale : {Clock.TimeScale}"));
    }

    public static void SetPause(bool value)
    {
        isPause = value;
        SetTimeScale(value ? 0 : 1);
    }

    public static void SetFixedDeltaTime(float value) => Clock.FixedDeltaTime = value;

    public void DoSlomotion() => DoSlomotion(slowdownFactor);

    public void DoSlomotion(float slowdown)
    {
        isSlomotion = true;
        currentTimeScale = slowdown;
        SetTimeScale(slowdown);
        // Shrinks the step with the scale, so physics runs as often in real time: 0.2 gives 0.004
        // s. It stays so until DoNormal.
        SetFixedDeltaTime(slowdown * PhysicsStep);
    }

    /// <summary>
    /// Ends a pause as well as a slow motion.
    /// </summary>
    public void DoNormal()
    {
        isSlomotion = false;
        currentTimeScale = 1;
        SetPause(false);
        SetFixedDeltaTime(startFixedDeltaTime);
    }

    protected override void OnStart()
    {
        foreach (var (id, listener) in Listeners)
            this.RegisterListener(id, listener);
        startFixedDeltaTime = Clock.FixedDeltaTime;
    }

    protected override void OnUpdate()
    {
        // A pause keeps currentTimeScale, so after ContinueGame the next update resumes the slow
        // motion from there, replacing the 1 that SetPause wrote.
        if (isPause || !isSlomotion)
            return;

        // Unscaled time keeps the slowed clock from stretching its own recovery. From 0.2 with a
        // length of 2, full speed returns after 1.6 real seconds.
        currentTimeScale = Math.Clamp(currentTimeScale + Clock.UnscaledDeltaTime / slowdownLength, 0, 1);
        SetTimeScale(currentTimeScale);
        if (currentTimeScale >= 1)
            DoNormal();
    }

    protected override void OnDestroy()
    {
        foreach (var (id, listener) in Listeners)
            this.RemoveListener(id, listener);
    }

    private void OnPauseGame(Component sender, object[]? param) => SetPause(true);

    private void OnContinueGame(Component sender, object[]? param) => SetPause(false);

    /// <summary>
    /// Null or empty values fall back to slowdownFactor. The first value must be a boxed int, since
    /// unboxing accepts no other number type.
    /// </summary>
    private void OnSlomotion(Component sender, object[]? param) =>
        DoSlomotion(param is [var scale, ..] ? (int)scale : slowdownFactor);

    private void OnResetTime(Component sender, object[]? param) => DoNormal();
}

/*
 * Runs the passage between maps as timed sequences: iterators that do a step, then yield the
 * seconds to wait before the next. Begin turns those seconds into waits and starts the routine;
 * StartChapter uses it for the first flight in and NextMap for coins, loot, win banner, skill
 * offer, flight out, fade and flight in. Flights and loot pulls run as routines of their own
 * beside the sequence, which waits out the same duration fields and not their completion.
 * GetTransformOfMap has to place the four markers before a flight reads them.
 */
using Skarv.ActionKit.Cameras;
using Skarv.ActionKit.Characters;
using Skarv.ActionKit.Levels;
using Skarv.ActionKit.Weapons;
using Skarv.Game.Data;
using Skarv.Game.Enemies;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;

namespace Skarv.Game.Run;

/// <summary>
/// Scaled time follows Clock.TimeScale and so stands still on a pause; the choice governs the
/// sequence's waits and the moves alike, which keeps them in step.
/// </summary>
public enum TimeModes { Scaled, Unscaled }

/// <summary>Flies the ship into the first map, and from each cleared stage to the next. Durations are seconds.</summary>
public class NextMapManager : SceneSingleton<NextMapManager>
{
    private const float OpeningWait = 2;
    /// <summary>
    /// The smallest positive float, because Begin drops waits of zero: with 0 here, the two polling
    /// loops in NextMapSequence would spin inside a single step and hang the game.
    /// </summary>
    private const float NextFrame = float.Epsilon;
    private const int FlyingCoins = 5;

    /// <summary>The loot dropped during the stage.</summary>
    public readonly List<SceneObject> listPickable = [];

    /// <summary>Where the stage's last enemy died.</summary>
    public Vector2 GoldSpawnPos;
    public bool needShowSkill;

    /// <summary>The sequence waits while this is set; the router clears it.</summary>
    public bool isPopupSkillShow;

    public required Transform transformStartEnterMap;
    public required Transform transformEndEnterMap;
    public required Transform transformStartExitMap;
    public required Transform transformEndExitMap;
    public required Camera OverLayCamera;

    /// <summary>The coin counter, a direct child of its canvas.</summary>
    public required Transform coinTarget;

    public TimeModes TimeMode = TimeModes.Unscaled;

    /// <summary>The flying ship's, looked up as each flight starts.</summary>
    protected WeaponHandler? _characterHandleWeapon;
    /// <summary>
    /// Added to OpeningWait, so loot is pulled no sooner than 2 + 1 = 3 seconds after NextMap. With
    /// all the defaults the waits add up to 10 seconds, or 9 when there is no loot, not counting a
    /// revival or the skill popup.
    /// </summary>
    public float InitialDelay = 1;
    public float GetAllPickableDuration = 1;
    public float DelayWhenShowAnimWin = 1;
    public float DelayWhenOffAnimWin = 1;
    public float MoveToCenterDuration = 1;
    public float MoveToEndExitDuration = 0.5f;
    public float FadeInDuration = 1;
    public float DelayBetweenFades = 0.3f;
    public float FadeOutDuration = 0.2f;
    public float MoveToEndEnterDuration = 1;
    public Ease FadeTween = Ease.InCubic;
    public int FaderID;
    /// <summary>
    /// Separate from TimeMode: the two have to agree, as true and Unscaled do, or a pause would
    /// part the fade from the waits that cover it.
    /// </summary>
    public bool FadeIgnoresTimescale = true;
    public Ease TweenCurve = Ease.InCubic;

    public SceneEvent OnStartNextMap { get; } = new();

    public SceneEvent OnStartMoveToCenterMap { get; } = new();

    public SceneEvent OnStartMoveToEndExitMap { get; } = new();

    /// <summary>While the screen is dark: the moment to switch the map.</summary>
    public SceneEvent OnBettenFade { get; } = new();

    /// <summary>The ship has flown in: the moment to start the waves.</summary>
    public SceneEvent OnEndEnterMap { get; } = new();

    protected virtual float LocalDeltaTime => TimeMode == TimeModes.Scaled ? Clock.DeltaTime : Clock.UnscaledDeltaTime;

    private static Character player => LevelManager.Instance.Player!;

    private static SkarvGameManager Run => SkarvGameManager.Instance;

    private static Transform? CanvasRect => ChapterGameManager.Instance.CanvasRect;

    /// <summary>
    /// Copies positions into the four markers, so the flights need not know the map. A map that
    /// lacks one of its points throws here.
    /// </summary>
    public void GetTransformOfMap(MapData mapData)
    {
        transformStartEnterMap.Position = mapData.EnterMapBegin!.Position;
        transformEndEnterMap.Position = mapData.EnterMapEnd!.Position;
        transformStartExitMap.Position = mapData.ExitMapBegin!.Position;
        transformEndExitMap.Position = mapData.ExtMapEnd!.Position;
    }

    public void StartChapter() => Begin(StartChappter());

    public void NextMap() => Begin(NextMapSequence());

    public virtual void FreezeCharacter() => player.Freeze();

    public void UnFrezzeCharacter() => player.UnFreeze();

    public void UnCollisionCharacter() => player.Collider?.IsTrigger = true;

    public void CollisionCharacter() => player.Collider?.IsTrigger = false;

    public void TeleportToBeginEnterMap() => player.Transform.Position = transformStartEnterMap.Position;

    public void MoveToCenterMap() => FlyTo(transformStartExitMap, MoveToCenterDuration);

    public void MoveToEndExitMap() => FlyTo(transformEndExitMap, MoveToEndExitDuration);

    public void MoveToEndEnterMap() => FlyTo(transformEndEnterMap, MoveToEndEnterDuration);

    public void FadeIn() => FadeEvent.FadeIn(FaderID, FadeInDuration, FadeTween, FadeIgnoresTimescale);

    public void FadeOut()
    {
        CameraEvent.StartFollowing();
        FadeEvent.FadeOut(FaderID, FadeOutDuration, FadeTween, FadeIgnoresTimescale);
    }

    public void GetAllLootableMoveToPlayer()
    {
        foreach (var loot in listPickable)
            StartRoutine(PullIn(loot));
        // Each routine holds its own loot, so the list can be emptied at once for the next stage.
        listPickable.Clear();
    }

    public void ShowAnimWin()
    {
        Run.ShowWinStage();
        Run.WinStageFeedbacks?.Play();
    }

    /// <summary>The stage's reward is paid when the coins arrive, unless the player has left the run by then.</summary>
    public void CollectCoint()
    {
        // A local position counts from the canvas's centre in canvas units: it is scaled to
        // pixels, then moved by half a screen. On a 1000 by 2000 canvas and a 500 by 1000 screen,
        // (200, 800) becomes (100, 400), then (350, 900). Without a canvas its units are taken as
        // pixels.
        var target = coinTarget.LocalPosition / (CanvasRect?.Size ?? Screen.Size) * Screen.Size + Screen.Size / 2;
        UIControllerCurrency.Instance.ShowGoldEffect(OverLayCamera.WorldToScreen(GoldSpawnPos), target, FlyingCoins, () =>
        {
            if (IsAlive)
                Run.GetRewardCompleteStage();
        });
    }

    /// <summary>A designer's aid: draws the entry and exit paths for one frame.</summary>
    public virtual void DrawGizmo()
    {
        Graphics.DrawDebugLine(transformStartEnterMap.Position, transformEndEnterMap.Position, Color.White);
        Graphics.DrawDebugLine(transformStartExitMap.Position, transformEndExitMap.Position, Color.White);
    }

    /// <summary>Yields the seconds to wait between its steps.</summary>
    protected virtual IEnumerable<float> StartChappter()
    {
        TakeControl();
        yield return OpeningWait;
        MoveToEndEnterMap();
        yield return MoveToEndEnterDuration;
        GiveControlBack();
    }

    /// <inheritdoc cref="StartChappter"/>
    protected virtual IEnumerable<float> NextMapSequence()
    {
        OnStartNextMap.Invoke();
        CollectCoint();
        yield return OpeningWait;
        yield return InitialDelay;

        // A ship that went down with the last enemy has to be revived first; if it is not, the run ends on this stage.
        while (player.Health.IsDead)
            yield return NextFrame;
        TakeControl();
        if (listPickable.Count > 0)
        {
            GetAllLootableMoveToPlayer();
            yield return GetAllPickableDuration;
        }
        ShowAnimWin();
        yield return DelayWhenShowAnimWin;
        yield return DelayWhenOffAnimWin;
        // Either sets isPopupSkillShow, which the loop below then polls until it is cleared, or
        // leaves it alone, and the flight out starts at once.
        OfferSkills();
        while (isPopupSkillShow)
            yield return NextFrame;

        OnStartMoveToCenterMap.Invoke();
        MoveToCenterMap();
        yield return MoveToCenterDuration;
        OnStartMoveToEndExitMap.Invoke();
        MoveToEndExitMap();
        yield return MoveToEndExitDuration;
        FadeIn();
        yield return FadeInDuration;

        TeleportToBeginEnterMap();
        Run.ShowUI();
        OnBettenFade.Invoke();
        yield return DelayBetweenFades;
        FadeOut();
        yield return FadeOutDuration;
        MoveToEndEnterMap();
        yield return MoveToEndEnterDuration;
        GiveControlBack();
    }

    /// <summary>Moves a character, with its weapon pointing the way it goes.</summary>
    protected virtual IEnumerator<Wait> TeleportTweenCo(SceneObject flyer, Vector2 origin, Vector2 destination, float duration)
    {
        _characterHandleWeapon = flyer.GetComponent<WeaponHandler>();
        // The inner move is stepped by hand so that the aim can be set again after each step,
        // before the frame is handed back. A duration of zero takes no steps and leaves the aim as
        // it was.
        for (var move = GameobjectTweenCo(flyer, origin, destination, duration); move.MoveNext();)
        {
            _characterHandleWeapon?.CurrentWeapon?.Aim?.SetCurrentAim((destination - origin).Normalized());
            yield return move.Current;
        }
    }

    protected virtual IEnumerator<Wait> GameobjectTweenCo(SceneObject flyer, Vector2 origin, Vector2 destination, float duration)
    {
        // Time is added before the first yield, so the object already moves in its first step. The
        // share of time is capped at 1 and then bent by TweenCurve: under InCubic, half the
        // duration covers 0.5 cubed, or 0.125, of the way. A zero duration skips the loop, and
        // with it the division.
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += LocalDeltaTime;
            flyer.Transform.Position = Vector2.Lerp(origin, destination, TweenCurve.Evaluate(MathF.Min(elapsed / duration, 1)));
            yield return Wait.Frame;
        }
        flyer.Transform.Position = destination;
    }

    private void Begin(IEnumerable<float> sequence)
    {
        Tracking.SendWithStage(TrackingEvents.startLevel_, [new("shipID", ManagerData.Instance.GetSelectedShipID())]);
        // The query is lazy: each step runs only when its turn comes, and TimeMode is read again
        // for each wait. A wait of zero or less is dropped, so the steps on both sides of it run
        // in the same frame.
        StartRoutine(sequence
            .Where(seconds => seconds > 0)
            .Select(seconds => TimeMode == TimeModes.Scaled ? Wait.Seconds(seconds) : Wait.RealSeconds(seconds))
            .GetEnumerator());
    }

    private IEnumerator<Wait> PullIn(SceneObject loot)
    {
        var move = GameobjectTweenCo(loot, loot.Transform.Position, player.Transform.Position, GetAllPickableDuration);
        while (move.MoveNext())
            yield return move.Current;

        // The pull goes on through a pause, in which nothing touches.
        if (loot.ActiveSelf)
            loot.GetComponent<RepairPickup>()?.GiveTo(player.Health);
    }

    private void OfferSkills()
    {
        if (!needShowSkill)
        {
            Log.Info("Dont Have Upgrade");
            return;
        }
        Run.ClearProjectile.SceneObject.SetActive(true);
        Run.PlayerUpgrade();
        (needShowSkill, isPopupSkillShow) = (false, true);
        Log.Info("Have Upgrade");
    }

    private void TakeControl()
    {
        UnCollisionCharacter();
        FreezeCharacter();
    }

    private void GiveControlBack()
    {
        // Listeners run while the ship is still frozen and its collider still a trigger.
        OnEndEnterMap.Invoke();
        UnFrezzeCharacter();
        CollisionCharacter();
    }

    /// <summary>
    /// The start is wherever the ship is at the call, so each flight goes on from the last; only
    /// the end is a marker.
    /// </summary>
    private void FlyTo(Transform marker, float duration) =>
        StartRoutine(TeleportTweenCo(player.SceneObject, player.Transform.Position, marker.Position, duration));
}

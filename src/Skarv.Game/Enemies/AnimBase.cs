/*
 * Starts animations on a canvas or a world skeleton, taking the name from _animName by index. Both
 * setters skip a name that is already current, then let Begin start it on track 0 and record it in
 * CurrentAnim, and attach event callbacks through Listen. The two skeletons share CurrentAnim, so
 * a name started on one also counts as current on the other. The skin methods work apart from this
 * and leave CurrentAnim alone.
 */
using Skarv.Engine.Animation;

namespace Skarv.Game.Enemies;

/// <summary>Plays a skeleton's animations by index, and reports their end and their named events.</summary>
public sealed class AnimBase : Component
{
    public CanvasSkeleton? _skeAnim;
    public WorldSkeleton? _skeAnimationDefault;
    public required string[] _animName;

    public IReadOnlyList<string> AnimName => _animName;

    /// <summary>The animation last started here, even after it has ended.</summary>
    public string? CurrentAnim { get; private set; }

    /// <summary>Plays an animation on the canvas skeleton.</summary>
    public void SetAnimationUI(
        int index,
        bool loop,
        float timeScale = 1,
        bool RestartIfSameState = false,
        Action? CompleteCallBack = null,
        string? eventName = null,
        Action? EventCallback = null)
    {
        // An ended animation still counts as current, so replaying it takes RestartIfSameState. A
        // skipped call attaches none of its callbacks.
        if (CurrentAnim == _animName[index] && !RestartIfSameState)
            return;
        var entry = Begin(_skeAnim?.AnimationState, index, loop, timeScale, CompleteCallBack);
        Listen(entry, eventName, EventCallback, onOther: () => Log.Info("event name is null"));
    }

    /// <summary>Plays an animation on the world skeleton, unless it is the current one.</summary>
    public void SetAnimation(
        int index,
        bool loop,
        float timeScale = 1,
        Action? CompleteCallBack = null,
        string? eventName = null,
        Action? EventCallback = null,
        string? eventFinal = null,
        Action? EventFinalCallBack = null)
    {
        // With no restart flag here, another animation must be started before the same one can
        // play again.
        if (CurrentAnim == _animName[index])
            return;
        var entry = Begin(_skeAnimationDefault?.AnimationState, index, loop, timeScale, CompleteCallBack);
        // Each listener filters by its own name, so if both names are equal, both callbacks run.
        Listen(entry, eventFinal, EventFinalCallBack);
        Listen(entry, eventName, EventCallback);
    }

    public void ChangeSkinUI(CanvasSkeleton target, string skinName) => Dress(target.Skeleton, target.AnimationState, skinName);

    public void ChangeSkin(WorldSkeleton target, string skinName) => Dress(target.Skeleton, target.AnimationState, skinName);

    private TrackEntry Begin(AnimationState? state, int index, bool loop, float timeScale, Action? onComplete)
    {
        // Thrown before CurrentAnim changes, so a failed call doesn't mark the animation as
        // current.
        if (state is null)
            throw new InvalidOperationException($"{SceneObject.Path} has no skeleton of this kind.");
        CurrentAnim = _animName[index];
        var entry = state.SetAnimation(0, CurrentAnim, loop);
        entry.TimeScale = timeScale;
        entry.Complete += onComplete;
        return entry;
    }

    private static void Listen(TrackEntry entry, string? eventName, Action? onEvent, Action? onOther = null)
    {
        // Without a name nothing is attached, so onOther runs only for events that differ from a
        // given name.
        if (!string.IsNullOrEmpty(eventName))
            entry.Event += name => (name == eventName ? onEvent : onOther)?.Invoke();
    }

    private static void Dress(Skeleton skeleton, AnimationState state, string skinName)
    {
        var skin = new Skin("new-skin");
        skin.AddSkin(skeleton.Data.FindSkin(skinName));
        skeleton.Skin = skin;
        // Resetting the slots clears what the old skin left in them. Apply must come after it, to
        // put the running animation's pose back on top.
        skeleton.SetSlotsToSetupPose();
        state.Apply(skeleton);
    }
}

namespace Skarv.Engine.Animation;

/// <summary>The animations that play on one skeleton. Where two tracks key the same channel, the higher one holds.</summary>
public sealed class AnimationState(SkeletonData data)
{
    private readonly List<TrackEntry?> _tracks = [];

    /// <summary>Plays an animation from its beginning, in place of whatever the track played.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        var entry = new TrackEntry(data.FindAnimation(name), loop);
        while (_tracks.Count <= track)
            _tracks.Add(null);
        _tracks[track]?.Stop();
        return _tracks[track] = entry;
    }

    /// <summary>Moves time on and raises the entries' events, whose handlers may set other animations.</summary>
    public void Update(float seconds)
    {
        for (var i = 0; i < _tracks.Count; i++)
            _tracks[i]?.Advance(seconds);
    }

    public void Apply(Skeleton skeleton)
    {
        skeleton.SetBonesToSetupPose();
        foreach (var entry in _tracks)
            entry?.Apply(skeleton);
        skeleton.UpdateMatrices();
    }
}

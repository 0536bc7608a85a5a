using Skarv.ActionKit.Cameras;
using Skarv.ActionKit.Levels;

namespace Skarv.Game.Enemies;

/// <summary>
/// The root of one stage's map: its camera box, the markers of the ship's flights, and its spawn points by wave.
/// </summary>
public sealed class MapData : Component
{
    public const string EnterBeginTag = "EnterMapBegin";
    public const string EnterEndTag = "EnterMapEnd";
    public const string ExitBeginTag = "ExitMapBegin";
    public const string ExitEndTag = "ExitMapEnd";

    public BoxCollider? boxCamera;
    public List<Wave> waves = [];

    // Each is replaced, at the first activation, by the first direct child that has its tag.
    public Transform? EnterMapBegin;
    public Transform? EnterMapEnd;
    public Transform? ExitMapBegin;
    public Transform? ExtMapEnd;

    /// <summary>A wave number that no point uses leaves an empty wave.</summary>
    public void AutoGetSpawnPosWave()
    {
        waves = [];
        foreach (var point in SceneObject.GetComponentsInChildren<SpawnPos>())
        {
            while (waves.Count < point.wave)
                waves.Add(new Wave());
            waves[point.wave - 1].lstSpawnPos.Add(point);
        }
    }

    /// <summary>The camera box is the map's first box collider.</summary>
    public void FindAndGetBoxCollider()
    {
        if (GetComponentInChildren<BoxCollider>() is not { } box)
            return;
        (box.IsTrigger, box.SceneObject.Layer) = (true, Layers.NoCollisions);
        boxCamera = box;
    }

    public void SetCameraBox() => CameraEvent.SetConfiner(boxCamera);

    /// <summary>Does nothing: the run manager spawns the waves.</summary>
    public void SpawnWave(int indexWave)
    {
    }

    /// <summary>A designer's aid: takes the markers from the first four children of "PosStart".</summary>
    public void Test()
    {
        var holder = SceneObject.FindChild("PosStart");
        Log.Info($"{holder}");
        if (holder is { Children: [var enterBegin, var enterEnd, var exitBegin, var exitEnd, ..] })
        {
            EnterMapBegin = enterBegin.Transform;
            EnterMapEnd = enterEnd.Transform;
            ExitMapBegin = exitBegin.Transform;
            ExtMapEnd = exitEnd.Transform;
        }
    }

    protected override void OnCreate()
    {
        EnterMapBegin = Marker(EnterBeginTag) ?? EnterMapBegin;
        EnterMapEnd = Marker(EnterEndTag) ?? EnterMapEnd;
        ExitMapBegin = Marker(ExitBeginTag) ?? ExitMapBegin;
        ExtMapEnd = Marker(ExitEndTag) ?? ExtMapEnd;
        LevelManager.Find()?.BoundsCollider = boxCamera;
        SetCameraBox();
    }

    private Transform? Marker(string tag) => Array.Find(SceneObject.Children.ToArray(), child => child.Tag == tag)?.Transform;

    public sealed class Wave
    {
        public string waveID = "";
        public List<SpawnPos> lstSpawnPos = [];
    }
}

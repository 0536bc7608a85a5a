/*
 * Runs the bullets of a scene frame by frame. OnCreate registers each projectile type found in the
 * resource folder with an index, a renderer and a total, then finds and initializes the emitters.
 * RunFrame first uploads what the previous frame wrote and resets the counters; the emitters then
 * move their bullets and write them back through UpdateBufferData. What is uploaded is therefore
 * one frame behind the bullets' positions.
 */
using Morrow.DrawMesh;
using Skarv.ActionKit.Levels;

namespace Morrow.Emmiter;

/// <summary>The live bullets of one projectile type, over all emitters, in this frame.</summary>
public sealed class ProjectileTotal
{
    public int ActiveProjectiles;
}

/// <summary>
/// Steps the scene's emitters on game time and keeps their instancing buffers. It knows those it finds when it is created.
/// </summary>
public sealed class ProjectTileManager : SceneSingleton<ProjectTileManager>
{
    public const string ProjectileFolder = "ProjectilePrefabs";

    public int MaxEmitters = 100;

    private readonly List<ProjectilePrefab> ProjectilePrefabs = [];
    private readonly Dictionary<int, IndirectRenderer> dicIndirectRenderers = [];
    private readonly Dictionary<int, ProjectileTotal> dicProjectileTotals = [];
    private QUV_EmmiterBase[] EmittersArray = [];
    /// <summary>
    /// No registered type has index -1, so the first call to RendererOf fills the cached renderer
    /// before returning it.
    /// </summary>
    private int LastAccessedProjectileTypeIndex = -1;
    private IndirectRenderer LastAccessedRenderer = null!;

    public int EmitterCount => EmittersArray.Length;

    public IndirectRenderer RendererOf(ProjectilePrefab projectileType)
    {
        if (projectileType.Index != LastAccessedProjectileTypeIndex)
        {
            LastAccessedProjectileTypeIndex = projectileType.Index;
            LastAccessedRenderer = dicIndirectRenderers[projectileType.Index];
        }
        return LastAccessedRenderer;
    }

    /// <summary>
    /// The index runs on over all emitters of a type: if the first writes 3 bullets at 0 to 2, the
    /// next starts at 3.
    /// </summary>
    public void UpdateBufferData(ProjectilePrefab projectileType, ProjectileData data)
    {
        RendererOf(projectileType).UpdateBufferData(projectileType.BufferIndex, data);
        projectileType.IncrementBufferIndex();
    }

    /// <summary>Does nothing: emitters are registered once.</summary>
    public void RefreshEmitters()
    {
    }

    /// <summary>Uploads the last frame's bullets, then steps them all.</summary>
    public void RunFrame(float tick)
    {
        foreach (var type in ProjectilePrefabs)
        {
            var total = dicProjectileTotals[type.Index];
            RendererOf(type).Draw2(total.ActiveProjectiles);
            // Cleared only after the upload has used it; the index too must be back at 0 before
            // the emitters write again.
            total.ActiveProjectiles = 0;
            type.ResetBufferIndex();
        }
        foreach (var emitter in EmittersArray)
        {
            if (!emitter.SceneObject.ActiveSelf || !emitter.Enabled)
                continue;
            emitter.UpdateEmitter(tick);
            // Read after the step, because UpdateEmitter sets this count in its buffer pass.
            dicProjectileTotals[emitter.projectilePrefab.Index].ActiveProjectiles += emitter.TotalProjectTile;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var asset in Resources.LoadAll<SceneObject>(ProjectileFolder))
        {
            if (asset.GetComponent<ProjectilePrefab>() is { } type)
                Register(type);
        }
        // Emitters past MaxEmitters get no pool from Initialize and are not stepped, so they
        // cannot fire.
        EmittersArray = [.. SceneTree.FindAll<QUV_EmmiterBase>().Take(MaxEmitters)];
        foreach (var emitter in EmittersArray)
            emitter.Initialize();
    }

    protected override void OnUpdate() => RunFrame(Clock.DeltaTime);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var renderer in dicIndirectRenderers.Values)
            renderer.ReleaseBuffers(releaseArgs: true);
    }

    private void Register(ProjectilePrefab type)
    {
        // Must come first: it sets the index and material used below and turns a capacity of 0 or
        // less into 50000.
        type.Initialize(ProjectilePrefabs.Count);
        ProjectilePrefabs.Add(type);
        dicIndirectRenderers[type.Index] = new IndirectRenderer(
            type.GetMaxProjectileCount(), type.Material, type.Mesh, type.IsStaticColor);
        dicProjectileTotals[type.Index] = new ProjectileTotal();
    }
}

using Morrow.DrawMesh;
using Skarv.ActionKit.Levels;
using Node = Morrow.DrawMesh.Pool<Morrow.DrawMesh.ProjectileData>.Node;

namespace Morrow.Emmiter;

/// <summary>
/// Owns a fixed pool of bullets and steps the live ones. Their slot numbers stand in the main list, closed by an end mark; a step
/// gathers the survivors in the branch list and copies them back. Nothing may spawn into an emitter during its own step.
/// Several share a scene: each registers as the scene's one when it is created and none is destroyed, so the lookup gives the
/// last; the manager finds them all by a search instead.
/// </summary>
public abstract class QUV_EmmiterBase : SceneSingleton<QUV_EmmiterBase>
{
    private const int EndMark = -1;

    public required ProjectilePrefab projectilePrefab;

    /// <summary>One slot is kept for the end mark, so one bullet fewer than this can fly.</summary>
    public int maxProjectiles = 1000;
    public bool isAutofire;
    public bool IsFixedTimestep;
    public float FixedTimestepRate = 0.01f;
    public bool BounceOffSurfaces = true;
    public bool CullProjectilesOutsideCameraBounds = true;
    public Camera? Camera;
    public Action? onTotalProjectTileSet;

    protected readonly CastHit[] RaycastHitBuffer = new CastHit[1];
    protected ContactFilter ContactFilter;

    /// <summary>The edges of the camera's view in this step.</summary>
    protected Rect Planes;

    private ProjectTileManager projecTileManager = null!;
    private Pool<ProjectileData> Projectiles = new(0);
    private int[] ArrayProjectTileMain = [EndMark];
    private int[] ArrayProjectTilesBranch = [EndMark];

    // Between steps, the length of the main list; during one, of the branch list.
    private int branchIndex;
    private float Timer;
    private int _totalProjectTile;

    /// <summary>The bullets counted by the last buffer pass.</summary>
    public int TotalProjectTile => _totalProjectTile;

    /// <summary>The bullets in flight.</summary>
    public IEnumerable<ProjectileData> Bullets =>
        ArrayProjectTileMain.Take(branchIndex).Select(slot => Projectiles.GetNode(slot).Item);

    public void Initialize()
    {
        Projectiles = new Pool<ProjectileData>(maxProjectiles);
        (ArrayProjectTileMain, ArrayProjectTilesBranch) = (new int[maxProjectiles], new int[maxProjectiles]);
        EmptyLists();
    }

    public abstract ProjectileData? SpawnOneProjectile();

    public void UpdateEmitter(float tick)
    {
        if (IsFixedTimestep)
        {
            for (Timer += tick; Timer > FixedTimestepRate; Timer -= FixedTimestepRate)
                UpdateProjectiles(FixedTimestepRate);
        }
        else
        {
            UpdateProjectiles(tick);
        }
        UpdateBuffers(0);
        onTotalProjectTileSet?.Invoke();
    }

    public void UpdateProjectiles(float tick)
    {
        _totalProjectTile = 0;
        if (CullProjectilesOutsideCameraBounds)
            Planes = Camera!.View;

        var (main, branch) = (ArrayProjectTileMain, ArrayProjectTilesBranch);
        branchIndex = 0;
        for (var i = 0; main[i] != EndMark; i++)
        {
            var slot = main[i];
            UpdateProjectile(Projectiles.GetNode(slot), tick);
            if (Projectiles.GetNode(slot).Active)
                branch[branchIndex++] = slot;
        }
        branch[branchIndex] = EndMark;
        Array.Copy(branch, main, branchIndex + 1);
    }

    public void UpdateBuffers(float tick)
    {
        var branch = ArrayProjectTilesBranch;
        for (_totalProjectTile = 0; branch[_totalProjectTile] != EndMark; _totalProjectTile++)
        {
            var bullet = Projectiles.GetNode(branch[_totalProjectTile]).Item;
            bullet.TimeToLive -= tick;
            projecTileManager.UpdateBufferData(projectilePrefab, bullet);
        }
    }

    /// <summary>Removes every bullet, those spawned since the last step included.</summary>
    public void ClearAllProjectiles()
    {
        for (var i = 0; ArrayProjectTileMain[i] != EndMark; i++)
            ReturnNode(Projectiles.GetNode(ArrayProjectTileMain[i]));
        EmptyLists();
    }

    protected abstract void UpdateProjectile(Node node, float tick);

    protected virtual void ReturnNode(Node node)
    {
        if (!node.Active)
            return;
        (node.Item.TimeToLive, node.Item.isMoveReturn) = (-1, false);
        Projectiles.Return(node.NodeIndex);
    }

    /// <summary>Takes a record and appends it to the main list. Null when there is no room.</summary>
    protected ProjectileData? AppendProjectile()
    {
        if (Projectiles.AvailableCount == 0)
            return null;
        if (branchIndex + 1 >= ArrayProjectTileMain.Length)
        {
            Log.Info("so luong project tile dang ky qua it");
            return null;
        }
        var node = Projectiles.Get();
        ArrayProjectTileMain[branchIndex++] = node.NodeIndex;
        ArrayProjectTileMain[branchIndex] = EndMark;
        return node.Item;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ContactFilter = new ContactFilter(new LayerMask(1), UseTriggers: true);
        projecTileManager = ProjectTileManager.Instance;
    }

    protected override void OnDisable() => ClearAllProjectiles();

    private void EmptyLists() => (ArrayProjectTileMain[0], ArrayProjectTilesBranch[0], branchIndex) = (EndMark, EndMark, 0);
}

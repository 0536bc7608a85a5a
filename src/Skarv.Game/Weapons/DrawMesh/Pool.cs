namespace Morrow.DrawMesh;

/// <summary>A fixed number of records, handed out longest free first.</summary>
public sealed class Pool<T> where T : new()
{
    private readonly Node[] Nodes;
    private readonly Queue<int> Available;

    public Pool(int capacity)
    {
        Nodes = [.. Enumerable.Range(0, capacity).Select(index => new Node(index, new T(), Active: false))];
        Available = new Queue<int>(Enumerable.Range(0, capacity));
    }

    public int AvailableCount => Available.Count;

    /// <summary>Needs a free node; see <see cref="AvailableCount"/>.</summary>
    public Node Get()
    {
        var index = Available.Dequeue();
        return Nodes[index] = Nodes[index] with { Active = true };
    }

    public Node GetNode(int index) => Nodes[index];

    /// <summary>Leaves a node that is free already alone.</summary>
    public void Return(int index)
    {
        if (!Nodes[index].Active)
            return;
        Nodes[index] = Nodes[index] with { Active = false };
        Available.Enqueue(index);
    }

    public void Clear()
    {
        Available.Clear();
        for (var index = 0; index < Nodes.Length; index++)
        {
            Nodes[index] = Nodes[index] with { Active = false };
            Available.Enqueue(index);
        }
    }

    public readonly record struct Node(int NodeIndex, T Item, bool Active);
}

namespace Skarv.ActionKit.Pools;

/// <summary>
/// Copies of one template under one holder. A copy is free whenever it is switched off, so one that is taken and not switched on
/// is handed out again. Taking costs the same however many are in use.
/// </summary>
public sealed class WaitingPool
{
    private readonly Stack<Member> _free = [];
    private readonly Template _template;
    private readonly SceneObject _holder;

    internal WaitingPool(Template template, SceneObject? parent)
    {
        _template = template;
        _holder = new SceneObject($"{template.Name} pool");
        _holder.SetParent(parent);
    }

    /// <summary>Copies made so far, free or not.</summary>
    public int Count { get; private set; }

    public void Fill(int count)
    {
        while (Count < count)
            Grow();
    }

    /// <summary>A switched-off copy; null when all are in use and the pool may not grow.</summary>
    public SceneObject? Take(bool canGrow = true)
    {
        while (_free.TryPeek(out var member))
        {
            if (member.SceneObject is { ActiveSelf: false, IsAlive: true })
                return member.SceneObject;
            _free.Pop().IsListed = false;
        }

        return canGrow ? Grow() : null;
    }

    /// <summary>Takes a copy, places it and switches it on.</summary>
    public SceneObject Spawn(Vector2 position)
    {
        var copy = Take()!;
        copy.Transform.Position = position;
        copy.SetActive(true);
        return copy;
    }

    private SceneObject Grow()
    {
        Count++;
        var copy = _template.InstantiateInactive(_holder);
        copy.AddComponent(new Member(_free)).List();
        return copy;
    }

    private sealed class Member(Stack<Member> free) : Component
    {
        public bool IsListed { get; set; }

        public void List()
        {
            if (!IsListed)
                free.Push(this);
            IsListed = true;
        }

        protected override void OnDisable() => List();
    }
}

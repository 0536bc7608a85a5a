namespace Skarv.Engine.Scenes;

/// <summary>
/// The enabled components of one kind, in the order they joined. Nobody has to leave it: a disabled component drops out at the
/// next <see cref="Prune"/>, so components may be switched on and off during a walk.
/// </summary>
internal sealed class Roster<T> where T : Component
{
    private readonly List<T> _members = [];
    private readonly int _bit = SceneTree.NextRosterBit();

    public T this[int index] => _members[index];

    public void Add(T component)
    {
        if ((component.Rosters & _bit) != 0)
            return;
        component.Rosters |= _bit;
        _members.Add(component);
    }

    /// <summary>Returns how many members are left.</summary>
    public int Prune()
    {
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var member = _members[i];
            if (!member.IsActiveAndEnabled)
                member.Rosters &= ~_bit;
            else if (kept++ != i)
                _members[kept - 1] = member;
        }
        _members.RemoveRange(kept, _members.Count - kept);
        return kept;
    }

    public void Clear() => _members.Clear();
}

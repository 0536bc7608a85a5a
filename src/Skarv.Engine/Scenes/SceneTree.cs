using System.Runtime.InteropServices;

namespace Skarv.Engine.Scenes;

/// <summary>
/// Every object of the loaded scene and those that survive scene loads. Searches walk it all: keep them out of frames.
/// </summary>
public static class SceneTree
{
    private static readonly List<SceneObject> RootList = [];
    private static int _lastInstanceId;
    private static int _rosterCount;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Depth first, active or not.</summary>
    public static IEnumerable<SceneObject> Objects => RootList.SelectMany(root => root.SelfAndDescendants());

    /// <summary>Puts a new object at the top of the loaded scene, which activates it unless it is switched off.</summary>
    public static SceneObject Add(SceneObject sceneObject)
    {
        sceneObject.SetParent(null);
        return sceneObject;
    }

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : class => FirstIn<T>(CollectionsMarshal.AsSpan(RootList));

    /// <summary>All such components on active objects.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
            root.Collect(found, activeOnly: true);
        return found;
    }

    /// <summary>
    /// The first active object with the path's last name that has the path's other names, in order, among its parents.
    /// </summary>
    public static SceneObject? FindByPath(string path)
    {
        var names = path.Split('/');
        return RootList.SelectMany(Active).FirstOrDefault(node => node.Name == names[^1] && HasParents(node, names.Length - 2));

        bool HasParents(SceneObject node, int index) =>
            index < 0 || (node.Parent is { } parent && HasParents(parent, parent.Name == names[index] ? index - 1 : index));
    }

    internal static int NextInstanceId() => ++_lastInstanceId;

    internal static int NextRosterBit() => 1 << _rosterCount++;

    internal static void AddRoot(SceneObject root)
    {
        root.IsRoot = true;
        RootList.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        root.IsRoot = false;
        RootList.Remove(root);
    }

    /// <summary>Roots are created and enabled one after another, and a search finds the later ones from the first on.</summary>
    internal static void AddScene(IEnumerable<SceneObject> roots)
    {
        List<List<Component>> trees = [];
        foreach (var root in roots)
        {
            AddRoot(root);
            trees.Add([]);
            root.PropagateActivity(trees[^1]);
        }
        foreach (var components in trees)
            SceneObject.RunActivityHooks(components, 0);
    }

    /// <summary>All roots are disabled before any is destroyed, so a disable step still finds the scene's managers.</summary>
    internal static void DestroyRoots(Predicate<SceneObject> match)
    {
        // A disable step may add objects of its own.
        while (RootList.FindAll(match) is { Count: > 0 } doomed)
        {
            doomed.Reverse();
            doomed.ForEach(root => root.SetActive(false));
            doomed.ForEach(root => root.Destroy());
        }
    }

    internal static void Reset()
    {
        RootList.ForEach(root => root.MarkDestroyed(runHooks: false));
        RootList.Clear();
        _lastInstanceId = 0;
    }

    /// <summary>Allocates nothing, since a manager may first be asked for in the middle of a fight.</summary>
    private static T? FirstIn<T>(ReadOnlySpan<SceneObject> trees) where T : class
    {
        foreach (var node in trees)
        {
            if (node.ActiveInHierarchy && (node.GetComponent<T>() ?? FirstIn<T>(node.Children)) is { } found)
                return found;
        }
        return null;
    }

    private static IEnumerable<SceneObject> Active(SceneObject root)
    {
        Stack<SceneObject> pending = new([root]);
        while (pending.TryPop(out var node))
        {
            if (!node.ActiveInHierarchy)
                continue;
            yield return node;
            for (var i = node.Children.Length - 1; i >= 0; i--)
                pending.Push(node.Children[i]);
        }
    }
}

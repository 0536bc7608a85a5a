/*
 * Reports each lifecycle hook to the given callback as a word, such as "create" or "update", so
 * that a test can record their sequence, with the component's order chosen per instance.
 */
namespace Skarv.Tests.Support;

/// <summary>A component whose hooks a test writes in place.</summary>
public sealed class Probe(Action<string>? heard = null, int order = 0) : Component
{
    public override int Order => order;

    protected override void OnCreate() => heard?.Invoke("create");

    protected override void OnEnable() => heard?.Invoke("enable");

    protected override void OnStart() => heard?.Invoke("start");

    protected override void OnUpdate() => heard?.Invoke("update");

    protected override void OnDisable() => heard?.Invoke("disable");

    protected override void OnDestroy() => heard?.Invoke("destroy");
}

/*
 * Checks a pooler's promises by taking copies, showing some and switching two off again: a copy
 * arrives inactive, and inactive ones are reused before the pool grows.
 */
namespace Skarv.Tests.ActionKit;

public sealed class PoolTests : Rig
{
    private static readonly Template Spark = new("Spark", () => new SceneObject("Spark"));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pool_hands_out_only_switched_off_copies_and_grows_only_when_allowed(bool canGrow)
    {
        var pooler = SceneTree.Add(new SceneObject("Pooler"))
            .AddComponent(new SimplePooler { Template = Spark, CanGrow = canGrow });
        SceneObject? Show()
        {
            var copy = pooler.Take();
            Assert.False(copy?.ActiveSelf ?? false);
            copy?.SetActive(true);
            return copy;
        }

        // One that is taken and never shown is not lost.
        pooler.Take();
        var shown = Enumerable.Range(0, 5).Select(_ => Show()!).ToList();
        shown[1].SetActive(false);
        shown[4].SetActive(false);
        // Sorted because either free copy may come back first.
        Assert.Equal([shown[1], shown[4]], new[] { Show(), Show() }.OrderBy(copy => shown.IndexOf(copy!)));
        Assert.Equal(5, pooler.Count);

        // All five copies are in use here, so a sixth needs growth.
        Assert.Equal(canGrow, Show() is not null);
    }
}

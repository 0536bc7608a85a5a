/*
 * Checks that reloading the scene, which builds a second GlobalSetting, leaves the first instance
 * in place and removes the new one.
 */
using Morrow;
using Skarv.Tests.Support;

namespace Skarv.Tests.Game.Foundations;

public sealed class GlobalSettingTests
{
    [Fact]
    public void The_first_one_outlives_a_reload_of_its_scene_and_the_copy_goes()
    {
        using var rig = new Rig(() => [new SceneObject("Global").With(new GlobalSetting())]);
        var first = GlobalSetting.Instance;

        SceneDirector.Load(0);
        rig.RunUntil(() => !SceneDirector.IsLoading);

        Assert.Same(first, Assert.Single(SceneTree.FindAll<GlobalSetting>()));
    }
}

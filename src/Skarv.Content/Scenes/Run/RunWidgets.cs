using Skarv.Content.Theme;
using Skarv.Game.Data;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Content.Scenes.Run;

/// <summary>What several of the run's popups show.</summary>
internal static class RunWidgets
{
    /// <summary>The player's gems in the top right corner, for a popup that asks for some.</summary>
    public static SceneObject GemPurse() => Ui.Counter(Icons.Gem, out var amount, RunHud.CounterWidth).Named("Purse")
        .At(RunHud.CounterPosition).With(new UICurrency { currencyType = PackType.Gem, currencyText = amount });

    /// <summary>The run's gold and experience, side by side.</summary>
    public static SceneObject Loot(out UILoot loot) => Ui.Row(36,
            Ui.Reward(Icons.Gold, out var gold).Named("Gold"),
            Ui.Reward(Icons.Experience, out var experience).Named("Experience"))
        .Named("Loot").With(new UILoot { tmpGold = gold, tmpExp = experience }, out loot);
}

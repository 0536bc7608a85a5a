namespace Skarv.Game.Shell.Widgets;

/// <summary>Amounts of gold, experience and gems, for a popup to fill.</summary>
public sealed class UILoot : Component
{
    public Label? tmpGold;
    public Label? tmpExp;
    public Label? tmpGem;

    public void SetGold(int goldValue) => Show(tmpGold, goldValue);

    public void SetExp(int expValue) => Show(tmpExp, expValue);

    public void SetGem(int gemValue) => Show(tmpGem, gemValue);

    private static void Show(Label? label, int value)
    {
        label?.SceneObject.SetActive(true);
        label?.SetNumber(value);
    }
}

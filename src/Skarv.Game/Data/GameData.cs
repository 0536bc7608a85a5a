namespace Skarv.Game.Data;

/// <summary>The saved record. The field names are the file's keys, in this order.</summary>
public sealed class GameData
{
    public int currentGem;
    public int currentGold;

    /// <summary>The stage being played or last played.</summary>
    public int currentStage;
    public int currentChapter;
    public int currentLevel;
    public int currentExp;

    /// <summary>The permanent upgrade level.</summary>
    public int currentBuffLevel;
    public bool isInitialized;
    public bool isPurschasedGoldFirstTime;

    /// <summary>A run has been started at least once.</summary>
    public bool isFirstLevelStart;
    public bool isTutorialSkillsComplete;
    public bool isTutorialUpgradeComplete;
    public bool isRated;
    public List<ShipItem> shipItemList = [];
    public List<Chapter> chapterList = [];
}

/*
 * Holds the live progress record and answers queries by joining it with the catalogues. OnCreate
 * opens the file and loads; LoadGameData either repairs a loaded record with MakeRecordUsable or,
 * when there is none, has InitialSettingsData make and save a new one. Queries and changes find
 * rows by id in the record, and those that assert that a row exists depend on this preparation.
 */
using Skarv.Game.Foundations;

namespace Skarv.Game.Data;

/// <summary>
/// Owns the player's progress. It is written on the first start, on loss of focus, at quit and when a ship is bought; every other
/// change waits in memory until then.
/// </summary>
public sealed class ManagerData : Singleton<ManagerData>
{
    private const int StartingFrameRate = 120;

    public bool isDebug;
    public GameData gameData = new();
    public required ShipItemList shipItemList;
    public required ChapterList chapterList;
    public required UpgradeList upgradeList;
    public required LevelList levelList;
    public required ChaptersData chaptersData;

    private string savePath = "";
    private SaveFile _file = null!;

    /// <summary>
    /// The chapter last won in this app run. The record has moved on to the next one by the time the victory shows.
    /// </summary>
    public int CompletedChapter { get; set; } = 1;

    public int GetSelectedShipID() => gameData.shipItemList.Find(row => row.isSelect)?.shipID ?? 0;

    public void SetSelectedShipID(int shipID)
    {
        gameData.shipItemList.ForEach(row => row.isSelect = false);
        // The old choice is already cleared by now, so an unknown id leaves no ship selected.
        ShipRow(shipID)?.isSelect = true;
    }

    public bool IsShipIDUnlock(int shipID) => ShipRow(shipID)!.isUnlock;

    public int GetShipPrice(int shipID) => ShipRow(shipID)!.price;

    public void UnlockShipID(int shipID)
    {
        if (ShipRow(shipID) is { } ship)
        {
            ship.isUnlock = true;
            Tracking.Send(TrackingEvents.shipPurchase, [new("shipID", shipID)]);
            Tracking.SendJoined(TrackingEvents.shipPurchase_, shipID);
        }
        SaveGameData(gameData);
    }

    public int GetBasicDamage() =>
        shipItemList.GetCurrentCoreDamage(GetSelectedShipID()) + upgradeList.GetTotalBuffDamage(gameData.currentBuffLevel);

    public int GetBasicHealth() =>
        shipItemList.GetCurrentCoreHealth(GetSelectedShipID()) + upgradeList.GetTotalBuffHealth(gameData.currentBuffLevel);

    public int GetChapterRecord(int chapterID) => ChapterRow(chapterID)?.chapterStage ?? 1;

    public void SaveCurrentChapterRecord() => SaveCurrentChapterRecord(gameData.currentStage);

    public void SaveCurrentChapterRecord(int currentStage) => RaiseChapterRecord(gameData.currentChapter, currentStage);

    public void SaveCompletedChapterRecord() =>
        RaiseChapterRecord(CompletedChapter, chaptersData.GetLevelCount(CompletedChapter));

    public bool IsChaperIDUnlock(int chapterID) => ChapterRow(chapterID)!.isUnlock;

    public void UnlockChapterID(int chapterID) => ChapterRow(chapterID)?.isUnlock = true;

    public int GetTotalStageCurrentChapter() => chaptersData.GetLevelCount(gameData.currentChapter);

    /// <summary>
    /// The level follows later, in <see cref="HasReachNewLevel"/>. A total past the largest number stops there, so that it never
    /// turns negative.
    /// </summary>
    public void TryAddExp(int gainExp)
    {
        gameData.currentExp = int.CreateSaturating((long)gameData.currentExp + gainExp);
        Observer.Instance.Notify(StringCollection.EVENT_EXP_CHANGE);
    }

    /// <summary>Above 1 while a level has been earned but not yet taken.</summary>
    public float GetCurrentExpProgress()
    {
        // A total of 150 between levels at 100 and 300 gives 50 / 200 = 0.25. At the last level
        // both ends come from the same row, so the span is 0 and the answer is 1.
        var floor = GetCurrentLevelExp();
        var span = GetTargetLevelExp() - floor;
        return span < 1 ? 1 : (float)(gameData.currentExp - floor) / span;
    }

    public int GetCurrentLevelExp() => LevelRow(gameData.currentLevel)!.levelExp;

    /// <summary>
    /// The last level has no next row, so its own stands in. The test compares an id with a count,
    /// so level ids must run from 1 without gaps.
    /// </summary>
    public int GetTargetLevelExp() =>
        (gameData.currentLevel >= levelList.data.Count ? levelList.data[^1] : LevelRow(gameData.currentLevel + 1)!).levelExp;

    /// <summary>Also stores the new level, so it answers true once.</summary>
    public bool HasReachNewLevel()
    {
        // This is the highest level the total covers, so one large gain can pass several levels in
        // a single step.
        var level = levelList.GetCurrentLevel(gameData.currentExp);
        if (level <= gameData.currentLevel)
            return false;
        gameData.currentLevel = level;
        return true;
    }

    /// <summary>
    /// Gives the row of the stored level, so ask after HasReachNewLevel has moved it on.
    /// </summary>
    public Level? GetLevelRewardData() => LevelRow(gameData.currentLevel);

    /// <summary>Writes the live record, whatever is passed.</summary>
    public void SaveGameData(GameData data) => _file.Save(gameData);

    public void LoadGameData()
    {
        if (_file.Load() is { } record)
        {
            gameData = record;
            MakeRecordUsable();
        }
        else
        {
            InitialSettingsData();
        }
    }

    public void InitialSettingsData()
    {
        if (gameData.isInitialized)
            return;
        // The record takes the catalogues' own lists, not copies, so unlocking or selecting a ship
        // in it changes the catalogue row too.
        gameData = new GameData
        {
            currentStage = 1,
            currentChapter = 1,
            currentLevel = 1,
            currentBuffLevel = 1,
            isInitialized = true,
            shipItemList = shipItemList.data,
            chapterList = chapterList.data,
        };
        SaveGameData(gameData);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        savePath = DataFile.PathOf(SaveFile.FileName);
        // Must come before LoadGameData, which reads through it and, on a first start, writes
        // through it too.
        _file = new SaveFile(savePath);
        Log.Enabled = isDebug;
        Screen.TargetFrameRate = StartingFrameRate;
        Screen.NeverSleep = true;
        LoadGameData();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            SaveGameData(gameData);
    }

    protected override void OnQuit() => SaveGameData(gameData);

    /// <summary>
    /// Gives a record from another version, or one edited by hand, every row and range that the queries count on.
    /// </summary>
    private void MakeRecordUsable()
    {
        // Saved rows come first and win over catalogue rows with the same id: saved 1 and 3 with
        // catalogue 1, 2 and 3 give 1, 3, 2. Null rows and repeated ids drop out. The steps below
        // count on a row for each catalogue id.
        gameData.shipItemList = Completed(gameData.shipItemList, shipItemList.data, row => row.shipID);
        gameData.chapterList = Completed(gameData.chapterList, chapterList.data, row => row.chapterID);
        foreach (var chapter in chapterList.data)
            ChapterRow(chapter.chapterID)!.chapterIcon = chapter.chapterIcon;
        UnlockChapterID(1);

        gameData.currentChapter = Math.Clamp(gameData.currentChapter, 1, chapterList.data.Count);
        // The chapter has to be clamped first, because its number picks the stage list that sets
        // this limit.
        gameData.currentStage = Math.Clamp(gameData.currentStage, 1, GetTotalStageCurrentChapter());
        gameData.currentLevel = Math.Clamp(gameData.currentLevel, 1, levelList.data.Count);
        gameData.currentBuffLevel = Math.Clamp(gameData.currentBuffLevel, 1, upgradeList.data.Count);

        // A saved ship that the catalogue lacks stays in the record but can't be picked here. The
        // choice is the selected ship, else the first unlocked one in catalogue order, else the
        // catalogue's first, which is then unlocked.
        var known = shipItemList.data.ConvertAll(row => ShipRow(row.shipID)!);
        var flown = known.Find(row => row.shipID == GetSelectedShipID()) ?? known.Find(row => row.isUnlock) ?? known[0];
        flown.isUnlock = true;
        SetSelectedShipID(flown.shipID);

        static List<T> Completed<T>(List<T>? saved, List<T> catalogue, Func<T, int> id) =>
            [.. (saved ?? []).OfType<T>().UnionBy(catalogue, id)];
    }

    /// <summary>
    /// A record only rises: stage 7 against a record of 9 leaves 9. An unknown chapter is ignored.
    /// </summary>
    private void RaiseChapterRecord(int chapterID, int stage)
    {
        if (ChapterRow(chapterID) is { } chapter)
            chapter.chapterStage = Math.Max(chapter.chapterStage, stage);
    }

    private ShipItem? ShipRow(int shipID) => gameData.shipItemList.Find(row => row.shipID == shipID);

    private Chapter? ChapterRow(int chapterID) => gameData.chapterList.Find(row => row.chapterID == chapterID);

    private Level? LevelRow(int levelID) => levelList.data.Find(row => row.levelID == levelID);
}

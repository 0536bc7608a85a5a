namespace Skarv.Game.Data;

/// <summary>The chapters, their stages and their waves. Every number asked for is 1-based.</summary>
public sealed class ChaptersData
{
    public required List<ChapterData> ChapterDatas;

    public int GetLevelCount(int chapterIndex) => ChapterDatas[chapterIndex - 1].LevelDatas.Count;

    public int GetWaveCount(int chapterIndex, int levelIndex) => WavesOf(chapterIndex, levelIndex).Count;

    public WaveData GetWaveToSpawn(int chapterIndex, int levelIndex, int waveIndex) =>
        WavesOf(chapterIndex, levelIndex)[waveIndex - 1];

    private List<WaveData> WavesOf(int chapter, int stage) => ChapterDatas[chapter - 1].LevelDatas[stage - 1].WaveDatas;
}

public sealed class ChapterData(string chapterName)
{
    public string chapterName = chapterName;
    public List<LevelData> LevelDatas = [];
}

public sealed class LevelData(string levelID)
{
    public string LevelID = levelID;
    public List<WaveData> WaveDatas = [];
}

public sealed class WaveData()
{
    public string WaveID = "";

    /// <summary>Kind codes such as "E01". Each is spawned as often as the <see cref="EnemyCount"/> beside it says.</summary>
    public List<string> EnemyID = [];
    public List<int> EnemyCount = [];

    public WaveData(int wave)
        : this() => WaveID = FormattableString.Invariant($"{wave}");
}

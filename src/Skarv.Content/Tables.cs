/*
 * Reads the JSON tables and checks their rows before the game may use them. The constructor puts
 * each table through Read, which parses the file, rejects an empty list or a null row, then
 * applies the table's own rule to row after row and names the one that fails. The order counts:
 * the chapter and stage numbers size several later checks, the introductions are matched against
 * the enemies, and the maps come last because they are given this object. TableJson supplies the
 * type data for the parsing.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Skarv.Content.Templates.Maps.Layouts;
using Skarv.Game.Data;
using Skarv.Game.Skills;

namespace Skarv.Content;

/// <summary>
/// The data assets under Assets/Tables, read and checked. The game changes a few as it runs, so each boot has its own.
/// </summary>
public sealed class Tables
{
    /// <summary>
    /// Parsing is strict: an unknown member, a null where the type forbids it or a missing required
    /// constructor parameter fails the read, so a misspelt field can't quietly leave a default
    /// behind.
    /// </summary>
    private static readonly TableJson Json = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new SpriteJsonConverter(Art.Library), new JsonStringEnumConverter<EnemyID>() },
    });

    private readonly string _folder;

    /// <exception cref="ContentException">A table is malformed, or lacks a row that another one counts on.</exception>
    public Tables(string? folder = null)
    {
        _folder = folder ?? AssetFolder.PathOf("Tables");
        // Read first, since its counts are needed below. Each chapter is compared with chapter 1,
        // so a single number of stages holds for all of them.
        Chapters = Read("chapters", Json.ChaptersData, "ChapterDatas", table => table.ChapterDatas,
            "every chapter needs the same number of stages",
            (table, row, _) => row.LevelDatas.Count > 0 && row.LevelDatas.Count == table.GetLevelCount(1));
        var (chapters, stages) = (Chapters.ChapterDatas.Count, Chapters.GetLevelCount(1));

        // With 10 stages, for example, the third row must be E03 and carry exactly 10 health and
        // 10 damage values.
        Enemies = Read("enemies", Json.EnemysData, "enemysData", table => table.enemysData,
            $"rows go in order from E01, each with {stages} health and damage values above 0",
            (_, row, id) => row.EnemyID == $"E{id:00}" && AreStats(row.health, stages) && AreStats(row.damage, stages));
        Bosses = Read("bosses", Json.BossesData, "bossDatas", table => table.bossDatas,
            $"rows go in order from B01, each with {BossPhases} health and damage values above 0",
            (_, row, id) => row.BossID == $"B{id:00}" && AreStats(row.health, BossPhases) && AreStats(row.damage, BossPhases));
        // The number of rows is tested inside the row rule, so a table with a row too many or too
        // few already fails at its first row.
        Rewards = Read("rewards", Json.RewardPerChapters, "RewardChapter", table => table.RewardChapter,
            "each chapter needs one row, in order",
            (table, row, id) => row.chapterId == id && table.RewardChapter.Count == chapters);
        ChapterList = Read("chapter-list", Json.ChapterList, "data", table => table.data,
            "each chapter needs one row, in order, and the first must be unlocked",
            (table, row, id) => row.chapterID == id && table.data.Count == chapters && (id > 1 || row.isUnlock));
        // Comparing isSelect with id == 1 asks for true in the first row and false in the others.
        Ships = Read("ships", Json.ShipItemList, "data", table => table.data,
            "ids count from 1, stats are above 0, and the first ship alone is selected",
            (_, row, id) => row.shipID == id && row is { coreDamage: > 0, coreHealth: > 0, price: >= 0 }
                && row.isSelect == (id == 1));
        Upgrades = Read("upgrades", Json.UpgradeList, "data", table => table.data,
            "ids count from 1 and prices are not negative",
            (_, row, id) => row.upgradeID == id && row.upgradePrice >= 0);
        // Row 3 is compared with data[1], the row before it. Row 1 is let through before that
        // lookup, which would otherwise use index -1. Equal experience fails too.
        Levels = Read("levels", Json.LevelList, "data", table => table.data,
            "ids count from 1 and experience rises",
            (table, row, id) => row.levelID == id && (id == 1 || row.levelExp > table.data[id - 2].levelExp));
        Packs = Read("packs", Json.PackItemList, "data", table => table.data,
            "a pack holds gold and has a price",
            (_, row, _) => row is { isGoldPack: true, packPrice: >= 1, packValue: > 0 });
        FreeItems = Read("free-items", Json.FreeList, "data", table => table.data,
            "value and limit are above 0",
            (_, row, _) => row is { freeItemValue: > 0, freeItemLimit: > 0 });
        // The enum value of a skill must be one below its id, so id 1 goes with value 0.
        Skills = Read("skills", Json.UpgradesOnPlayData, "upgradesOnPlayData", table => table.upgradesOnPlayData,
            "skills go in order with ids from 1, and at least three are repeatable",
            (table, row, id) => row.upgradeID == id && (int)row.upgradeName == id - 1
                && table.upgradesOnPlayData.Count(skill => skill.isRepeat) >= UpgradesOnPlayData.OffersPerRoll);
        // Must stay below Enemies, whose length it reads.
        Introductions = Read("introductions", Json.Introductions, "Rows", table => table.Rows,
            "each regular enemy needs one row, in order, with a name and a text",
            (table, row, id) => row.EnemyID.ToString() == $"E{id:00}" && table.Rows.Count == Enemies.enemysData.Length
                && row is { Name.Length: > 0, Text.Length: > 0 });
        // The library receives this object while it is still being built: the tables above are set
        // by now, Maps itself is not. Its folder does not depend on the folder argument.
        Maps = new MapLibrary(AssetFolder.PathOf("Maps"), this);
    }

    public static int BossPhases => 3;

    public ChaptersData Chapters { get; }

    public EnemysData Enemies { get; }

    public BossesData Bosses { get; }

    public RewardPerChapters Rewards { get; }

    public ChapterList ChapterList { get; }

    public ShipItemList Ships { get; }

    public UpgradeList Upgrades { get; }

    public LevelList Levels { get; }

    public PackItemList Packs { get; }

    public FreeList FreeItems { get; }

    public UpgradesOnPlayData Skills { get; }

    public Introductions Introductions { get; }

    public MapLibrary Maps { get; }

    public TemporaryData RunTotals { get; } = new();

    private static bool AreStats(float[] values, int count) => values.Length == count && values.All(value => value > 0);

    /// <param name="holds">Given the table, a row and the row's number from 1.</param>
    private T Read<T, TRow>(
        string name, JsonTypeInfo<T> type, string field, Func<T, IReadOnlyList<TRow>> rowsOf,
        string rule, Func<T, TRow, int, bool> holds)
    {
        var file = Path.Combine(_folder, name + ".json");
        var table = ContentFile.Read(file, type);
        var rows = rowsOf(table);
        // Has to come before the rules, which read members of each row; the serializer's own null
        // checks don't cover the items of a list.
        ContentFile.Require(rows.Count > 0 && rows.All(row => row is not null), file, field, "a row is missing");
        // The rule is given the row's number from 1, but the message its index from 0: a bad third
        // ship is reported as data[2].
        for (var i = 0; i < rows.Count; i++)
            ContentFile.Require(holds(table, rows[i], i + 1), file, $"{field}[{i}]", rule);
        return table;
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ChaptersData))]
[JsonSerializable(typeof(EnemysData))]
[JsonSerializable(typeof(BossesData))]
[JsonSerializable(typeof(RewardPerChapters))]
[JsonSerializable(typeof(ChapterList))]
[JsonSerializable(typeof(ShipItemList))]
[JsonSerializable(typeof(UpgradeList))]
[JsonSerializable(typeof(LevelList))]
[JsonSerializable(typeof(PackItemList))]
[JsonSerializable(typeof(FreeList))]
[JsonSerializable(typeof(UpgradesOnPlayData))]
[JsonSerializable(typeof(Introductions))]
internal sealed partial class TableJson : JsonSerializerContext;

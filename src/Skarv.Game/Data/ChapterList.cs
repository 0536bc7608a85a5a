namespace Skarv.Game.Data;

public sealed class ChapterList
{
    public required List<Chapter> data;
}

/// <summary>A row of the catalogue, and of the saved record.</summary>
public sealed class Chapter
{
    public int chapterID;
    public Sprite? chapterIcon;
    public string? chapterName;
    public bool isUnlock;

    /// <summary>The best stage reached.</summary>
    public int chapterStage;
}

namespace Skarv.Content.Templates.Maps.Layouts;

/// <summary>Assets/Maps, read and checked: the scenery, and a layout for each stage of the chapter table.</summary>
public sealed class MapLibrary
{
    /// <exception cref="ContentException">A file is missing or malformed, or holds a design error.</exception>
    public MapLibrary(string folder, Tables tables)
    {
        var sceneryFile = Path.Combine(folder, "scenery.json");
        Scenery = ContentFile.Read(sceneryFile, LayoutJson.Default.Scenery);
        MapCheck.CheckScenery(sceneryFile, Scenery);

        List<StageMap> stages = [];
        for (var chapter = 1; chapter <= tables.Chapters.ChapterDatas.Count; chapter++)
        {
            for (var stage = 1; stage <= tables.Chapters.GetLevelCount(chapter); stage++)
            {
                var file = Path.Combine(folder, $"chapter-{chapter}", $"stage-{stage:00}.json");
                stages.Add(new StageMap(chapter, stage, ContentFile.Read(file, LayoutJson.Default.MapLayout)));
                new MapCheck(file, stages[^1], Scenery, tables).Run();
            }
        }

        Stages = stages;
    }

    public Scenery Scenery { get; }

    /// <summary>Chapter 1's stages in order, then chapter 2's.</summary>
    public IReadOnlyList<StageMap> Stages { get; }
}

/// <summary>A layout and where it is played. The numbers count from 1.</summary>
public sealed record StageMap(int Chapter, int Stage, MapLayout Layout);

using Skarv.Game.Data;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Screens.Home;

public enum ButtonContentType { Chapter, Ship }

/// <summary>A card of a home carousel: a chapter with its name and record, or just the picture of a ship.</summary>
public sealed class UIButtonContent : Component
{
    public Image? image;

    /// <summary>Gives the card its press feedback and nothing more.</summary>
    public ButtonLite? button;
    public required ButtonContentType buttonContentType;
    public Label? tmpTitle;
    public Label? tmpRecord;

    /// <summary>Shown on the card of a chapter that is still closed.</summary>
    public SceneObject? lockMark;
    public required ChaptersData chapterData;

    private bool isChapterType;
    private Chapter? data;

    public void Initialize(Chapter data)
    {
        this.data = data;
        image?.Sprite = data.chapterIcon;
        ShowProgress(data);
    }

    public void Initialize(Sprite contentIcon)
    {
        image?.Sprite = contentIcon;
        image?.SetNativeSize();
    }

    protected override void OnCreate()
    {
        isChapterType = buttonContentType == ButtonContentType.Chapter;
        tmpTitle?.SceneObject.SetActive(isChapterType);
        tmpRecord?.SceneObject.SetActive(isChapterType);
    }

    protected override void OnEnable()
    {
        if (data is not null && isChapterType)
            ShowProgress(data);
    }

    private void ShowProgress(Chapter chapter)
    {
        var (progress, id) = (ManagerData.Instance, chapter.chapterID);
        tmpTitle?.Text = chapter.chapterName ?? "";
        tmpRecord?.SetFormat("Record: {0}/{1}", progress.GetChapterRecord(id), chapterData.GetLevelCount(id));
        lockMark?.SetActive(!progress.IsChaperIDUnlock(id));
    }
}

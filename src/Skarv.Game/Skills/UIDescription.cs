using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Skills;

/// <summary>The bubble as drawn for one side.</summary>
public readonly record struct Description(AlignType type, SceneObject? panel, Label? tmp);

/// <summary>The bubble that says what an offered skill does.</summary>
public sealed class UIDescription : Component
{
    /// <summary>Seconds of game time, so a bubble opened before the first pick stays for as long as the player reads.</summary>
    private const float Duration = 2;

    public CanvasGroupHandler? canvasGroupHandler;
    public required List<Description> descriptionList;

    private Transform rectTransform = null!;

    public void ShowDescription(ButtonSkillsData buttonSkillsData)
    {
        CleanUp();
        canvasGroupHandler?.SetCanvas(1, true, true);
        After(Duration, CleanUp);

        rectTransform.Position = buttonSkillsData.position;
        descriptionList.ForEach(row => row.panel?.SetActive(row.type == buttonSkillsData.type));
        descriptionList.Find(row => row.type == buttonSkillsData.type).tmp?.Text = buttonSkillsData.text;
    }

    public void CleanUp()
    {
        StopAllRoutines();
        canvasGroupHandler?.SetCanvas(0, false, false);
    }

    protected override void OnCreate() => rectTransform = Transform;

    protected override void OnDisable() => CleanUp();
}

/*
 * Pairs chapter ids with pictures and switches on the rows that match an id and off the rest, so
 * an unlisted id hides them all; without a list nothing happens.
 */
using Skarv.Game.Data;

namespace Skarv.Game.Screens.Home;

public sealed record UIBackground(int chapterID, SceneObject? chapterBackground)
{
    public void SetActive(bool state) => chapterBackground?.SetActive(state);
}

/// <summary>Shows one chapter's picture behind the home screen.</summary>
public sealed class UIControllerBackground : Component
{
    public List<UIBackground>? data;

    public void ShowBackground(int chapterID) => data?.ForEach(row => row.SetActive(row.chapterID == chapterID));

    public void ShowCurrentBackground() => ShowBackground(ManagerData.Instance.gameData.currentChapter);
}

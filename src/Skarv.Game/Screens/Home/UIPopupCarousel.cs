using Skarv.Game.Shell;

namespace Skarv.Game.Screens.Home;

/// <summary>Base of the home pages where the player chooses by centring a panel. Panel i stands for the id i + 1.</summary>
public abstract class UIPopupCarousel : UIPopup
{
    public required Carousel carousel;
    public Button? previousButton;
    public Button? nextButton;

    protected int CenteredId => carousel.CenteredPanel + 1;

    /// <summary>Follows the centred panel; runs whenever the carousel comes to rest.</summary>
    public abstract void RefreshUI();

    public void RefreshNavigateButtonState()
    {
        var isFirst = carousel.CenteredPanel == 0;
        previousButton?.SceneObject.SetActive(!isFirst);
        nextButton?.SceneObject.SetActive(isFirst || CenteredId < carousel.PanelCount);
    }

    /// <summary>Centres an id at once, so that no other is taken for the player's choice on the way there.</summary>
    protected void CenterOn(int id) => carousel.JumpToPanel(id - 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        previousButton?.OnClick.AddListener(PlayClick);
        nextButton?.OnClick.AddListener(PlayClick);
        carousel.OnPanelCentered.AddListener(RefreshUI);
    }

    private static void PlayClick() => ManagerAudio.Instance.PlaySound(SoundType.uiClick);
}

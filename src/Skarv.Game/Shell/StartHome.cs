namespace Skarv.Game.Shell;

/// <summary>Leaves only the menu and the home bars showing whenever the home scene starts.</summary>
public sealed class StartHome : Component
{
    public List<SceneObject> Maps = [];
    public AudioClip? Music;

    protected override void OnStart()
    {
        UIControllerPopup.Instance.CloseAllPopups();
        UIControllerPopup.Instance.OpenPopup(PopupType.Menu, false);
        ManagerUI.Instance.OpenPanel(PanelType.Main, true);
        BackgroundMusic.Instance.PlayeNewBGMusic(BGSoundType.Menu);
    }
}

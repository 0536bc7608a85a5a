using Skarv.Content;
using Skarv.Game.Data;
using Skarv.Game.Shell;
using Skarv.Services.Local;

namespace Skarv.Tests.Support;

/// <summary>The shipped game, headless, with consent given on an earlier day.</summary>
public sealed partial class TestApp : Rig
{
    /// <param name="prepare">Runs before the boot, to set the host up or put files in its data folder.</param>
    public TestApp(Action<HeadlessHost>? prepare = null)
        : base(SkarvGame.Create, host =>
        {
            LocalConsent.Remember(host.DataFolder, accepted: true);
            prepare?.Invoke(host);
        })
    {
    }

    public GameData Record => ManagerData.Instance.gameData;

    /// <summary>A player at home, with the bars in place.</summary>
    /// <param name="progress">Changes the first-run record before the home scene sees it.</param>
    public static TestApp AtHome(Action<GameData>? progress = null, Action<HeadlessHost>? prepare = null)
    {
        var app = new TestApp(prepare);
        progress?.Invoke(app.Record);
        app.WaitForHome();
        return app;
    }

    public bool IsOpen(PopupType popup) => UIControllerPopup.Instance.IsPopupActive(popup);

    /// <summary>Steps until the popup is open and has finished springing up.</summary>
    public void WaitFor(PopupType popup, float limit = 30)
    {
        RunUntil(() => IsOpen(popup), limit, $"the {popup} popup opens");
        Run(0.3f);
    }

    public void WaitForHome()
    {
        RunUntil(() => SceneDirector.ActiveScene == "Home");
        Run(1);
    }
}

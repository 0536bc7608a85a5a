/*
 * Drives the game through its screens by tapping paths, waiting for a state and then taking a
 * picture. The first two parts form one session: FirstStart boots and ends at home, where FirstRun
 * presses start. The lost run, the won run and the designers' mode each boot anew through the
 * stagehand with fresh game data, so they do not build on the progress before them. The album
 * numbers pictures as they are taken, so moving a step renumbers those after it.
 */
using Skarv.Content.Scenes;
using Skarv.Game.Data;
using Skarv.Game.Run;
using Skarv.Game.Shell;
using Skarv.Playtest.Staging;
using Skarv.Services.Local;

namespace Skarv.Playtest.Tours;

/// <summary>The screens and popups, in about the order in which a new player meets them.</summary>
public sealed class ScreenTour(Testbed game, Stagehand stagehand, Album album)
{
    private const float FatalDamage = 100_000;

    public void Run()
    {
        FirstStart();
        FirstRun();
        LostRun();
        WonRun();
        DesignersMode();
    }

    private void FirstStart()
    {
        game.Host.Boot();
        game.Run(0.8);
        // The consent screen may not appear, for instance when the data folder already holds an
        // answer, and the tour then goes on without its picture.
        if (Finger.Reach("Consent/Accept") is not null)
        {
            album.Take("consent");
            stagehand.Press("Consent/Accept");
        }
        album.Take("boot");
        stagehand.WaitForHome();
        album.Take("menu");
        PressAndTake("Menu/Next", "menu-locked-chapter");
        stagehand.Press("Menu/Previous");
        PressAndTake("Tabs/Ship", "hangar");
        // The hangar picture already shows one ship, so the presses start at 2: four ships take
        // three presses.
        for (var ship = 2; ship <= Situation.Record.shipItemList.Count; ship++)
            PressAndTake("Hangar/Next", $"hangar-ship-{ship}");
        PressAndTake("Tabs/Shop", "shop");
        stagehand.Press("Store/FreeGem", settle: 2);
        album.Take("ad-rewarded");
        // Together with the 2 seconds of settling above, the ad has run for longer than its reward
        // time before it is closed.
        game.Run(HouseAdScreen.RewardSeconds);
        stagehand.Press("Ad/Close", settle: 1.2);
        album.Take("shop-reward");
        stagehand.Press("Tabs/Play", settle: 2);
        PressAndTake("Header/Options", "settings");
        stagehand.Press("Settings/Close");
    }

    private void FirstRun()
    {
        stagehand.Press("Menu/Start", settle: 1.3);
        album.Take("launch");
        TakeWhen(() => SceneDirector.ActiveScene == BtnEvent.LoadingScene, "loading", after: 0.4);
        TakeWhen(() => Situation.Ship is { CanAct: true }, "first-run", after: 1);
        game.RunUntil(() => Stagehand.Run.stageWinGO.ActiveSelf, limit: 300, stagehand.Fly);
        game.Run(0.8);
        album.Take("stage-clear");
        FlyUntil(PopupType.Intro);
        album.Take("enemy-introduction");
        FlyUntil(PopupType.Skills);
        album.Take("skills-rolling");
        // The popup has been open for 0.6 seconds in the rolling picture and for 4.6 in the next.
        game.Run(4);
        album.Take("skills");
        PressAndTake("Skills/Slot 2/Question", "skills-description");
        PressAndTake("Skills/Slot 2/Pick", "skills-picked");
        stagehand.Press("Skills/Continue", settle: 0.6);
        album.Take("skills-effect");
        game.RunUntil(() => Situation.IsFighting, act: stagehand.Fly);
        PressAndTake("Pause button", "pause");
        stagehand.Press("Pause/Exit");
        game.RunUntil(() => Situation.Run is null, act: stagehand.Fly);
        stagehand.WaitForHome();
        album.Take("menu-after-first-run");
    }

    private void LostRun()
    {
        stagehand.BootAtHome(ship: 2);
        stagehand.StartRun(stage: 6);
        game.RunUntil(() => Situation.Counters!.currentStage == 7 && Stagehand.Enemies.Any(), limit: 300, stagehand.Fly);
        // The pilot is not called from here on, so nothing else would lift its finger. Calling Fly
        // would also repair the ship that is about to be destroyed.
        game.Finger.Lift();
        // The damage is repeated until the ship counts as dead, so one hit without effect does not
        // stall the tour.
        game.RunUntil(() => Situation.Ship!.Health.IsDead, act: () => Situation.Ship!.Health.Damage(FatalDamage));
        TakeWhen(() => Situation.IsOpen(PopupType.Revive), "revive", after: 1.5);
        TakeWhen(() => Situation.IsOpen(PopupType.Lose), "lose", after: 2);
    }

    private void WonRun()
    {
        stagehand.BootAtHome(ship: 3);
        // Starts at the chapter's last stage, so only that one has to be won.
        stagehand.StartRun(ManagerData.Instance.GetTotalStageCurrentChapter());
        var reward = Stagehand.Run.RewardPerChapterSO.RewardChapter[0];
        // The skipped stages paid nothing, so their rewards are filled in by hand: starting at
        // stage 10 with 5 coins a stage gives 9 * 5 = 45. Entry 0 belongs to chapter 1, which
        // BootAtHome chose by default.
        var skipped = Situation.Counters!.currentStage - 1;
        (Stagehand.Run.coints, Stagehand.Run.XP) = (skipped * reward.coinReward, skipped * reward.XPReward);
        game.Run(0.9);
        album.Take("boss-warning");
        // Kill ends just one phase of an enemy, so it is repeated until the win popup opens.
        game.RunUntil(() => Situation.IsOpen(PopupType.Win), act: () => Stagehand.Kill(_ => true));
        game.Run(1.2);
        album.Take("last-boss-down");
        game.Run(2);
        album.Take("win");

        // BootAtHome marked the game as rated. That is undone before the claim, because the rating
        // popup is pressed further down.
        Situation.Record.isRated = false;
        stagehand.Press("Win/Claim");
        if (SceneTree.FindByPath("Ad") is not null)
        {
            album.Take("ad-interstitial");
            stagehand.Press("Ad/Close");
        }
        stagehand.WaitForHome();
        album.Take("level-up");
        // Several level-ups can follow one another. The long settling time lets the next one open
        // before the condition is tested again.
        while (Situation.IsOpen(PopupType.LevelUp))
            stagehand.Press("LevelUp/Continue", settle: 2.5);
        PressAndTake("RateUs/Star4", "rate-us");
        PressAndTake("RateUs/Close", "menu-chapter-2");
    }

    private void DesignersMode()
    {
        // Set before the boot, so that the game starts as if in the editor, and cleared at the end
        // because later tours use the same host.
        game.Host.IsEditor = true;
        stagehand.BootAtHome();
        PressAndTake("Cheats/Toggle", "editor-cheats");
        SceneDirector.Load(ApiTestScene.Name);
        TakeWhen(() => SceneDirector.ActiveScene == ApiTestScene.Name, "editor-kit-test", after: 0.5);
        PressAndTake("Rewarded", "editor-fake-ad");
        game.Host.IsEditor = false;
    }

    private void PressAndTake(string path, string name)
    {
        stagehand.Press(path);
        album.Take(name);
    }

    private void TakeWhen(Func<bool> condition, string name, double after)
    {
        game.RunUntil(condition, what: $"the {name} picture is due");
        game.Run(after);
        album.Take(name);
    }

    private void FlyUntil(PopupType popup)
    {
        game.RunUntil(() => Situation.IsOpen(popup), limit: 300, stagehand.Fly, $"the {popup} popup opens");
        // The pilot may still be holding the finger down, and the popup's buttons need a fresh
        // tap.
        game.Finger.Lift();
        game.Run(0.6);
    }
}

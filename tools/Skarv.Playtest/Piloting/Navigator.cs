using Skarv.Game.Data;
using Skarv.Game.Screens.Home;
using Skarv.Game.Shell;
using Skarv.Game.Skills;

namespace Skarv.Playtest.Piloting;

/// <summary>
/// The pilot outside a fight: it gets past whatever is in the way, spends what it has earned and starts the next run. It takes
/// no reward for an ad or a rating, and pays for no revival.
/// </summary>
public sealed class Navigator(Testbed game)
{
    /// <summary>Seconds for a popup or a carousel to come to rest after a tap.</summary>
    private const float Settling = 0.6f;

    /// <summary>The way on from each form, ad and popup.</summary>
    private static readonly string[] WaysOn =
    [
        "Consent/Accept", "Ad/Close", "FullScreenAdsFake/Close", "Intro/Continue", "Pause/Continue", "Win/Claim", "Lose/Claim",
        "Revive/Give up", "Skills/Continue", "LevelUp/Continue", "RateUs/Close", "Settings/Close",
    ];

    /// <summary>Firepower first, as most players choose.</summary>
    private static readonly UpgradeName[] Favourites =
    [
        UpgradeName.MultiShot, UpgradeName.DoubleShot, UpgradeName.SpreadShot, UpgradeName.AttackSpeedUp, UpgradeName.AttackUp,
        UpgradeName.HealShot, UpgradeName.HeadShot, UpgradeName.HealUp, UpgradeName.PiercingShot, UpgradeName.BouncingShot,
    ];

    private string? _noticed;
    private double _nextLook;

    /// <summary>Call it before every frame, or less often.</summary>
    public void Act()
    {
        if (game.Seconds < _nextLook)
            return;
        var wanted = WaysOn.Append(SkillToTake()).Append(ButtonAtHome()).FirstOrDefault(IsInReach);
        if (wanted is not null && wanted == _noticed)
        {
            game.Finger.Tap(Finger.Reach(wanted)!.Value);
            (_noticed, _nextLook) = (null, game.Seconds + Settling);
        }
        else
        {
            (_noticed, _nextLook) = (wanted, game.Seconds + Pilot.ReactionTime);
        }
    }

    private static bool IsInReach(string? path) => path is not null && Finger.Reach(path) is not null;

    /// <summary>The offer it likes best, once all the reels have stopped and while a pick is free.</summary>
    private static string? SkillToTake() =>
        Situation.IsOpen(PopupType.Skills)
        && SceneTree.FindAll<UIButtonSkills>() is var slots
        && slots.TrueForAll(slot => slot is { buttonGetType: ButtonGetType.Free, tmpName.Text.Length: > 0 })
            ? slots.MinBy(slot => Array.IndexOf(Favourites, slot.data!.upgradeName))?.buttonGet.SceneObject.Path
            : null;

    private static string? ButtonAtHome()
    {
        if (SceneDirector.ActiveScene != "Home" || ManagerData.TryGetInstance() is not { gameData: var record } data)
            return null;
        var ship = record.shipItemList.Last(row => row.isUnlock || row.price <= record.currentGem);
        var isFree = record is { isFirstLevelStart: true, isTutorialUpgradeComplete: false };
        var canUpgrade = data.upgradeList.data.Exists(row =>
            row.upgradeID == record.currentBuffLevel + 1 && (isFree || row.upgradePrice <= record.currentGold));

        return !ship.isSelect || canUpgrade
            ? Choose<UIPopupShip>(ship.shipID, "Tabs/Ship", "Hangar", "Action")
            : Choose<UIPopupMenu>(record.chapterList.Last(row => row.isUnlock).chapterID, "Tabs/Play", "Menu", "Start");
    }

    /// <summary>The next press on the way to a page, to an id in its carousel, and then to its button.</summary>
    private static string Choose<TPage>(int id, string tab, string page, string button) where TPage : UIPopupCarousel =>
        (SceneTree.Find<TPage>()?.carousel.CenteredPanel + 1 - id) switch
        {
            null => tab,
            < 0 => $"{page}/Next",
            > 0 => $"{page}/Previous",
            0 => $"{page}/{button}",
        };
}

using Skarv.Content;
using Skarv.Game.Data;
using Skarv.Game.Screens.InRun;
using Skarv.Game.Shell;
using Skarv.Game.Skills;

namespace Skarv.Playtest.Monkeying;

/// <summary>
/// Follows the wallet from frame to frame, and fails on a negative balance or on a payment that its goods don't follow. It goes
/// by what the player has and sees, not by what the game reports.
/// </summary>
public sealed class Auditor
{
    /// <summary>Seconds of game time for a pack's gold to fly to the counter, or a ship to come back.</summary>
    private const float DeliveryTime = 3;

    /// <summary>The least that a gem buys in the shop.</summary>
    private readonly float _goldPerGem = new Tables().Packs.data.Min(pack => pack.packValue / pack.packPrice);

    private ManagerData _data = null!;
    private Holdings _last;
    private int _goldOwed;
    private bool _isRevivalOwed;
    private float _waited;

    /// <summary>How many it has checked.</summary>
    public int Payments { get; private set; }

    /// <summary>Call it after every boot.</summary>
    public void OpenBooks()
    {
        (_data, _goldOwed, _isRevivalOwed) = (ManagerData.Instance, 0, false);
        _last = Count();
    }

    /// <summary>Call it after every frame.</summary>
    public void Check() => Check(Clock.DeltaTime);

    /// <summary>Call it when the game has saved and may never run again, so that no gold may be owed.</summary>
    public void CloseBooks()
    {
        _isRevivalOwed = false;
        Check(float.PositiveInfinity);
    }

    private static bool ReelsHaveJustStarted() =>
        SceneTree.FindAll<UIButtonSkills>() is { Count: > 0 } slots
        && slots.TrueForAll(slot => slot.scrollSnap.CenteredPanel == 0);

    private static PlaytestFailure Failure(string complaint) => new($"{complaint} {Situation.Describe()}");

    private void Check(float secondsPassed)
    {
        var (was, now) = (_last, _last = Count());
        if (now != was)
            Settle(was, now);
        _isRevivalOwed &= now.IsShipDown;
        if ((_goldOwed > 0 || _isRevivalOwed) && (_waited += secondsPassed) > DeliveryTime)
            throw Failure($"{(_isRevivalOwed ? "A revival" : $"{_goldOwed} gold")} has been paid for and has not come.");
    }

    private void Settle(Holdings was, Holdings now)
    {
        if (now.Gems < 0 || now.Gold < 0)
            throw Failure($"A balance is negative: {now.Gems} gems, {now.Gold} gold.");
        if (now.Gems < was.Gems || now.Gold < was.Gold)
            Payments++;

        var gemsUnexplained = was.Gems - now.Gems - (now.ShipsWorth - was.ShipsWorth);
        if (gemsUnexplained > 0 && was.IsShipDown && !_isRevivalOwed)
            (gemsUnexplained, _isRevivalOwed, _waited) = (gemsUnexplained - UIPopupRevive.GemPrice, true, 0);
        if (gemsUnexplained > 0 && ReelsHaveJustStarted())
            gemsUnexplained -= UIPopupSkills.RerollPrice;
        if (gemsUnexplained > 0)
        {
            if (!was.IsInShop && !now.IsInShop)
                throw Failure($"{gemsUnexplained} gems have gone and bought nothing.");
            (_goldOwed, _waited) = (_goldOwed + (int)(gemsUnexplained * _goldPerGem), 0);
        }

        var goldGained = now.Gold - was.Gold + (now.UpgradesWorth - was.UpgradesWorth);
        if (goldGained < 0)
            throw Failure($"{-goldGained} gold has gone and bought nothing.");
        _goldOwed = Math.Max(0, _goldOwed - goldGained);
    }

    private Holdings Count()
    {
        var record = _data.gameData;
        return new Holdings(
            record.currentGem,
            record.currentGold,
            record.shipItemList.Sum(ship => ship.isUnlock ? ship.price : 0),
            _data.upgradeList.data.Take(record.currentBuffLevel).Sum(upgrade => upgrade.upgradePrice),
            Situation.Ship is { Health.IsDead: true },
            Situation.IsOpen(PopupType.Shop));
    }

    /// <param name="ShipsWorth">Gems.</param>
    /// <param name="UpgradesWorth">Gold.</param>
    private readonly record struct Holdings(
        int Gems, int Gold, int ShipsWorth, int UpgradesWorth, bool IsShipDown, bool IsInShop);
}

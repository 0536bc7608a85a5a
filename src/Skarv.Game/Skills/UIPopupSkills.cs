using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Skills;

/// <summary>Offers three skills between stages. The first pick of a roll is free and each further one costs an ad.</summary>
public sealed class UIPopupSkills : UIPopup
{
    public const int RerollPrice = 50;

    private const int IconsPerSpin = 50;
    private const int FirstStageWithInterstitial = 3;

    public required UpgradesOnPlayData data;
    public required List<UIButtonSkills> buttonSkillsList;
    public required ButtonLite buttonResetGem;
    public required ButtonLite buttonResetAds;
    public required ButtonLite buttonContinue;
    public UIDescription? uiDescription;

    /// <summary>The hand that shows a new player the offers and then the continue button.</summary>
    public required SceneObject tutorialObject;
    public required Transform firstPosition;
    public required Transform secondPosition;

    /// <summary>The picks since the last roll.</summary>
    private readonly List<UpgradeOnPlayData> UpgradeOnPlayDataList = [];

    /// <summary>
    /// From a re-roll for gems until its first offer shows. A second press then is refused, so that a double tap does not
    /// take another 50 gems for offers that the first has not yet shown.
    /// </summary>
    private bool _isPaidRollUnseen;

    private static GameData Record => ManagerData.Instance.gameData;

    public void RandomSkillsTable()
    {
        foreach (var (slot, offer) in buttonSkillsList.Zip(data.GetRandomUpgrades()))
            slot.Initialize(offer, ButtonGetType.Free, data.GetRandomUpgradeIcons(IconsPerSpin));
        UpgradeOnPlayDataList.Clear();
        // A bubble about an offer that a re-roll has taken away would mislead.
        uiDescription?.CleanUp();
    }

    /// <param name="state">Whether a pick has been made.</param>
    public void PrepareButtons(bool state)
    {
        buttonResetAds.SceneObject.SetActive(!state);
        buttonContinue.SceneObject.SetActive(state);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonResetGem.AddListener(RerollForGems);
        buttonResetAds.AddListener(RerollForAd);
        buttonContinue.AddListener(Continue);

        var hub = Observer.Instance;
        hub.AddObserver(StringCollection.EVENT_SKILLS_ROLLED, _ => OnSkillRolled());
        hub.AddObserver(StringCollection.EVENT_SKILLS_SELECTED, pick => OnSkillSelected((UpgradeOnPlayData)pick!));
        hub.AddObserver(StringCollection.EVENT_SKILLS_INFO_SELECTED, OnSkillInfoSelected);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _isPaidRollUnseen = false;
        RandomSkillsTable();
        PrepareButtons(false);
        tutorialObject.SetActive(false);
        Tracking.SendWithStage(TrackingEvents.skillShow_);
    }

    private static void TrackReroll(string paidWith) =>
        Tracking.SendWithStage(TrackingEvents.skillReset_, [new("type", paidWith)]);

    private void OnSkillRolled()
    {
        _isPaidRollUnseen = false;
        PointHandAt(firstPosition);
    }

    private void OnSkillSelected(UpgradeOnPlayData pick)
    {
        UpgradeOnPlayDataList.Add(pick);
        foreach (var skill in data.upgradesOnPlayData.Where(skill => skill.upgradeID == pick.upgradeID))
            skill.isblock = false;
        PointHandAt(secondPosition);
        PrepareButtons(true);
    }

    private void OnSkillInfoSelected(object? info) => uiDescription?.ShowDescription((ButtonSkillsData)info!);

    private void PointHandAt(Transform target)
    {
        if (Record.isTutorialSkillsComplete)
            return;
        tutorialObject.Transform.Position = target.Position;
        tutorialObject.SetActive(true);
    }

    private void RerollForGems()
    {
        if (!_isPaidRollUnseen)
        {
            ManagerCurrency.Instance.TryUseGem(RerollPrice, isPaid =>
            {
                _isPaidRollUnseen = isPaid;
                if (isPaid)
                    RandomSkillsTable();
            });
        }
        TrackReroll("Gem");
    }

    private void RerollForAd()
    {
        ManagerAds.Instance.ShowReward(WhileThisShowingLasts(() =>
        {
            // A pick made while the reward was on its way settles on these offers.
            if (UpgradeOnPlayDataList.Count == 0)
                RandomSkillsTable();
        }));
        TrackReroll("Ads");
    }

    private void Continue()
    {
        AutoClosePanel();
        if (Record.currentStage >= FirstStageWithInterstitial || Record.currentChapter > 1)
            ManagerAds.Instance.ShowInterstial();
        Record.isTutorialSkillsComplete = true;
        tutorialObject.SetActive(false);
        UIControllerPopup.Instance.OpenPopup(PopupType.SkillsEffect, singleMode: false);
        Observer.Instance.Notify(StringCollection.EVENT_SKILLS_SELECTED_LIST, UpgradeOnPlayDataList);
    }
}

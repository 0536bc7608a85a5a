/*
 * Runs one skill slot from spin to pick. Initialize loads the reel, resets the slot and starts the
 * spin; the landing reveals the name and the get button. A press on that button leads to Pick,
 * directly when free or through a rewarded ad, and Pick claims the skill and tracks it. Slots
 * affect each other only through the selected event, which raises the cost of them all to an ad.
 */
using Skarv.Game.Foundations;
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Skills;

/// <summary>One offer of the Skills popup: a reel that comes to rest on a skill, which can then be picked once.</summary>
public sealed class UIButtonSkills : Component
{
    public required Carousel scrollSnap;
    public required Template<Image> imageIcon;
    public required ButtonLite buttonSelf;
    public required ButtonLite buttonQuestion;

    /// <summary>The picked mark.</summary>
    public required SceneObject selectObject;
    public required ButtonLite buttonGet;
    public required UIButtonGet uiButtonGet;

    /// <summary>Empty while the reel spins.</summary>
    public required Label tmpName;
    public AlignType type;
    public UpgradeOnPlayData? data;
    public ButtonGetType buttonGetType;

    private readonly List<Image> iconList = [];
    private bool isInitialized;
    private bool isNotFirstOpen;
    /// <summary>
    /// Counts the offers this slot has had, so that a late ad reward can tell whether its offer is
    /// still the current one.
    /// </summary>
    private int _roll;

    /// <param name="randomUpgradeIcons">What passes by before the offer; as many at every call.</param>
    public void Initialize(UpgradeOnPlayData data, ButtonGetType buttonGetType, List<Sprite> randomUpgradeIcons)
    {
        // The offer goes last, where the spin ends: with 50 passing icons it is panel 50 of 0 to
        // 50.
        FillReel([.. randomUpgradeIcons, data.upgradeIcon]);
        if (isNotFirstOpen)
            scrollSnap.JumpToPanel(0);
        isNotFirstOpen = true;

        _roll++;
        this.data = data;
        tmpName.Text = "";
        buttonGet.SceneObject.SetActive(false);
        selectObject.SetActive(false);
        SetCost(buttonGetType);
        After(Wait.EndOfFrame, () => scrollSnap.GoToPanel(iconList.Count - 1));
    }

    public void ClaimSkills()
    {
        if (data is null)
            return;
        uiButtonGet.SetState(buttonGetType);
        buttonGet.SceneObject.SetActive(false);
        selectObject.SetActive(true);
        Observer.Instance.Notify(StringCollection.EVENT_SKILLS_SELECTED, data);
        ManagerAudio.Instance.PlaySound(SoundType.startUp);
    }

    protected override void OnCreate()
    {
        scrollSnap.OnPanelCentered.AddListener(OnReelAtRest);
        buttonGet.AddListener(OnGetClick);
        buttonSelf.AddListener(Describe);
        buttonQuestion.AddListener(Describe);
        // This slot hears its own pick too, so buttonGetType is Ads after any claim until the next
        // Initialize.
        Observer.Instance.AddObserver(StringCollection.EVENT_SKILLS_SELECTED, _ => SetCost(ButtonGetType.Ads));
    }

    private void FillReel(List<Sprite> sprites)
    {
        // The icons are created once and only change sprites later. Zip stops at the shorter list,
        // so a shorter one would leave old sprites at the end, where the reel comes to rest.
        if (!isInitialized)
            iconList.AddRange(sprites.Select(_ => imageIcon.Instantiate(scrollSnap.Content)));
        isInitialized = true;
        foreach (var (icon, sprite) in iconList.Zip(sprites))
            icon.Sprite = sprite;
    }

    private void SetCost(ButtonGetType cost) => uiButtonGet.SetState(buttonGetType = cost);

    private void OnReelAtRest()
    {
        // Only a spin starts from the first panel; the jump back to it is no landing.
        if (scrollSnap.SelectedPanel != 0)
            return;
        tmpName.Text = data?.Title ?? "";
        buttonGet.SceneObject.SetActive(true);
        Observer.Instance.Notify(StringCollection.EVENT_SKILLS_ROLLED);
    }

    private void OnGetClick()
    {
        if (buttonGetType == ButtonGetType.Free)
        {
            Pick(TrackingEvents.skillGet_);
            return;
        }

        // The reward comes a moment after the ad has closed, and is for this offer alone.
        var roll = _roll;
        // Needs a UIPopup above this slot, which drops the reward if that showing has ended or is
        // closing.
        ManagerAds.Instance.ShowReward(GetComponentInParents<UIPopup>()!.WhileThisShowingLasts(() =>
        {
            // Pick reads the data of the moment, so without the roll check a re-roll during the
            // wait would hand out the new offer. The mark check stops a second reward from
            // claiming the same skill twice.
            if (roll == _roll && !selectObject.ActiveSelf)
                Pick(TrackingEvents.skillGetads_);
        }));
    }

    /// <summary>
    /// The event is passed in because claiming switches buttonGetType to Ads, after which a free
    /// pick could no longer be told apart.
    /// </summary>
    private void Pick(TrackingEvents trackedAs)
    {
        if (data is null)
            return;
        ClaimSkills();
        Tracking.SendWithStage(trackedAs, [new("skillID", data.upgradeID)]);
    }

    private void Describe()
    {
        if (data is null)
            return;
        var request = new ButtonSkillsData(Transform.Position, type, data.description);
        Observer.Instance.Notify(StringCollection.EVENT_SKILLS_INFO_SELECTED, request);
    }
}

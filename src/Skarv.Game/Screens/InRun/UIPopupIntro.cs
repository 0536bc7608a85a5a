/*
 * Fills the popup with the picture and text of one enemy, chosen by the id that arrives with the
 * intro event. The event does not open the popup, and the continue button closes it with its own
 * click type.
 */
using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Screens.InRun;

/// <param name="enemyObject">The enemy's picture inside the popup.</param>
public sealed record Enemy(EnemyID enemyID, SceneObject? enemyObject, string enemyDescription);

/// <summary>Introduces a kind of enemy the first time it is met.</summary>
public sealed class UIPopupIntro : UIPopup
{
    public required List<Enemy> data;
    public required Label tmpDescription;
    public required ButtonLite buttonContinue;

    public void ShowSkin(EnemyID enemyID)
    {
        foreach (var row in data)
        {
            // The loop goes on past a match, so that the previous enemy's picture is switched off
            // too. An id without a row hides the pictures but leaves the old description.
            row.enemyObject?.SetActive(row.enemyID == enemyID);
            if (row.enemyID == enemyID)
                tmpDescription.Text = row.enemyDescription;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonContinue.AddListener(() => CloseWith(ButtonClickType.INTRO_CLICK_CONTINUE));
        Observer.Instance.AddObserver(StringCollection.EVENT_SHOW_ENEMY_INTRO, id => ShowSkin((EnemyID)id!));
    }
}

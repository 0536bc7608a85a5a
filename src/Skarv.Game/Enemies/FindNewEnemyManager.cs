/*
 * Introduces an enemy kind the first time it is reported, and stores the kinds seen. OnCreate
 * loads the stored list; CheckFoundNewEnemy then adds a new kind, stores the list, opens the
 * popup, announces the kind and stops the clock. The time scale stays 0 until other code raises
 * it.
 */
using System.Text.Json.Serialization;
using Skarv.ActionKit.Levels;
using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;

namespace Skarv.Game.Enemies;

/// <summary>Pauses the game to introduce each kind of regular enemy, once on this computer.</summary>
public sealed class FindNewEnemyManager : SceneSingleton<FindNewEnemyManager>
{
    public const string FindNewEnemyManagerList = "FindNewEnemyManagerList";

    /// <summary>In the order they were first seen.</summary>
    public List<EnemyID> AllEnemyIDFounded { get; private set; } = [];

    /// <summary>
    /// Stores the given list whole, without changing the AllEnemyIDFounded of a live manager.
    /// </summary>
    public static void Remember(List<EnemyID> kinds) =>
        TypedStore.Save(FindNewEnemyManagerList, kinds, SightingJson.Default.ListEnemyID);

    public void CheckFoundNewEnemy(EnemyID enemyID)
    {
        // These five kinds are neither introduced nor stored.
        if (enemyID is EnemyID.E01 or EnemyID.B01 or EnemyID.B02 or EnemyID.MB01 or EnemyID.MB02
            || AllEnemyIDFounded.Contains(enemyID))
        {
            return;
        }

        Log.Info("FoundNewEnemy" + enemyID);
        AllEnemyIDFounded.Add(enemyID);
        // Stored before the popup opens, so quitting during the introduction doesn't bring it back
        // next time.
        Remember(AllEnemyIDFounded);
        UIControllerPopup.Instance.OpenPopup(PopupType.Intro, singleMode: false);
        Observer.Instance.Notify(StringCollection.EVENT_SHOW_ENEMY_INTRO, enemyID);
        Clock.TimeScale = 0;
    }

    /// <summary>
    /// With nothing stored the list starts empty, not null, so Contains and Add can rely on it.
    /// </summary>
    protected override void OnCreate() =>
        AllEnemyIDFounded = TypedStore.Load(FindNewEnemyManagerList, SightingJson.Default.ListEnemyID) ?? [];
}

[JsonSerializable(typeof(List<EnemyID>))]
internal sealed partial class SightingJson : JsonSerializerContext;

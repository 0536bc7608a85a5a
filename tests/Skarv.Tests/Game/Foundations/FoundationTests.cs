/*
 * Covers the base services that the rest of the game leans on: singletons, the message hub, object
 * pooling, the wallet with its effects and counter, and the loading of tables. Tests of the plain
 * services use a bare rig or no scene at all, while those that touch the player's record start the
 * whole app. Where order matters, callbacks write into a string or list that is compared as a
 * whole.
 */
using Pelbo.ObjectPooling;
using Skarv.Content;
using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Tests.Game.Foundations;

public sealed class FoundationTests
{
    [Fact]
    public void A_missing_singleton_is_made_once_and_the_last_one_created_wins()
    {
        using var rig = new Rig();
        var made = Observer.Instance;
        Assert.Equal("Observer_AutoCreated", made.SceneObject.Name);

        var later = SceneTree.Add(new SceneObject("later")).AddComponent(new Observer());
        Assert.Same(later, Observer.Instance);

        later.SceneObject.Destroy();
        // Destroying the newer one hands the role back to the first, so no third observer is
        // created.
        Assert.Same(made, Observer.Instance);
    }

    [Fact]
    public void The_hub_calls_a_subscriber_once_and_a_new_one_takes_a_vacated_place()
    {
        var (hub, heard) = (new Observer(), "");
        var callbacks = "abcd".Select(letter => (CallBackObserver)(_ => heard += letter)).ToList();
        // Index 0 comes twice, and the repeat must not add a second call.
        foreach (var index in new[] { 0, 1, 2, 0 })
            hub.AddObserver("topic", callbacks[index]);
        // Removing b leaves its place empty and d moves in there, so the order is a, d, c and not
        // a, c, d.
        hub.RemoveObserver("topic", callbacks[1]);
        hub.AddObserver("topic", callbacks[3]);

        hub.Notify("topic");

        Assert.Equal("adc", heard);
    }

    [Fact]
    public void A_pool_runs_dry_without_growth_and_takes_a_copy_back_after_its_delay()
    {
        var pool = new Pool { capacity = 1, poolObjectPrefab = new("Copy", () => new SceneObject("").With(new PoolObject())) };
        using var rig = new Rig(() => [new SceneObject("Pool").With(pool)]);

        var copy = pool.InstantiateObject()!;
        // The single copy is in use and growth is off, so the pool answers null.
        Assert.Null(pool.InstantiateObject());
        pool.DestroyObject(copy, 1);
        // RunUntil returns the seconds that passed, so this checks the delay of one second as well
        // as the return.
        Assert.Equal(1, rig.RunUntil(() => pool.activeObjects == 0), 0.02f);

        pool.autoGrow = true;
        // A returned copy is reused before the pool grows. The next request finds none free and
        // raises the capacity to 2.
        Assert.Same(copy, pool.InstantiateObject());
        Assert.NotNull(pool.InstantiateObject());
        Assert.Equal(2, pool.capacity);
    }

    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(99, false, 99)]
    public void The_wallet_spends_only_what_it_holds_and_answers_before_it_announces(int balance, bool paid, int left)
    {
        using var app = TestApp.AtHome(record => record.currentGold = balance);
        List<object> heard = [];
        Observer.Instance.AddObserver(StringCollection.EVENT_GOLD_CHANGE, _ => heard.Add("topic"));

        ManagerCurrency.Instance.TryUseGold(100, answer => heard.Add(answer));
        // A gain of 0 is tracked like any other. It leaves the heard list alone, because that
        // listens to the gold topic.
        ManagerCurrency.Instance.TryAddGem(0);

        // A balance of exactly 100 pays for 100 and leaves 0. A refusal gives the answer false,
        // and no change is announced.
        Assert.Equal(paid ? [true, "topic"] : [false], heard);
        Assert.Equal(left, app.Record.currentGold);
        Assert.Equal(
            paid ? [Money("Spend", "Gold", 100), Money("Gain", "Gem", 0)] : [Money("Gain", "Gem", 0)],
            app.TrackedParameters(nameof(TrackingEvents.moneyChange)));

        static string Money(string action, string currency, int quantity) =>
            $$"""{"action":"{{action}}","currency":"{{currency}}","quantity":{{quantity}}}""";
    }

    [Fact]
    public void Gold_in_flight_is_paid_exactly_once_when_another_effect_or_a_quit_cuts_it_short()
    {
        using var app = new TestApp();
        // The gold is added by the callback at the end of the effect, so an effect that is cut
        // short must still run it.
        void Fly(int gold) =>
            UIControllerCurrency.Instance.ShowGoldEffect(default, default, 10, () => ManagerCurrency.Instance.TryAddGold(gold));

        Fly(1);
        Fly(10);
        // Starting the second effect pays the first at once. The 10 follow after about 1.1
        // seconds, and the restart pays the last 100 before the record is saved: 1 + 10 + 100 =
        // 111.
        Assert.Equal(1, app.Record.currentGold);
        Assert.Equal(1.1f, app.RunUntil(() => app.Record.currentGold == 11), 0.05f);
        Fly(100);
        app.Host.Restart();

        Assert.Equal(111, app.Record.currentGold);
    }

    [Fact]
    public void A_currency_counter_counts_up_from_nought_and_ends_on_the_newest_balance_of_its_own_kind()
    {
        using var app = new TestApp();
        (app.Record.currentGem, app.Record.currentGold) = (1000, 5);
        var gems = new Label();
        SceneTree.Add(new SceneObject("Gems").With(new UICurrency { currencyType = PackType.Gem, currencyText = gems }));
        app.Run(0.2f);
        var halfway = int.Parse(gems.Text);
        Assert.InRange(halfway, 1, 999);

        // The new balance is the number on display at this moment, so a first count that ran on
        // towards 1000 would be noticed.
        app.Record.currentGem = halfway;
        Observer.Instance.Notify(StringCollection.EVENT_GEM_CHANGE);
        app.Record.currentGold = 7;
        // Gold is 7 by now, and a gem counter that reacted to this topic with the wrong balance
        // would show it.
        Observer.Instance.Notify(StringCollection.EVENT_GOLD_CHANGE);
        app.Run(0.6f);

        Assert.Equal(halfway.ToString(), gems.Text);
    }

    [Theory]
    [InlineData("ships", "\"coreDamage\": ", "\"coreDamge\": ", "$.data[0].coreDamge")]
    [InlineData("packs", "gold-pack-2", "nothing", "$.data[1].packIcon")]
    [InlineData("levels", "\"levelID\": 3,", "\"levelID\": 4,", "data[2]")]
    public void A_mistake_in_a_table_names_its_file_and_field(string table, string right, string wrong, string field)
    {
        using var rig = new Rig();
        // The tables are copied into the rig's own data folder, so the damage is done to copies.
        foreach (var file in Directory.GetFiles(AssetFolder.PathOf("Tables")))
            File.Copy(file, rig.PathOf(Path.GetFileName(file)));
        var broken = rig.PathOf(table + ".json");
        // Replace changes each match, but the message names the first faulty row. The level case
        // shows that a row's ID has to fit its place: the third row, data[2], must hold 3.
        File.WriteAllText(broken, File.ReadAllText(broken).Replace(right, wrong));

        var mistake = Assert.Throws<ContentException>(() => new Tables(rig.Host.DataFolder));

        Assert.StartsWith($"{broken}: {field}: ", mistake.Message);
    }
}

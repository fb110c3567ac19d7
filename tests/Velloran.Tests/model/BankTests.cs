/*
 * Tests the bank model without its real widgets: goods with a price ladder and limited stock,
 * timed and paid restocking, goods for real money, and toolboxes that sell a group as one. The
 * content below defines one group for each kind, and the rig supplies the wallet, clock and
 * services. Purchases go through InvokeBuy, and the tests compare the wallet and the remaining
 * step afterwards. One test also opens a window, to see where a price that cannot be paid leads.
 */
using static Lumvane.Subsystem.Model.GameResourceType;

namespace Lumvane.Velloran.Tests;

public sealed class BankTests : IDisposable
{
    private const string Goods = """
        "UISettings": { "Windows": { "BankGroupsList": "Plain", "BankMergeEnergy": "Plain" } },
        "SoundSettings": { "mixer": "Main" },
        "SoundMixer Main": {},
        "BankSettings": { "BankGroups": ["Daily", "Paid", "Box"], "supplyCurrancyCategory": "BankModel" },
        "BankGroup Daily": {
          "bankCategory": "Items", "refreshTimer": 3600, "refreshPrice": { "requires": { "Gems": 1 } },
          "items": [{ "itemId": "gold", "maxBuyCount": 3, "prices": [[{ "Gems": 1 }, { "Gold": 1 }], [{ "Gems": 10 }, { "Gold": 1 }]] }],
        },
        "BankGroup Paid": {
          "refreshPrice": {},
          "items": [{ "itemId": "tokens", "placementId": "pack", "maxBuyCount": 2, "prices": [[{ "Gems": 99 }, { "TokensRed": 3 }]] }],
        },
        "BankToolboxGroup Box": {
          "toolboxPrice": [{ "Gems": 2 }, { "Gold": 50 }],
          "items": [{ "itemId": "a", "prices": [[{ "Gems": 1 }, { "Gold": 1 }]] }, { "itemId": "b", "prices": [{}] }],
        },
        """;

    private readonly SceneObject _button = new("Button");
    private readonly ModelRig _rig = new(ModelRig.Content + Goods, bindings => bindings
        .Bind<SoundCoreManager>()
        .Bind<UIBubblesManager>()
        .BindInterfacesAndSelfTo<HUDManager>()
        .BindInterfacesAndSelfTo<UIManager>()
        .BindInterfacesAndSelfTo<BankManager>());

    /// <summary>
    /// Fetched on each use, so the tests read the group that is loaded at that moment, also after a
    /// relaunch.
    /// </summary>
    private static BankGroup Daily => ContentLoader.Get<BankGroup>("Daily");

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_good_sells_up_its_ladder_runs_out_and_is_restocked_on_time_across_a_relaunch()
    {
        _rig.Wallet.AddResource(Gems, 95, "Test");
        // The ladder has two prices for a stock of three: the first costs 1, the second 10, and
        // the third stays on the last price. A fourth request finds no stock and costs 0.
        Assert.Equal([1, 10], [Buy(), Buy()]);

        _rig.Relaunch(secondsAway: 3000);
        Assert.Equal([10, 0], [Buy(), Buy()]);

        // 3000 seconds away plus 601 here pass the refresh period of 3600, so time spent outside
        // the game counts. The price is back at its first rung.
        _rig.Pass(601);
        Assert.Equal(1, Buy());
        Assert.Equal(4, _rig[Gold]);
    }

    [Fact]
    public void A_paid_refresh_restocks_at_once_and_starts_a_full_period()
    {
        Buy();
        _rig.Pass(3000);
        Daily.InvokeRefreshed();
        // One gem went on the good and one on the refresh, 5 - 2 = 3. The step is the stock left,
        // so a restock sets it to maxBuyCount.
        Assert.Equal((3, 3), (_rig[Gems], Daily.items[0].step));

        Buy();
        _rig.Pass(3000);
        // 6000 seconds have passed since the start, but only 3000 since the paid refresh. Had the
        // old period kept running, the good would be back at 3.
        Assert.Equal(2, Daily.items[0].step);
    }

    [Fact]
    public void A_real_money_good_ignores_its_price_and_uses_stock_only_when_it_is_granted()
    {
        var group = ContentLoader.Get<BankGroup>("Paid");
        group.items[0].InvokeBuy(_button);
        group.items[0].InvokeBuy(_button);
        // Two requests bring one grant: red tokens rise by 3 once and stock falls from 2 to 1. The
        // 99 gems in the price are not asked for.
        Assert.Equal((5, 5, 1), (_rig[Gems], _rig[TokensRed], group.items[0].step));

        group.InvokeRefreshed();
        Assert.Equal(2, group.items[0].step);
    }

    [Fact]
    public void A_toolbox_is_paid_once_and_counts_a_purchase_of_each_item()
    {
        List<string> bought = [];
        _rig.Services.Resolve<BankManager>().OnBuyItem += (item, _) => bought.Add(item.itemId);

        ContentLoader.Get<BankGroup>("Box").InvokeBuy(_button);
        Assert.Equal(["a", "b"], bought);
        // Only the toolbox price applies, 2 gems for 50 gold. The item's own deal of 1 gem for 1
        // gold would show up in both numbers.
        Assert.Equal((3, 50), (_rig[Gems], _rig[Gold]));
    }

    [Fact]
    public void An_unpayable_price_turns_the_open_list_to_the_supplies_once()
    {
        Templates.Register("Plain", () =>
        {
            var window = new UIWindow();
            window.root = window.BindRoot();
            window.canvasLayer = window.Object.Add(new UICanvasLayer());
            window.rootPanel = window.Object.Add(new SceneObject("Panel"));
            return window;
        });
        // The template and the windows root must exist before the manager handles the scene and
        // shows the list.
        Scenes.Add(new UIHierarchy { windowsRoot = Scenes.Add(new SceneObject("Windows")) });
        var ui = _rig.Services.Resolve<UIManager>();
        ui.Execute();
        ui.HandleSceneLoaded();
        ui.Show(BankWindowType.BankGroupsList, new BankModel());
        var list = ui.activeWindow!;

        // After the first purchase 4 gems remain, too few for the second price of 10, so that
        // request costs 0 and switches the open window to another model.
        Assert.Equal([1, 0], [Buy(), Buy()]);
        _rig.Driver.Seconds(1);
        Assert.Same(list, ui.activeWindow);
        Assert.Same(ContentLoader.All<BankSettings>()[0].supplyCurrancyCategory, list.root!.Model);

        ui.Hide(BankWindowType.BankGroupsList);
        _rig.Driver.Seconds(1);
        Assert.False(ui.IsSomeWindowShowing);
    }

    /// <summary>Asks for the daily good and returns the gems that it cost.</summary>
    private int Buy()
    {
        // The cost is measured from the wallet, so a refused purchase returns 0.
        var before = _rig[Gems];
        Daily.items[0].InvokeBuy(_button);
        return before - _rig[Gems];
    }
}

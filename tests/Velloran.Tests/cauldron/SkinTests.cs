namespace Lumvane.Velloran.Tests;

public sealed class SkinTests : CauldronGame
{
    [Fact]
    public void ACauldronSkinIsWornAtOnceAndAfterARelaunch()
    {
        Game.ReachLevel(3);
        var skin = SkinsSettings.Instance.skins[SkinItemType.Cauldron].Find(skin => skin.defaultState == SkinState.Locked)!;
        Game.Seconds(2);
        Game.Get<CauldronSkinManager>().OnBuy(skin.id);
        DeclineToWear();

        Click("LevelButton");
        Click("SkinsTab");
        Click("EquipSkinButton");
        Assert.Equal(skin.skinSprite!.Name, Game.Cauldron.image.Sprite!.Name);

        Game.Relaunch();
        Game.Step(2);
        Assert.Equal(skin.skinSprite.Name, Game.Cauldron.image.Sprite!.Name);
        Assert.Equal(
            [SkinState.Equipped, SkinState.Available, SkinState.Locked],
            Game.Get<CauldronSkinManager>().GetAllSlots().Select(slot => slot.State).Distinct());
    }

    [Fact]
    public void ACatSkinGivenAsARewardBringsItsBonusOnceAndSurvivesABoardUpgrade()
    {
        var skins = Game.Get<BastetSkinManager>();
        var skin = skins.GetAllSlots()[^1].Settings;
        var stat = ((StatQuestElement)skin.exchange!.rewards[0]).type;
        var cat = Game.Put("Kitten");
        int bought = 0;
        skins.OnSkinBought += _ => bought++;

        for (int gift = 0; gift < 2; gift++)
            Assert.True(skins.GiveResource(new SkinQuestElement { id = skin.id }, "Test", ""));

        DeclineToWear();
        Assert.Equal(1, bought);
        Assert.Equal(100 * (1 + skin.Bonus!.Value), Game.Get<StatsManager>().CalculateTotalValue(stat, 100), 0.01f);

        Game.ReachLevel(3);
        skins.Equip(skin.id);
        Assert.Equal(skin.skeletonData!.Name, LookOf(cat));

        Game.Relaunch();
        Game.Settle();
        Assert.Equal(skin.skeletonData.Name, LookOf(Game.Board.GetItems().Single()));
    }

    static string LookOf(EntityInstance cat) => ((MergeItemImageView)cat.view!)._skeletonGraphic.Data!.Name;

    void DeclineToWear()
    {
        Game.Settle();
        Game.Windows.Hide(ShopWindowType.PremiumSkinEquip);
        Game.Settle();
    }
}

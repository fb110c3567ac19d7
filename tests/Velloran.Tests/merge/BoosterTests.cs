/*
 * Checks items that act on other items or on the player's resources: converters, mirrors,
 * grinders, shears, jars, potions and elixirs. A test puts a target on the board, drops or
 * triggers the booster, then reads the cells, gold and mana that remain. A refused booster stays
 * on the board, which is how the tests tell refusal from use.
 */
namespace Lumvane.Velloran.Tests;

public sealed class BoosterTests : MergeTest
{
    private int ManaPool => Game.Wallet.GetResource<RegeneratedResource>(GameResourceType.ManaBlue).MaxGeneratedAmount;

    /// <summary>
    /// The last column lists all that is left, sorted by text, so a refused booster appears in it
    /// by name. Only the ground Bone2 leaves an empty board, and only that row earns the 10 gold.
    /// </summary>
    [Theory]
    [InlineData("Wand", "Bone1", "Giga")]
    [InlineData("Wand", "Grave", "Tomb")]
    [InlineData("Wand", "Bone1+Fog", "Bone1+Fog Wand")]
    [InlineData("Wand", "Bone2", "Bone2 Wand")]
    [InlineData("Mirror", "Bone2", "Bone2 Bone2")]
    [InlineData("Mirror", "Chest+Ice+Web", "Chest+Web Chest+Web+Ice")]
    [InlineData("Mirror", "Chest", "Chest Mirror")]
    [InlineData("Mirror", "Bone2+Web", "Bone2+Web Mirror")]
    [InlineData("Grinder", "Bone2", "")]
    [InlineData("Grinder", "Key", "Grinder Key")]
    [InlineData("Shears", "Bone3", "Bone2 Bone2 Shears")]
    [InlineData("Shears", "Bone1", "Bone1 Shears")]
    [InlineData("Shears", "Bone3+Web", "Bone3+Web Shears")]
    [InlineData("Milk", "Key", "Key Milk")]
    public void ABoosterActsOnWhatSuitsIt(string booster, string target, string left)
    {
        Game.Put(target, 0, 0);
        Game.Drop(booster, 0, 0);
        Assert.Equal(left, string.Join(' ', Game.Board.FilledCells.Select(cell => Game.At(cell.pos.X, cell.pos.Y)).Order()));
        Assert.Equal(left == "" ? 10 : 0, Game.Gold);
    }

    [Fact]
    public void AConverterRefusesASpawnerThatIsNotFull()
    {
        Game.Put("Grave", 0, 0);
        // The tap uses up part of the Grave's store. An untouched Grave turns into a Tomb under
        // the same wand.
        Game.Tap(0, 0);
        Assert.False(Game.Drop("Wand", 0, 0));
        Assert.Equal(("Grave", "fill-it-first"), (Game.At(0, 0), MergeRig.Toast));
    }

    [Fact]
    public void ShearsCutBesideTheTargetNeedRoomAndWearOut()
    {
        Game.Put("Bone3", 0, 0);
        Game.Drop("Shears", 0, 0);
        Assert.Equal((".", "Bone2", "Bone2"), (Game.At(0, 0), Game.At(1, 0), Game.At(0, 1)));
        Assert.Equal("1", Game.ActionOf(Game[3, 3])!.Text);

        Game.Fill();
        // With no empty cell the cut is refused and the shears keep their last use. One freed cell
        // is enough for the second cut, which also uses the shears up.
        Assert.False(Game.Drop(Game[3, 3], 1, 0));
        Game.Items.DestroyItem(Game[2, 2], "Test");
        Assert.True(Game.Drop(Game[3, 3], 1, 0));
        Assert.Equal((2, 0), (Game.Count("Bone1"), Game.Count("Shears")));
    }

    [Fact]
    public void ACoinIsCollectedOnceEvenAfterAnUpgrade()
    {
        Game.Put("Coin", 0, 0);
        Game.Upgrade();
        Game.Tap(0, 0);
        // The coin is worth 3, so a click handled twice after the upgrade would show as 6.
        Assert.Equal((3, "."), (Game.Gold, Game.At(0, 0)));
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void AJarWidensThePoolUntilItIsSold(Interruption interruption)
    {
        Game.Put("Jar", 0, 0);
        Game.Interrupt(interruption);
        Assert.Equal(150, ManaPool);

        Game.Sell(Game[0, 0]);
        Game.Screen.SetSelectedItem(null);
        Assert.Equal(100, ManaPool);
    }

    [Fact]
    public void AJarWhoseGrindingUpgradesTheBoardTakesOnlyItsOwnModifierAlong()
    {
        Game.UpgradeOnLevelUp();
        Game.Put("Jar", 0, 0);
        Game.Put("Jar", 1, 0);
        Game.Drop("Grinder", 0, 0);
        Game.FinishUpgrade();
        // Two jars widen the pool from 100 to 200 and one is ground, so 150 remains. 100 would
        // mean that both modifiers went, 200 that neither did.
        Assert.Equal((5, ".", 150), (Game.Board.Width, Game.At(0, 0), ManaPool));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void FusedPotionsPayAndSpawnOnlyWhenEverythingFits(int spareCells, int spawned)
    {
        var potion = Game.Put("Potion", 0, 0);
        Game.Fill(leaving: spareCells);
        // Destroying the potion first frees its own cell. One spare cell then makes room for both
        // products; with none spare there is one cell for two, so neither appears, though gold and
        // red mana are paid in both cases.
        Game.Items.DestroyItem(potion, "Fusion");
        potion.GetBehaviour<MergeItemFusionConverterBehaviour>()!.Fusion();
        potion.GetBehaviour<MergeItemPotionBonusBehaviour>()!.Fusion();

        Assert.Equal((spawned, spawned), (Game.Count("Bone1"), Game.Count("Bone2+Web")));
        Assert.Equal((100, 100), (Game.Gold, Game.Wallet.GetAmount(GameResourceType.ManaRed)));
    }

    [Fact]
    public void AnElixirFillsEveryPool()
    {
        Game.Put("Elixir", 0, 0).GetBehaviour<MergeItemFusionConverterBehaviour>()!.Fusion();
        Assert.All(Game.Wallet.manaTypes, mana => Assert.Equal(100, Game.Wallet.GetAmount(mana)));
    }
}

/*
 * Checks what a drop does when it merges or is refused, and what a merge sets off around it:
 * events, covers on neighbours, experience, a board upgrade and companion items. The tests lay out
 * the inherited rig's board with Put, then call Drop, which returns whether the item was taken.
 * The string form of Drop starts from the far corner, so on the 4 by 4 board a refused item is
 * looked for at (3, 3).
 */
namespace Lumvane.Velloran.Tests;

public sealed class MergeRuleTests : MergeTest
{
    private MergeManager Rule => Game.Get<MergeManager>();

    /// <summary>
    /// Gilded ranks with Bone2, hence Bone3, while its special merge with Bone1 gives Coin
    /// whichever is dragged. The refusals cover different ranks, different chains, a chain with no
    /// next step, an item in no chain, a covered target, and a last step to Giga that has not been
    /// unlocked.
    /// </summary>
    [Theory]
    [InlineData("Bone1", "Bone1", "Bone2")]
    [InlineData("Gilded", "Bone2", "Bone3")]
    [InlineData("Gilded", "Bone1", "Coin")]
    [InlineData("Bone1", "Gilded", "Coin")]
    [InlineData("Bone1", "Bone2", null)]
    [InlineData("Bone1", "Seed", null)]
    [InlineData("Key", "Key", null)]
    [InlineData("Sword", "Sword", null)]
    [InlineData("Bone1", "Bone1+Web", null)]
    [InlineData("Bone3", "Bone3", null)]
    public void TwoItemsMergeOrAreLeftAlone(string dragged, string target, string? result)
    {
        Game.Put(target, 0, 0);
        Assert.Equal(result is not null, Game.Drop(dragged, 0, 0));
        // A merge leaves the result on the target and the corner empty; a refusal leaves the
        // target as it was and the dragged item back in its corner.
        Assert.Equal((result ?? target, result is null ? dragged : "."), (Game.At(0, 0), Game.At(3, 3)));
    }

    [Fact]
    public void AnUnlockedGigaStageAlsoLeavesTheFirstItemUnlessATutorialForbidsMerging()
    {
        Rule.AddAvaibleGigaMonsters("Giga");
        Game.Put("Bone3", 0, 0);
        Rule.SwitchTutorLock(true);
        Assert.False(Game.Drop("Bone3", 0, 0));

        Rule.SwitchTutorLock(false);
        // The refused Bone3 went back to (3, 3), so the same item is dragged again once the lock
        // is off. The merge yields Giga on the target and one Bone1, the chain's first item, on
        // some other cell.
        Game.Drop(Game[3, 3], 0, 0);
        Assert.Equal(("Giga", 1), (Game.At(0, 0), Game.Count("Bone1")));
    }

    [Fact]
    public void AMergeTellsItsListenersInOrder()
    {
        Game.Put("Bone1", 0, 0);
        Game.Put("Key+Web", 0, 1);
        var dragged = Game.Put("Bone1", 3, 3);
        // The listeners are attached after the items are placed, so setting up the board leaves no
        // entries.
        var heard = new List<string>();
        Game.Wallet.OnResourceChanged += (type, _, delta, reason, source) => heard.Add($"{delta} {type} {reason} {source}");
        Game.Items.OnItemDestroyedSource += (_, reason) => heard.Add($"destroyed {reason}, cell {Game.At(0, 0)}");
        Game.Get<MergeDiscoveryManager>().OnItemDiscovered += model => heard.Add($"discovered {model.ID}");
        Game.Items.OnCoverDestroyedSource += (_, reason) => heard.Add($"uncovered {reason}");
        Game.Items.OnItemCreatedSource += (item, reason) => heard.Add($"created {item.model.ID} {reason}");
        Rule.OnItemMerge += model => heard.Add($"merged {model.ID}");

        Game.Drop(dragged, 0, 0);

        // Experience is paid first. Both sources are then reported destroyed while the target cell
        // still shows Bone1, so a listener can read the old state there. Discovering Bone2 brings
        // its variant Gilded along, and the neighbour's Web falls before the result is created.
        Assert.Equal(
            [
                "5 Experience Merge Bone1", "destroyed Merge, cell Bone1", "destroyed Merge, cell Bone1", "discovered Bone2",
                "discovered Gilded", "uncovered NearMerge", "created Bone2 Merge", "merged Bone2",
            ],
            heard);
        // The counts kept on the models must follow as well: two Bone1 gone, one Bone2 added.
        Assert.Equal((0, 1), (MergeRig.Model("Bone1").InstancesCount, MergeRig.Model("Bone2").InstancesCount));
    }

    /// <summary>
    /// The merge is at (1, 1), so (1, 2) is beside it, (2, 2) diagonal and (1, 3) two cells off.
    /// Web yields beside a merge, Fog on the diagonal too. A merge removes one cover at most, and
    /// Web lies on top: at (2, 2) it stays and shields the Fog, which alone would have gone.
    /// </summary>
    [Theory]
    [InlineData("Key+Web", 1, 2, "Key")]
    [InlineData("Key+Web", 2, 2, "Key+Web")]
    [InlineData("Key+Fog", 2, 2, "Key")]
    [InlineData("Key+Fog+Web", 1, 2, "Key+Fog")]
    [InlineData("Key+Fog+Web", 2, 2, "Key+Web+Fog")]
    [InlineData("Key+Fog", 1, 3, "Key+Fog")]
    public void AMergeRemovesANeighboursTopCoverIfThatYields(string neighbour, int x, int y, string left)
    {
        var item = Game.Put(neighbour, x, y).AsItem();
        Game.Put("Bone1", 1, 1);
        Game.Drop("Bone1", 1, 1);
        // Of these two covers Web forbids dragging and Fog does not, while merging needs the item
        // free of both.
        Assert.Equal((left, !left.Contains("Web"), left == "Key"), (Game.At(x, y), item.AllowDrag, item.AllowMerge));
    }

    [Fact]
    public void AnItemsOwnSettingsForbidDraggingWithoutAnyCover() => Assert.False(Game.Put("Rock", 0, 0).AsItem().AllowDrag);

    [Fact]
    public void AMergeWhoseExperienceUpgradesTheBoardKeepsItsResult()
    {
        Game.Wallet.AddResource(GameResourceType.Experience, 99, "Test");
        Game.UpgradeOnLevelUp();
        Game.Put("Bone1", 0, 0);
        Game.Drop("Bone1", 0, 0);
        // 99 + 5 experience passes the step of 100, so the board grows during the merge. Of its 25
        // cells 24 are empty: both sources are gone and the result has survived the move.
        Assert.Equal((5, "Bone2", 24), (Game.Board.Width, Game.At(0, 0), Game.Board.EmptyCells.Count));
    }

    [Fact]
    public void AMergeResultBringsItsCompanionsOnceAndBesideItself()
    {
        Game.Put("Seed", 0, 0);
        Game.Drop("Seed", 0, 0);
        // The upgrade and two more seconds, longer than Sprout's delay of 1, give the companions a
        // chance to appear a second time. The total of 3 shows that they do not.
        Game.Upgrade();
        Game.Pass(2);

        Assert.Equal(("Sprout", 3), (Game.At(0, 0), Game.Board.FilledCells.Count));
        // Which companion takes which neighbouring cell is left open, so the two texts are sorted
        // before comparing.
        Assert.Equal(["Key", "Sprout+Bubble"], new[] { Game.At(1, 0), Game.At(0, 1) }.Order());
    }
}

/*
 * Plays short games through GameDriver and checks what the item strip and the info windows tell
 * the player about a model. Each test starts its own game, puts items on a cleared board or builds
 * a row list by hand, and then compares the texts and sprites on the views with the settings of
 * the same model. Expected values are mostly read from those settings, so a change of balance data
 * seldom breaks a test, while a change in how a view reads them does. The local functions at the
 * end of a test read the scene afresh on each call, so an assertion sees the state after the
 * latest step.
 */
namespace Lumvane.Velloran.Tests;

public class ChainInfoTests
{
    /// <summary>A jar makes a bottle hold more: its chip on the strip shows that bottle growing, not a sack, nor mana to pour.</summary>
    [Theory]
    [InlineData("JarBlue_01", GameResourceType.ManaBlue)]
    [InlineData("JarPurple_02", GameResourceType.ManaPurple)]
    public void AJarsChipShowsTheBottleThatItGrows(string jar, GameResourceType mana)
    {
        using var game = GameDriver.Start();
        game.ReachLevel(10);
        game.ClearBoard();
        // The tap selects the jar, and the strip describes the selected item; Settle then lets the
        // strip finish before it is searched.
        game.Tap(game.Put(jar));
        game.Settle();

        // Single also proves that the jar gets one capacity chip, since none or two would throw.
        var chip = Scenes.Find("ItemInfoStrip")!.FindAllBelow<ItemCapacityPropertyView>().Single();
        var pictures = chip.Object.FindAllBelow<Image>().Select(image => image.Sprite?.Name).ToList();
        Assert.Contains(GameResourcesSettings.IconOf(mana)!.Name, pictures);
        Assert.Contains("icons/grow-arrow", pictures);
        Assert.DoesNotContain("icons/storage", pictures);
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.Russian)]
    public void EveryItemAndCoverIsExplainedInWordsThatFit(DeviceLanguage language)
    {
        using var game = GameDriver.Start();
        Localizer.SetLanguage(language);
        game.ReachLevel(10);
        game.FrameLength = 0.1f;
        // Faults are gathered over the whole loop and asserted once at the end, so one run names
        // each model whose text does not fit instead of stopping at the first.
        List<string> faults = [];
        foreach (var model in EntityModel.ByName.Values.Where(model => !model.isFake && model.entityType != EntityType.Promotion))
        {
            // One game serves all the models, so the window and the items of the previous round
            // must go first, or they would be measured again under the wrong ID.
            game.Windows.CloseAllWindows(clearHUD: false);
            game.ClearBoard();
            // A giga stage has to be made available before its window opens, because the chain
            // leaves such stages out until then.
            if (model.isGigaStage)
                game.Get<MergeManager>().AddAvaibleGigaMonsters(model.ID);

            // A model with cover settings is not an item by itself, so it is laid over a chest;
            // anything else stands on the board alone.
            var item = model.GetSettings<MergeCoverBaseSettings>() != null ? game.Put("Chest_01", model.ID) : game.Put(model.ID);
            game.Settle();

            // The pointer cannot pick what cannot be dragged.
            if (!item.AsItem().AllowDrag)
                game.Get<MergeSelectionController>().SelectItem(item);

            var window = game.OpenInfo(item);
            // A model may name its own window type; without one the merge chain window is
            // expected.
            Assert.Equal(model.customInfoWindowType?.Value ?? MergeWindowType.MergeChainWindow, window.type);
            if (window is MergeInfoWindow { mergeChainCellSpawner.Cells: var cells })
            {
                // A variant is shown by the main line's item of its level.
                var place = model.GetSettings<MergeItemBaseSettings>();
                // Levels count from 1 and both lists from 0: an item of level 3 is looked up at
                // items[2] and cells[2]. A model without item settings, such as a cover, has no
                // place in a chain, so the first cell must show the model itself.
                Assert.Equal(place?.chain!.items[place.itemLevel - 1] ?? model, cells[place?.itemLevel - 1 ?? 0].entityModel);
            }

            faults.AddRange(ExhibitTour.TextFaults().Select(fault => $"{model.ID}: {fault}"));
            game.CloseWindow();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void UndiscoveredLevelsAreSilhouettesAndTheChainIsShownOnce()
    {
        using var game = GameDriver.Start();
        var chain = EntityModel.ByName["Imp_01"].GetSettings<MergeItemBaseSettings>()!.chain!;
        // The list without giga stages is what the window should show as long as no giga stage has
        // been made available.
        var ordinary = chain.items.FindAll(model => !model.isGigaStage);
        game.ClearBoard();
        var window = game.OpenInfo(game.Put("Imp_02"));
        Assert.Equal(ordinary, Cells().Select(cell => cell.entityModel));
        // Putting Imp_02 is enough to make Imp_01 known too, though no Imp_01 was ever on the
        // board.
        Assert.Equal(["Imp_01", "Imp_02"], Known());
        game.CloseWindow();

        // A card may ask for a level that has never been made; making one changes the model under the open window.
        game.Get<MergeManager>().AddAvaibleGigaMonsters("Imp_Giga");
        // The window is opened by hand on a level not yet made. Cells still reads through the
        // first window reference, so the test relies on the same window object being shown again.
        game.Windows.Show(MergeWindowType.MergeChainWindow, EntityModel.ByName["Imp_04"]);
        // Imp_03 stays a silhouette: asking for level 4 reveals that level alone, not the ones
        // between.
        Assert.Equal(["Imp_01", "Imp_02", "Imp_04"], Known());
        game.Put("Imp_04");
        // No call reopens the window here; the item put on the board must itself cause the redraw,
        // which now adds the giga stage as the last cell.
        Assert.Equal(chain.items, Cells().Select(cell => cell.entityModel));
        Assert.IsType<MergeGigaInfoCellView>(Cells()[^1]);

        game.Windows.CloseAllWindows(clearHUD: false);
        game.Settle();
        game.Windows.Show(MergeWindowType.MergeChainWindow, chain.items[0]);
        // Opening the window once more must replace the cells, not append to them, so the count
        // still equals the length of the chain.
        Assert.Equal(chain.items.Count, Cells().Count);

        List<MergeInfoCellView> Cells() => [.. window.Object.FindAllBelow<MergeInfoCellView>()];

        // A known level is told by the normal shading of its figure; a silhouette is drawn with
        // another shading.
        IEnumerable<string> Known() =>
            Cells().Where(cell => cell.skeletonAnimated!.Shading == Shading.Normal).Select(cell => cell.entityModel.ID);
    }

    [Fact]
    public void ASpawnerListsItsCostAndSpawnsAndACoverWhatItHides()
    {
        using var game = GameDriver.Start();
        game.ClearBoard();
        var grave = Cell<MergeSourceInfoCellView>(game.Put("Grave_02"));
        var spawner = grave.entityModel.GetSettings<MergeItemSpawnerBaseSettings>()!;
        // What a spawner consumes is written as a loss: an amount of 2 reads "-2".
        Assert.Equal($"-{spawner.consumeAmount}", grave.cost.amount.Text);
        Assert.Equal(spawner.mainSpawnRandom.Select(entry => (entry.model.icon, $"{entry.weight}%")), Yield(grave));
        game.CloseWindow();

        var chest = Cell<MergeSourceInfoCellView>(game.Put("Chest_01"));
        var contents = chest.entityModel.GetSettings<MergeItemSpawnerBaseSettings>()!;
        // A chest is described by its number of uses instead of a price, so the title is checked
        // together with the amount.
        Assert.Equal(("Uses", $"{contents.itemsCapacity}"), (chest.cost.title!.Text, chest.cost.amount.Text));
        game.CloseWindow();

        var guard = Cell<MergeDamageCoverView>(game.Put("Chest_01", "Cover_Gargoyle"));
        // By default a cover yields the one item beneath it, hence a single row at 100%.
        Assert.Equal([(chest.entityModel.UIIcon, "100%")], Yield(guard));
        // This writes into the cover model's own settings object, and the view shows the new kind
        // of contents after the explicit Refresh. The rows then cover both the random spawns and
        // the last ones.
        guard.entityModel.GetSettings<MergeCoverBaseSettings>()!.infoType = CoverInfoType.InnerItems;
        guard.Refresh();
        Assert.Equal(contents.mainSpawnRandom.Count + contents.lastSpawn.Count, Yield(guard).Count());
        game.CloseWindow();

        Assert.True(Cell<MergeAdsCoverView>(game.Put("Chest_01", "Cover_CrystalBall")).itemPropertyView.IsActive);

        // The window may hold a cell for each level, so the chosen one is taken; a chain of one
        // level has just that cell, chosen or not.
        T Cell<T>(EntityInstance item) where T : MergeInfoCellView =>
            game.OpenInfo(item).Object.FindAllBelow<T>().Single(cell => cell.IsChosen || cell.ChainLength == 1);

        static IEnumerable<(Sprite?, string)> Yield(YieldInfoCellView cell) =>
            cell.propertyParent.FindAllBelow<ItemPropertyView>().Select(row => (row.icon.Sprite, row.amount.Text));
    }

    [Fact]
    public void PropertyRowsFollowTheSettingsTheStatsAndTheOpenBottles()
    {
        using var game = GameDriver.Start();
        var rows = ItemPropertyLayouts.Rows(3);
        // The rows are tested without a window, so the test does the set-up itself: into the
        // scene, then injected, then Init, all before the first model is set.
        Scenes.Add(rows.Object);
        SceneInjectors.Main!.Inject(rows);
        rows.Init();
        // The percentage bonus below is counted from this maximum: 50% of 30 is the expected
        // "+15".
        game.Wallet.GetResource<RegeneratedResource>(GameResourceType.ManaBlue).maxGeneratedAmount = 30;
        var weapon = new MergeItemDamageSettings { damage = 4 };
        var goat = new ExtendCapacity { type = PlayerStatType.GoatParamsUp, modifier = new(0.05f, StatModType.PercentMult, null) };

        Shows(["+15"], Pays(GameResourceType.ManaBlue, 50, ModifierType.PercentMult));
        Shows(["+30"], new MergeItemPotionBonusSettings { type = [GameResourceType.ManaBlue, GameResourceType.ManaRed] });
        Shows(["-25%"], new MergeItemDamageSettings { damage = 25, damageType = ModifierType.PercentMult });
        Shows(["x2"], new MergeItemConverterSettings { type = ConverterType.Charges });
        Shows(["+5%"], new ExtendCapacitySettings { ExtendCapacity = goat });
        Shows(["-1"], new MergeItemSpawnerBaseSettings { consumeType = GameResourceType.Gems, consumeAmount = 1 });
        // A price in green tokens gets no row at all, unlike the price in gems above.
        Shows([], new MergeItemSpawnerBaseSettings { consumeType = GameResourceType.TokensGreen, consumeAmount = 1 });
        // The weapon is passed first, yet its damage comes second: the rows keep an order of their
        // own, whatever the order of the settings.
        Shows(["+5", "4"], weapon, Pays(GameResourceType.Experience, 5));

        // 7.5 rounds to the even neighbour, and so does 4.5.
        game.Get<StatsManager>().AddStatModifier(PlayerStatType.Experience, new(0.5f, StatModType.PercentMult, "test"));
        // The model is not set again, so the open rows must follow the new modifier by themselves.
        // Experience goes from 5 to 7.5 and shows as 8, while damage stays at 4.
        Assert.Equal(["+8", "4"], Amounts());
        rows.showOnlyManaBonus = true;
        // With the flag set the damage row is gone, and 3 experience times 1.5 gives 4.5, shown as
        // 4.
        Shows(["+4"], weapon, Pays(GameResourceType.Experience, 3));

        static MergeItemBaseSettings Pays(GameResourceType kind, int amount, ModifierType type = default) =>
            new() { currencyFusion = kind, bonusFusion = amount, bonusType = type };

        // Compares the texts in order and in number, so a surplus row fails as surely as a wrong
        // one.
        void Shows(string[] amounts, params IEntitySettings[] settings)
        {
            rows.SetModel(new EntityModel { settings = [.. settings] });
            Assert.Equal(amounts, Amounts());
        }

        // A row carries one of two views; where the plain property view is missing, the capacity
        // view must be there.
        IEnumerable<string> Amounts() => rows.Object.Children
            .Select(row => (row.Get<ItemPropertyView>()?.amount ?? row.Require<ItemCapacityPropertyView>().amount).Text);
    }
}

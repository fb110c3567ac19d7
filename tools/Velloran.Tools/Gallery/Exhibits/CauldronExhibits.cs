/*
 * Stages the cauldron's sights for the gallery, from the mimic's roll to level-ups and fusion
 * warnings. Exhibit.All creates the class by reflection, so it must keep a constructor without
 * parameters, and ExhibitTour runs each entry in a new game. An entry that names a window must
 * leave it on top, or the tour reports a fault instead of looking.
 */
namespace Lumvane.Velloran.Tools;

sealed class CauldronExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new(MimicWindowType.GreedyMimicWindow, game => game.OpenItem<GreedyMimicWindow>(game.PutMimic())),
        new("GreedyMimicRolling", MimicWindowType.GreedyMimicWindow.EnumValue, game =>
        {
            game.OpenItem<GreedyMimicWindow>(game.PutMimic());
            game.BuyMimicRoll();
            // SpinMimic would wait until the window has gone, so the button is clicked directly
            // and the roll is still under way.
            game.Click("SpinButton");
            game.Seconds(0.6f);
        })
        {
            Close = WaitForThePrize,
        },
        new("CauldronWaking", null, game =>
        {
            // Goes without the three seconds of Wake, to be seen 1.6 seconds after the level is
            // reached, the tour's own second included.
            game.ReachLevel(2);
            game.Seconds(0.6f);
        }),
        new("CauldronHover", null, game =>
        {
            Wake(game, 8);
            // No release follows, so the item is still held over the cauldron when the tour looks.
            game.Press(game.PointOf(game.Put("Skeleton_03")));
            game.MoveTo(game.PointOf(game.Cauldron) + new Vector2(-60, 60), frames: 8);
        }),
        new("CauldronHoverSpill", null, game =>
        {
            Spill(game);
            game.Press(game.PointOf(game.Put("Imp_04")));
            game.MoveTo(game.PointOf(game.Cauldron) + new Vector2(-60, 60), frames: 8);
        }),
        new("ItemStripSpill", null, game =>
        {
            Spill(game);
            game.Tap(game.Put("Imp_04"));
            game.Seconds(0.5f);
        }),

        // The widest figures: a giga stage one short of the last level's step.
        new("ItemStripSpillGiga", null, game =>
        {
            Wake(game, 19);
            game.Wallet.AddResource(GameResourceType.Experience, game.Wallet.Experience.FreeCapacity - 1, "Gallery");
            game.Tap(game.Put("Dragon_Giga"));
            game.Seconds(0.5f);
        }),
        new("CauldronGulp", null, game =>
        {
            Wake(game, 4);
            // The order is held from before the first feeding, so the count and the item stay the
            // same whatever the slot holds later.
            var order = game.Get<CravingManager>().GetSlot(0).Order!;
            for (int left = order.GoalSettings.count; left > 0; left--)
                game.Feed(game.Put(order.GoalSettings.entity.ID));
        }),
        new(CauldronWindowType.CauldronLevelUpWindow, game =>
        {
            game.ReachLevel(2);
            // ReachLevel closes the windows it opens, so the last level is gained here by hand and
            // its window stays.
            game.Wallet.AddResource(GameResourceType.Experience, game.Wallet.Experience.FreeCapacity, "Gallery");
        })
        {
            Close = game => game.Click("ConfirmButtonLvlUp"),
        },
        new("CauldronLevelUpLost", CauldronWindowType.CauldronLevelUpWindow.EnumValue, game =>
        {
            game.ReachLevel(3);
            // Brings 79 points more than the level has room for.
            game.Wallet.AddResource(GameResourceType.Experience, game.Wallet.Experience.FreeCapacity + 79, "Gallery");
        })
        {
            Close = game => game.Click("ConfirmButtonLvlUp"),
        },
        new("FusionWarningSpill", FusionWindowType.FusionWarning.EnumValue, game =>
        {
            Wake(game, 8);
            // Leaves room for just 30 points before the feeding.
            game.Wallet.AddResource(GameResourceType.Experience, game.Wallet.Experience.FreeCapacity - 30, "Gallery");
            game.Feed(game.Put("Skeleton_05"));
        }),
        new("FusionWarningFullBottle", FusionWindowType.FusionWarning.EnumValue, game =>
        {
            Wake(game, 8);
            // Fills the bottle exactly to its capacity.
            game.Wallet.AddResource(GameResourceType.ManaBlue, game.Wallet.GetResource(GameResourceType.ManaBlue)!.FreeCapacity, "Gallery");
            game.Feed(game.Put("Potion_02"));
        }),
        new(CauldronWindowType.CauldronWindow, game =>
        {
            Wake(game, 2);
            game.Wallet.AddResource(GameResourceType.Experience, game.Wallet.Experience.Capacity / 2, "Gallery");
            game.Click("LevelButton");
        }),
        new("CauldronAllTabs", CauldronWindowType.CauldronWindow.EnumValue, game =>
        {
            Wake(game, 8);
            game.ReachChapter(5);
            // ReachLevel and ReachChapter both close windows, so the click that opens this one has
            // to come last.
            game.Click("CravingButton");
        }),
        new(FusionWindowType.FusionWarning, game =>
        {
            Wake(game, 2);
            game.Feed(game.Put("Skeleton_Giga"));
        }),
        new(FusionWindowType.ExperienceFusionWarning, game =>
            game.Windows.Show(FusionWindowType.ExperienceFusionWarning, new ExceedingFusionWarningModel(game.Put("Skeleton_05"), 120))),
    ];

    /// <summary>
    /// The pause matters to callers that press or tap at once, as only Feed waits for the cauldron
    /// by itself.
    /// </summary>
    static void Wake(GameDriver game, int level)
    {
        game.ReachLevel(level);
        game.Seconds(3);
    }

    // At 742 of the 780 that the ninth level takes, a Pit Bouncer brings more than the level has room for.
    static void Spill(GameDriver game)
    {
        Wake(game, 9);
        // This is added to what the level already holds and leaves 780 − 742 = 38 points of room;
        // it counts on ReachLevel filling each level exactly.
        game.Wallet.AddResource(GameResourceType.Experience, 742, "Gallery");
    }

    // The window leaves by itself once the roll has stopped.
    static void WaitForThePrize(GameDriver game)
    {
        // Keeps hold of the window, as TopWindow may be another or none once it has left.
        var window = game.TopWindow!;
        game.Until(() => !window.isShowing);
    }
}

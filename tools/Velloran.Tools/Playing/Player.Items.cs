namespace Lumvane.Velloran.Tools;

// What the player does with the things that are not merged: keys, boosters, potions for the cauldron, the cat and the stores.
public sealed partial class Player
{
    const int ActionsBetweenPets = 15;
    const int RoomToUnpack = 8;

    const int BoosterRest = 300;
    const int LowBottleTaps = 10;

    readonly Dictionary<EntityModel, int> boostersAtRest = [];
    int lastPet = -ActionsBetweenPets;

    bool UseItems() => FeedKey() || PetCompanion() || MoveHen() || UseBooster() || FeedPotion() || Unpack() || Stow();

    /// <summary>
    /// What is never fed or sold to make room: the sources, the hens, the stores, which hold what is put into them, and the potions
    /// that do more in the cauldron when their time comes, the jars and the goats, which work only while they stand on the board.
    /// </summary>
    static bool Keeps(EntityInstance item) => item.GetBehaviour<MergeItemSpawnerBaseBehaviour>() != null
        || item.GetBehaviour<MergeItemDropperBaseBehaviour>() != null || item.model.entityType == EntityType.Inventory
        || item.GetBehaviour<MergeItemFusionConverterBehaviour>() != null || item.GetBehaviour<ExtendCapacityBehaviour>() != null;

    IEnumerable<EntityInstance> Free(IEnumerable<EntityInstance> items) => items.Where(item =>
        item.AsItem() is { IsCovered: false, AllowDrag: true, IsDragging: false } && !stubborn.Contains(item));

    /// <summary>A key is worth nothing on the board: the cauldron takes it and opens its room.</summary>
    bool FeedKey()
    {
        if (Free(game.Board.GetItems()).FirstOrDefault(item => item.AsItem().settings.isKey) is not { } key)
            return false;

        Act(() => game.Feed(key));
        if (key.AsItem().CurrentCell != null && game.TopWindow is null)
            stubborn.Add(key);

        return true;
    }

    /// <summary>Taps the companion that an open quest asks for, now and then, as one strokes a cat in passing.</summary>
    bool PetCompanion()
    {
        if (actions - lastPet < ActionsBetweenPets)
            return false;

        var states = game.Quests.GetCurrentQuestsStates();
        var wanted = game.Quests.CurrentMainQuest.smallQuests
            .Where((quest, index) => quest.type == QuestTypeTX.TapCompanion && states[index] == QuestStateTX.Open)
            .Select(quest => quest.model).ToList();
        var companion = game.Board.GetItems().Find(item => wanted.Contains(item.model) && !item.AsItem().IsCovered);
        if (companion is null)
            return false;

        lastPet = actions;
        return TapToAct(companion);
    }

    /// <summary>Carries a hen who has eggs to lay but no free cell beside her to a place where she has room.</summary>
    bool MoveHen()
    {
        var board = game.Board;
        foreach (var hen in Free(board.GetItems()))
        {
            if (hen.GetBehaviour<MergeItemDropperBaseBehaviour>() is not { amount: > 0 } dropper || hen.AsItem().CurrentCell is not { } cell
                || board.GetNearestEmptyCellInSquareRadius(cell, dropper.settings.squareRadius) != null)
                continue;

            // The hen's own cell frees as she leaves, but a cell beside the new one must be free for her first egg.
            var spot = board.EmptyCells.FirstOrDefault(empty => board.GetAllEmptyCellsInSquareRadius(empty, dropper.settings.squareRadius).Count > 1);
            if (spot is null)
                return false;

            Trace($"moving {hen.model.ID}");
            Act(() => game.Drag((cell.pos.X, cell.pos.Y), (spot.pos.X, spot.pos.Y)));
            if (hen.AsItem().CurrentCell == cell)
                stubborn.Add(hen);

            return true;
        }

        return false;
    }

    /// <summary>Drops a mirror, a mill, shears, a rooster or a wand onto what gains most from it.</summary>
    bool UseBooster()
    {
        var items = game.Board.GetItems();
        var creatures = items.Where(item => item.model.entityType == EntityType.Unit && item.AsItem() is { IsCovered: false, IsDragging: false }
            && item.AsItem().settings.chain != null).ToList();
        bool Lonely(EntityInstance item) => !items.Exists(other => other != item && other.model == item.model);
        var wanted = Wanted();

        foreach (var booster in Free(items))
        {
            if (boostersAtRest.GetValueOrDefault(booster.model) > actions)
                continue;

            var target = booster switch
            {
                _ when booster.GetBehaviour<MergeItemDuplicatorBehaviour>() != null =>
                    // A copy of a lone creature finds its twin at once.
                    creatures.Where(item => !item.AsItem().settings.isMaxLevel && Lonely(item))
                        .MaxBy(item => item.AsItem().settings.itemLevel),
                _ when booster.GetBehaviour<MergeItemBonusResourceBehaviour>() != null =>
                    // The mill pays a multiple of what the cauldron would, so it takes the richest creature that has no twin and that
                    // no quest grows towards.
                    creatures.Where(item => Lonely(item) && !wanted.Contains(item.model)).MaxBy(item => item.AsItem().BonusFusion),
                _ when booster.GetBehaviour<MergeItemSplitBehaviour>() != null && game.Board.EmptyCells.Count >= 3 =>
                    // Two halves are worth cutting for where one of them meets a twin.
                    creatures.Where(item => item.AsItem().settings.itemLevel > 1 && Lonely(item)
                            && items.Exists(other => other.model == item.AsItem().settings.chain!.GetPrev(item.AsItem().settings)))
                        .MaxBy(item => item.AsItem().settings.itemLevel),
                _ when booster.GetBehaviour<MergeItemDropperBonusBehaviour>() != null && game.Board.EmptyCells.Count >= 6 =>
                    // The rooster wakes a hen into laying all that the free cells about her hold.
                    items.Find(item => item.GetBehaviour<MergeItemDropperBaseBehaviour>() != null && !item.AsItem().IsCovered),
                _ when booster.GetBehaviour<MergeItemConverterBehaviour>() is { settings.conversions: var conversions } =>
                    items.Where(item => !item.AsItem().IsCovered && item != booster
                            && conversions.Keys.Any(model => model.ID == item.model.ID))
                        .MaxBy(item => item.AsItem().settings.itemLevel),
                _ => null,
            };
            if (target is null)
                continue;

            Trace($"dropping {booster.model.ID} onto {target.model.ID}");
            var cell = booster.AsItem().CurrentCell;
            int charges = booster.GetBehaviour<MergeItemSplitBehaviour>()?.charges ?? 0;
            Act(() => game.Drag(booster, target));
            // A booster that asks first (the rooster, on a crowded board) comes back as a new item when the player declines, so its
            // kind waits a while before the next try.
            if (game.TopWindow != null)
                boostersAtRest[booster.model] = actions + BoosterRest;
            else if (booster.AsItem().CurrentCell == cell && (booster.GetBehaviour<MergeItemSplitBehaviour>()?.charges ?? 0) == charges)
                stubborn.Add(booster);

            return true;
        }

        return false;
    }

    /// <summary>
    /// Gives the cauldron a potion for what it does there: the chalice at once, the brood potion once the board has room for the
    /// creatures it brings, and the triple brew when a bottle runs low or the board has no room left.
    /// </summary>
    bool FeedPotion()
    {
        int room = game.Board.EmptyCells.Count;
        bool low = Bottles.Any(type => game.Wallet.GetResource(type) is { isAvailable: true } bottle
            && bottle.Amount < SmallestTap(type) * LowBottleTaps);
        var potion = Free(game.Board.GetItems()).FirstOrDefault(item =>
            item.GetBehaviour<MergeItemFusionConverterBehaviour>() is { } converter
                ? converter.settings.isMultiPotion ? low || room == 0 : room + 1 >= converter.settings.itemsToSpawn.Count
                : item.GetBehaviour<MergeItemPotionBonusBehaviour>() != null);
        if (potion is null)
            return false;

        Trace($"feeding {potion.model.ID}");
        Act(() => game.Feed(potion));
        if (potion.AsItem().CurrentCell != null && game.TopWindow is null)
            stubborn.Add(potion);

        return true;
    }

    /// <summary>Puts a lone creature into the cage, or a lone thing into the trunk, when the board is full.</summary>
    bool Stow()
    {
        if (game.Board.EmptyCells.Count > 0)
            return false;

        var items = game.Board.GetItems();
        foreach (var store in items.Where(item => !item.AsItem().IsCovered))
        {
            bool cage = store.GetBehaviour<CageBaseBehaviour>() != null;
            StoreModel? contents = cage ? game.Get<CageModel>() : store.GetBehaviour<StorageBaseBehaviour>() != null ? game.Get<InventoryModel>() : null;
            if (contents is null || !contents.slots.Exists(slot => slot.isActive && slot.item is null))
                continue;

            var goods = Free(items).Where(item => item != store && !Keeps(item) && !items.Exists(other => other != item && other.model == item.model)
                    && (cage
                        ? item.model.entityType == EntityType.Unit
                        : item.model.entityType is EntityType.Bonus or EntityType.Resource && !item.AsItem().settings.isKey))
                .OrderByDescending(item => item.AsItem().settings.itemLevel).FirstOrDefault();
            if (goods is null)
                continue;

            Trace($"stowing {goods.model.ID} in {store.model.ID}");
            Act(() => game.Drag(goods, store));
            if (goods.AsItem().CurrentCell != null)
                stubborn.Add(goods);

            return true;
        }

        return false;
    }

    /// <summary>Takes a stored thing back out once the board has room again, through the store's window.</summary>
    bool Unpack()
    {
        if (game.Board.EmptyCells.Count < RoomToUnpack)
            return false;

        var store = game.Board.GetItems().Find(item => !stubborn.Contains(item) && !item.AsItem().IsCovered
            && (item.GetBehaviour<CageBaseBehaviour>() != null && !game.Get<CageModel>().IsEmpty
                || item.GetBehaviour<StorageBaseBehaviour>() != null && !game.Get<InventoryModel>().IsEmpty));
        if (store is null)
            return false;

        TapToAct(store);
        game.Settle();
        if (game.TopWindow is not StoreWindow window)
        {
            stubborn.Add(store);
            return true;
        }

        var slot = window.Object.FindAllBelow<StoreSlotView>()
            .FirstOrDefault(view => view._icon.Object.ActiveInHierarchy && view._slotBtn.CanBeUsed);
        if (slot is null)
            stubborn.Add(store);
        else
        {
            Trace($"unpacking from {store.model.ID}");
            game.ScrollIntoView(slot._slotBtn.Object);
            Act(() => game.Click(slot._slotBtn));
        }

        if (game.TopWindow == window)
            Act(() => game.CloseWindow());

        return true;
    }
}

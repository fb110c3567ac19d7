/*
 * Counts the merge items that quests and prices can draw on, takes them, places or queues rewards,
 * and checks, loads and saves the boards' record. Load must run before Save and before anything
 * that reads the main board, since it obtains the record and selects that board.
 * RefreshAvailableItems then rebuilds AvailableItems and AvailableCells from the main board, and
 * the created, destroyed and sold handlers adjust the item list between refreshes. Each such
 * change ends in RefreshRequirements, which writes the new count into the quest elements kept in
 * _requirements.
 */
namespace Lumvane.Core.Merge;

/// <summary>Ties the boards to the rest of the game: it owns their record, and takes and gives items for prices and rewards.</summary>
public sealed class MergeCoreManager : IInitialized, ISaveEntity, IQuestResourcesHandler, IQuestRequirementsHandler, IExecutable
{
    public readonly MergeSettings settings;

    private readonly SaveManager _saveManager;
    private readonly AutoSaveManager _autoSaveManager;
    private readonly BoardsManager _boardsManager;
    private readonly ItemsManager _itemsManager;
    private readonly RewardsQueueManager _rewardsQueue;
    private readonly MergeDiscoveryManager _discoveryManager;
    private readonly MergeItemUIInfoManager _infoManager;
    private readonly GameResourcesManager _wallet;
    private readonly MergeSellItemsManager _sellManager;
    private readonly MergeScreenModel _screenModel;
    /// <summary>
    /// Holds a key only while at least one quest element asks for that model, and the model's
    /// RequiredByQuest flag is raised and dropped along with the key.
    /// </summary>
    private readonly Dictionary<EntityModel, List<MergeItemQuestElement>> _requirements = new(EntityModelEqualityComparer.Default);
    /// <summary>
    /// Null until Load runs. Save refills this same object, so it cannot come first.
    /// </summary>
    private MergeSaveData _saveData = null!;

    public MergeCoreManager(
        SaveManager saveManager,
        AutoSaveManager autoSaveManager,
        BoardsManager boardsManager,
        ItemsManager itemsManager,
        RewardsQueueManager rewardsQueue,
        MergeDiscoveryManager discoveryManager,
        MergeItemUIInfoManager infoManager,
        GameResourcesManager wallet,
        MergeSellItemsManager sellManager,
        MergeScreenModel screenModel,
        AssetsManager assetsManager)
    {
        _saveManager = saveManager;
        _autoSaveManager = autoSaveManager;
        _boardsManager = boardsManager;
        _itemsManager = itemsManager;
        _rewardsQueue = rewardsQueue;
        _discoveryManager = discoveryManager;
        _infoManager = infoManager;
        _wallet = wallet;
        _sellManager = sellManager;
        _screenModel = screenModel;
        settings = assetsManager.GetModuleSettings<MergeSettings>();

        // These three calls work on static state, which outlives any one manager, so it is reset
        // here before boards are loaded.
        EntityModel.Init();
        MergeChainModel.Init();
        MergeItemSpawnerBlockerSettings.unlockingSpawners.Clear();

        // An upgrade reports every item as destroyed and then puts them back unannounced.
        boardsManager.OnBoardUpgrade += _ => RefreshAvailableItems();
    }

    /// <summary>
    /// The methods that take quest elements cast them to this type unchecked, so an element of
    /// another type throws InvalidCastException.
    /// </summary>
    public Type ElementType => typeof(MergeItemQuestElement);

    /// <summary>The items that count for quests and prices.</summary>
    public List<EntityInstance> AvailableItems { get; } = [];

    /// <summary>The main board's empty cells at the last refresh.</summary>
    public List<BoardCell> AvailableCells { get; } = [];

    /// <summary>The amounts by model that <see cref="RebuildCounters"/> last added up.</summary>
    public Dictionary<EntityModel, int> ItemsCounters { get; } = new(EntityModelEqualityComparer.Default);

    /// <summary>
    /// Keeps no flag of its own: the boards manager's flag is read and written, so a change marked
    /// on either side is seen by both.
    /// </summary>
    public bool Dirty
    {
        get => _boardsManager.Dirty;
        set => _boardsManager.Dirty = value;
    }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    public void Initialize()
    {
        _infoManager.RegisterInfo<MergeItemSpawnerBlockerInfo>(0);
        _infoManager.RegisterInfo<MergeItemBaseInfo>(0);
        _infoManager.RegisterAction<MergeItemSellAction>(0);
        _infoManager.RegisterAction<MergeItemSpawnerBlockerAction>(100);
        _infoManager.RegisterAction<MergeItemSplitAction>(100);
        _infoManager.RegisterAction<MergeCoverBubbleAction>(400);
    }

    public void Load()
    {
        // Asked before Get, because Get hands back a record in both cases and its result would not
        // tell a stored one from a new one.
        var existed = _saveManager.Contains<MergeSaveData>();
        _saveData = _saveManager.Get<MergeSaveData>(BoardsFlaw);
        if (existed)
        {
            _boardsManager.LoadBoards(_saveData);
        }
        else
        {
            _boardsManager.SaveBoards(_saveData);
        }

        _boardsManager.LoadBoardsFromPresets(settings.boardsPresets);
        _boardsManager.SelectMainBoard(BoardsManager.MainBoardId);
        _boardsManager.SelectBoard(BoardsManager.MainBoardId);
        _boardsManager.InvokeBoardsLoaded();
        // Has to follow SelectMainBoard, as it reads the main board's cells.
        RefreshAvailableItems();
    }

    /// <summary>
    /// A board that the game does not have, or one with no cell, or wider or taller than its own board ever grows, or with more
    /// cells than it holds. A size between those that the board takes now is kept: an earlier version of the game may have given it.
    /// </summary>
    public string? BoardsFlaw(MergeSaveData record)
    {
        foreach (var (id, board) in record.boards)
        {
            if (settings.boardsPresets.Find(preset => preset.Name == id) is not { } preset)
            {
                return $"board '{id}' is none of the game's";
            }

            // A null board counts as 0 by 0 and is turned down by the size check below, so the
            // later use of its cells never meets null.
            var size = new GridPoint(board?.width ?? 0, board?.height ?? 0);
            // Width and height are maximised separately. A preset of 5 by 7 with an upgrade to 7
            // by 6 gives 7 by 7, so 6 by 7 passes and 8 by 6 does not.
            var largest = preset.upgradeSizes.Aggregate(preset.size,
                (most, upgrade) => new GridPoint(Math.Max(most.X, upgrade.size.X), Math.Max(most.Y, upgrade.size.Y)));
            if (size.X < 1 || size.Y < 1 || size.X > largest.X || size.Y > largest.Y)
            {
                return $"board '{id}' is {size.X} by {size.Y}, a size it never takes";
            }

            // Fewer cells leave the rest of the board empty, as they always have; more than the board holds is no board at all.
            if (board!.cells?.Length > size.X * size.Y)
            {
                return $"board '{id}' has {board.cells?.Length ?? 0} cells for {size.X} by {size.Y}";
            }
        }

        return null;
    }

    public void Save()
    {
        _boardsManager.SaveBoards(_saveData);
        _saveManager.Set(_saveData);
    }

    /// <summary>The start-up task: whatever stands uncovered on a board has been seen.</summary>
    public ITask Execute() => new ActionTask(() =>
    {
        foreach (var item in _boardsManager.boards.Values.SelectMany(board => board.GetItems()).Where(item => !item.AsItem().IsCovered))
        {
            _discoveryManager.Discover(item.model);
        }
    });

    /// <summary>Takes the gems for skipping a spawner's recharge, and skips it.</summary>
    public bool OnSkipSpawner(MergeItemSpawnerCooldownBehaviour spawner)
    {
        // The price goes in as a negative amount. When the wallet refuses, the spawner is left as
        // it was; SkipTimer itself charges nothing, so payment has to come first.
        if (!_wallet.AddResource(GameResourceType.Gems, -spawner.GetSkipPrice(), "SkipTimer", spawner.entity.model.ID, false))
        {
            return false;
        }

        spawner.SkipTimer();
        Dirty = true;
        // Without a forced save, the spent gems and the skipped recharge would both wait for the
        // next ordinary one.
        _autoSaveManager.ForceAutosave();
        return true;
    }

    public void RefreshAvailableItems()
    {
        var board = _boardsManager.mainBoard;
        AvailableCells.Clear();
        AvailableCells.AddRange(board.EmptyCells);
        AvailableItems.Clear();
        // Rebuilding from the cells drops whatever the handlers added that does not stand on the
        // main board. OfType leaves out the empty cells' nulls.
        AvailableItems.AddRange(board.AllCells.Select(cell => cell.item).OfType<EntityInstance>());
        // The sell manager's current item does not count, even if a cell still holds it.
        // HandleItemSoldUndo lists it again.
        AvailableItems.RemoveAll(item => item == _sellManager.CurrentEntity);

        // Every required model, since the last item of one may just have left the board.
        _requirements.Keys.ToList().ForEach(RefreshRequirements);
    }

    /// <summary>
    /// Covered items count here and inventory items do not, while TakeResource does the reverse.
    /// With one covered, one in the inventory and one plain item listed, this returns the covered
    /// and the plain one.
    /// </summary>
    public List<MergeItemBaseBehaviour> GetAvailableItems(EntityModel model) => [.. ItemsOf(model).Where(item => !item.InInventory)];

    public int GetAvailableCount(EntityModel model) => GetAvailableItems(model).Count;

    public void HandleOnItemCreated(EntityInstance item)
    {
        // A repeated report must not list an item twice, or it would count double towards quests.
        if (!AvailableItems.Contains(item))
        {
            AvailableItems.Add(item);
        }

        RefreshRequirements(item.model);
    }

    public void HandleOnItemDestroyed(EntityInstance item)
    {
        AvailableItems.Remove(item);
        RefreshRequirements(item.model);
    }

    public void HandleItemSold(EntityInstance item) => HandleOnItemDestroyed(item);

    public void HandleItemSoldUndo(EntityInstance item) => HandleOnItemCreated(item);

    /// <summary>
    /// Replaces the earlier totals. Two elements of one model with amounts 2 and 3 give a single
    /// entry of 5.
    /// </summary>
    public void RebuildCounters(IEnumerable<QuestElement> resources)
    {
        ItemsCounters.Clear();
        foreach (var element in resources.Cast<MergeItemQuestElement>())
        {
            ItemsCounters[element.entityModel] = ItemsCounters.GetValueOrDefault(element.entityModel) + element.amount;
        }
    }

    public void AddRequirement(QuestElement element, Quest quest)
    {
        var model = ModelOf(element);
        _discoveryManager.Discover(model);
        // Keeps the list that is already there, so a second element for the same model joins the
        // first.
        _requirements.TryAdd(model, []);
        _requirements[model].Add((MergeItemQuestElement)element);
        model.RequiredByQuest = true;
        // Set at once, since the next refresh of this model may be far off.
        element.AvailableAmount = GetAvailableCount(model);
    }

    public void RemoveRequirement(QuestElement element)
    {
        var model = ModelOf(element);
        // Throws KeyNotFoundException for a model that no added element asks for, so each removal
        // needs an earlier AddRequirement.
        var elements = _requirements[model];
        elements.Remove((MergeItemQuestElement)element);
        if (elements.Count == 0)
        {
            model.RequiredByQuest = false;
            _requirements.Remove(model);
        }
    }

    public bool CanTakeResource(QuestElement element)
    {
        // More than a check: the fresh count is written into the element before CanBeClaimed is
        // read.
        element.AvailableAmount = GetAvailableCount(ModelOf(element));
        return element.CanBeClaimed;
    }

    /// <summary>
    /// Stops at the first element that fails, so those after it keep their old AvailableAmount.
    /// </summary>
    public bool CanTakeResources(IReadOnlyList<QuestElement> elements) => elements.All(CanTakeResource);

    /// <summary>Takes uncovered items only, unlike <see cref="TakeResources"/>.</summary>
    public bool TakeResource(QuestElement element, string reason)
    {
        // Copied into a list so that AvailableItems may change while the items are being
        // destroyed.
        var candidates = ItemsOf(ModelOf(element)).Where(item => !item.IsCovered).ToList();
        if (candidates.Count < element.amount)
        {
            return false;
        }

        RandomUtils.Shuffle(candidates);
        foreach (var item in candidates.Take(element.amount))
        {
            // Deselected before it is destroyed, so the screen does not keep a selected item that
            // is gone.
            if (item.entity == _screenModel.selectedItem)
            {
                _screenModel.SetSelectedItem(null);
            }

            _itemsManager.DestroyItem(item.entity, reason);
        }

        return true;
    }

    public bool TakeResources(IReadOnlyList<QuestElement> elements, string reason)
    {
        // Checked for the whole list before anything is destroyed, so a refusal takes nothing.
        if (!CanTakeResources(elements))
        {
            return false;
        }

        foreach (var element in elements)
        {
            var candidates = GetAvailableItems(ModelOf(element));
            RandomUtils.Shuffle(candidates);
            foreach (var item in candidates.Take(element.amount))
            {
                _itemsManager.DestroyItem(item.entity, reason);
            }
        }

        return true;
    }

    public bool CanGiveResource(QuestElement element) => CanGiveResources([element]);

    /// <summary>
    /// Only elements placed on the field need room: 2 for the field and 5 for the queue ask for 2
    /// empty cells. An empty list always passes.
    /// </summary>
    public bool CanGiveResources(IReadOnlyList<QuestElement> elements) =>
        _boardsManager.currentBoard.EmptyCells.Count
        >= elements.Cast<MergeItemQuestElement>().Where(element => element.PlaceToField).Sum(element => element.amount);

    /// <summary>Always queues the items, yet refuses when the board had too few empty cells at the last refresh.</summary>
    public bool GiveResource(QuestElement element, string reason, string sourceId)
    {
        if (AvailableCells.Count < element.amount)
        {
            return false;
        }

        for (var i = 0; i < element.amount; i++)
        {
            _rewardsQueue.AddItem(ModelOf(element));
        }

        return true;
    }

    public bool GiveResources(IReadOnlyList<QuestElement> elements, string reason, string sourceId)
    {
        // Brings AvailableCells up to date, as the places below are drawn from it.
        RefreshAvailableItems();
        if (!CanGiveResources(elements))
        {
            return false;
        }

        RandomUtils.Shuffle(AvailableCells);
        // Positions are copied out, so a refresh set off by a new item can clear AvailableCells
        // without disturbing this loop.
        var places = AvailableCells.ConvertAll(cell => cell.pos);
        foreach (var element in elements.Cast<MergeItemQuestElement>())
        {
            for (var i = 0; i < element.amount; i++)
            {
                // The space was counted on the current board, so the main one can still run out.
                if (!element.PlaceToField || !TryPlace(element.entityModel, places, reason))
                {
                    // Nothing is dropped for lack of room: an amount of 3 with one free cell on
                    // the main board places one and queues two.
                    _rewardsQueue.AddItem(element.entityModel);
                }
            }
        }

        return true;
    }

    private static EntityModel ModelOf(QuestElement element) => ((MergeItemQuestElement)element).entityModel;

    /// <summary>
    /// Evaluated lazily over AvailableItems, so callers copy the result before they destroy
    /// anything.
    /// </summary>
    private IEnumerable<MergeItemBaseBehaviour> ItemsOf(EntityModel model) =>
        AvailableItems.Where(item => item.model == model).Select(item => item.AsItem());

    // The places are looked at afresh each time: whoever hears of one new item may spawn another.
    private bool TryPlace(EntityModel model, List<GridPoint> places, string reason)
    {
        // The list of places never shrinks. Cells filled by earlier rounds are passed over because
        // they hold an item, and the first empty one in shuffled order is used.
        if (places.Select(pos => _boardsManager.mainBoard[pos]).FirstOrDefault(cell => cell is { item: null }) is not { } cell)
        {
            return false;
        }

        var item = _itemsManager.CreateItem(model, reason);
        cell.SetItem(item, instant: true, translate: true);
        // Called once the item stands in its cell, so whoever reacts to it finds the cell taken.
        _itemsManager.CallAfterMerge(item, reason);
        return true;
    }

    private void RefreshRequirements(EntityModel model)
    {
        if (_requirements.TryGetValue(model, out var elements))
        {
            // Every element for the model gets this same full count; the items are not shared out
            // among them. A model that no quest asks for is skipped.
            var count = GetAvailableCount(model);
            elements.ToList().ForEach(element => element.AvailableAmount = count);
        }
    }
}

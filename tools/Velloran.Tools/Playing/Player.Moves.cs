namespace Lumvane.Velloran.Tools;

// What the player does on the board and in the HUD.
public sealed partial class Player
{
    // Buttons that take what a window offers, in the order they are tried; words that would spend money or leave are never tried.
    static readonly string[] takingWords = ["Claim", "Collect", "Take", "Receive", "Learn", "Fuse", "Continue", "LvlUp", "Ok", "Got"];
    static readonly string[] forbiddenWords = ["Buy", "Price", "Restart", "Exit", "Quit", "Rate", "Remove", "Delete", "Skip"];

    int sameWindowTurns;
    UIWindow? lastWindow;

    bool HandleWindow(UIWindow window)
    {
        game.Settle();
        if (game.TopWindow != window)
            return true;

        sameWindowTurns = window == lastWindow ? sameWindowTurns + 1 : 0;
        lastWindow = window;
        if (sameWindowTurns > 8)
            throw new DriverException($"{window.Name} does not close: {string.Join(", ", ButtonsOf(window).Select(button => button.Name))}");

        if (window is QuestsWindow)
            return ClaimInWindow(window);

        var buttons = ButtonsOf(window).ToList();
        var taking = takingWords.Select(word => buttons.Find(button => button.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
            .FirstOrDefault(button => button != null);
        var close = window.closeButtons.Find(button => button.CanBeUsed && game.CanReach(button));
        var choice = (sameWindowTurns % 2 == 0 ? taking ?? close : close ?? taking) ?? buttons.FirstOrDefault();
        if (choice is null)
        {
            // A window without buttons closes with a click anywhere, or by itself.
            return Act(() => game.Click(Display.Size / 2));
        }

        return Act(() => game.Click(choice));
    }

    IEnumerable<Button> ButtonsOf(UIWindow window) => window.Object.FindAllBelow<Button>()
        .Where(button => button.Object.ActiveInHierarchy && button.CanBeUsed && !forbiddenWords.Any(word => button.Name.Contains(word)))
        .Where(button => game.CanReach(button.Object));

    bool ClaimQuests()
    {
        if (!game.Quests.IsAnyRewardAvaible())
        {
            Trace($"nothing to claim: {string.Join(" ", game.Quests.CurrentMainQuest.UsedStates)}");
            return false;
        }

        if (!Reachable("QuestsButton"))
        {
            Trace("The quests button is out of reach.");
            return false;
        }

        Act(() => game.Click("QuestsButton"));
        var window = game.UntilWindow<QuestsWindow>();
        ClaimInWindow(window);
        return true;
    }

    bool ClaimInWindow(UIWindow window)
    {
        var states = game.Quests.GetCurrentQuestsStates();
        Trace($"in the quests window: {string.Join(" ", states)}; {string.Join(", ", Enumerable.Range(0, 4).Select(index => $"{index}:{Reachable($"ClaimQuestButton{index}")}"))}");
        for (int index = 0; index < states.Length; index++)
        {
            if (states[index] == QuestStateTX.Done && Reachable($"ClaimQuestButton{index}"))
            {
                return Act(() => game.Click($"ClaimQuestButton{index}"));
            }
        }

        if (Reachable("ClaimChapterButton"))
            return Act(() => game.Click("ClaimChapterButton"));

        return game.TopWindow == window && Act(() => game.CloseWindow());
    }

    /// <summary>Starts opening a chest when no other is opening.</summary>
    bool OpenChest()
    {
        var chest = game.Board.GetItems().Find(item => !item.AsItem().IsCovered
            && item.GetBehaviour<MergeItemSpawnerBlockerBehaviour>() is { status: MergeItemSpawnerBlockerStatus.Closed, IsSomeOpening: false });
        if (chest is null)
            return false;

        if (game.SelectedItem != chest)
            Act(() => game.Tap(chest));

        return Reachable("ItemActionButton") && Act(() => game.Click("ItemActionButton"));
    }

    /// <summary>
    /// Takes in a collectable: coins, stars, runes and the like are worth most in the wallet, once they have no twin to merge with,
    /// since a merged one is worth more than the two. A present is unwrapped.
    /// </summary>
    bool Collect()
    {
        var items = game.Board.GetItems();
        bool HasTwin(EntityInstance item) => !item.AsItem().settings.isMaxLevel && items.Exists(other => other != item
            && other.model == item.model && other.AsItem() is { IsCovered: false, IsDragging: false } && !refused.Contains((item, other)));
        var collectable = items.Find(item =>
            (item.GetBehaviour<MergeItemCollectableBehaviour>() ?? (object?)item.GetBehaviour<MergeItemGiftBehaviour>()) != null
            && item.AsItem() is { IsCovered: false, IsDragging: false }
            && !stubborn.Contains(item) && !HasTwin(item));
        if (collectable is null)
            return false;

        TapToAct(collectable);
        if (collectable.AsItem().CurrentCell != null)
            stubborn.Add(collectable);

        return true;
    }

    /// <summary>Learns the cheapest spell that the wallet can pay for, through the spellbook.</summary>
    bool LearnSpell()
    {
        var spellbook = game.Get<SpellbookManager>();
        var unlocks = game.Get<UnlockManager>();
        if (!spellbook.IsFeatureUnlocked || !Reachable(nameof(SpellbookButton)))
            return false;

        var choice = (
            from page in spellbook.Settings.pages
            where page.unlockSettings is null || unlocks.IsUnlocked(page.unlockSettings)
            from settings in page.spells
            let spell = spellbook.GetSpellById(settings.id)
            where spell.NextSpellLevel is { } next && game.Wallet.CanTakeResources(next.price)
            select (page, spell)).FirstOrDefault();
        if (choice is not ({ } chosenPage, { } chosen))
            return false;

        Act(() => game.Click(nameof(SpellbookButton)));
        var window = game.UntilWindow<SpellbookWindow>();
        if (window.Object.FindChild($"{chosenPage.pageName}PageTab", includeInactive: false) is { } tab && game.CanReach(tab))
            Act(() => game.Click(tab));

        game.Settle();
        var view = window.Object.FindAllBelow<SpellView>().FirstOrDefault(view =>
            view.Object.ActiveInHierarchy && view.title.Text == chosen.Settings.nameTerm.GetLocalized());
        var button = view?.Object.FindChild("UpgradeSpellButton", includeInactive: false);
        if (button is null)
            throw new DriverException($"The spellbook shows no button to learn {chosen.ID}.");

        game.ScrollIntoView(button);
        Act(() => game.Click(button));
        game.UntilWindow<SpellUpgradeConfirmationWindow>();
        Act(() => game.Click("LearnSpellButton"));
        game.Settle();
        return true;
    }

    bool TakeReward()
    {
        if (game.Get<RewardsQueueManager>().items.Count == 0 || game.Board.EmptyCells.Count == 0 || !Reachable("MainStorageTakeRewardBtn"))
            return false;

        return Act(() => game.Click("MainStorageTakeRewardBtn"));
    }

    bool Merge()
    {
        var merges = game.Get<MergeManager>();
        var items = game.Board.GetItems().Where(item => item.AsItem() is { AllowMerge: true, settings.chain: not null }).ToList();
        var pairs =
            from dragged in items
            where dragged.AsItem() is { AllowDrag: true, IsCovered: false }
            from target in items
            where target != dragged && target.model == dragged.model && !refused.Contains((dragged, target))
            let next = dragged.AsItem().settings.chain!.GetNext(dragged.AsItem().settings, target.AsItem().settings)
            where next != null && (!next.isGigaStage || merges.IsGigaMonsterAvaible(next.ID))
            orderby target.AsItem().IsCovered, dragged.AsItem().settings.itemLevel
            select (dragged, target);
        if (pairs.FirstOrDefault() is not ({ } from, { } onto))
            return false;

        int before = game.Board.GetItems().Count;
        Act(() => game.Drag(from, onto));
        if (game.Board.GetItems().Count >= before && from.AsItem().CurrentCell != null)
            refused.Add((from, onto));

        return true;
    }

    /// <summary>
    /// Throws a blade or a creature at the guard nearest to breaking: blades whenever there are some, creatures once the board is
    /// crowded with guards, the spare ones first, as a player would who wants the cells back.
    /// </summary>
    bool Fight()
    {
        var items = game.Board.GetItems();
        var guards = items.Where(item => GuardOf(item) != null).OrderBy(item => GuardOf(item)!.CurrentUnlockQty).ToList();
        if (guards.Count == 0)
            return false;

        bool crowded = game.Board.EmptyCells.Count <= 2 && guards.Count >= 3;
        var wanted = Wanted();
        var weapons = items
            .Where(item => item.AsItem() is { IsCovered: false, AllowDrag: true, IsDragging: false }
                && item.GetBehaviour<MergeItemDamageBehaviour>() != null && item.GetBehaviour<MergeItemSpawnerBaseBehaviour>() is null
                && !stubborn.Contains(item) && !wanted.Contains(item.model))
            // Blades earn no merge points: that is what tells them from creatures, which grow into quest goals.
            .Where(item => crowded || item.AsItem().settings.mergerPoints == 0)
            .OrderByDescending(item => item.AsItem().settings.isMaxLevel)
            .ThenByDescending(item => !items.Exists(other => other != item && other.model == item.model))
            .ThenBy(item => item.AsItem().settings.itemLevel)
            .ToList();
        if (weapons.FirstOrDefault() is not { } weapon)
            return false;

        var target = guards[0];
        Act(() => game.Drag(weapon, target));
        if (weapon.AsItem().CurrentCell != null)
            stubborn.Add(weapon);

        return true;
    }

    /// <summary>
    /// What an open quest asks to be made or owned, and the levels of its chain below it, which the player merges up towards it
    /// rather than boils, throws or sells.
    /// </summary>
    HashSet<EntityModel> Wanted()
    {
        var states = game.Quests.GetCurrentQuestsStates();
        var wanted = new HashSet<EntityModel>();
        foreach (var (quest, index) in game.Quests.CurrentMainQuest.smallQuests.Select((quest, index) => (quest, index)))
        {
            if (states[index] != QuestStateTX.Open
                || quest.type is not (QuestTypeTX.CreateItem or QuestTypeTX.GetItem or QuestTypeTX.OwnItem or QuestTypeTX.HaveItemOnBoard))
                continue;

            foreach (var goal in quest.models.Append(quest.model).OfType<EntityModel>())
            {
                var chain = goal.GetSettings<MergeItemBaseSettings>()?.chain?.items ?? [goal];
                wanted.UnionWith(chain.Take(chain.IndexOf(goal) + 1));
            }
        }

        return wanted;
    }

    static MergeCoverBaseBehaviour? GuardOf(EntityInstance item) =>
        item.AsItem().covers.Find(cover => cover.settings.destroyType == DestroyType.ByDealingDamage);

    bool Spawn()
    {
        if (game.Board.EmptyCells.Count == 0)
            return false;

        var spawners = game.Board.GetItems()
            .Where(item => item.GetBehaviour<MergeItemSpawnerBaseBehaviour>() is { lockSpawn: false } spawner
                && (spawner.amount > 0 || spawner.settings.endlessSpawn) && !item.AsItem().IsCovered
                && (spawner.settings.consumeType == GameResourceType.None
                    || game.Wallet.GetAmount(spawner.settings.consumeType) >= spawner.settings.consumeAmount))
            .ToList();
        if (spawners.Count == 0)
            return false;

        var chosen = spawners[random.Next(spawners.Count)];
        spawnedFrom = WaitedFor(chosen);
        return TapToAct(chosen);
    }

    /// <summary>Gives the cauldron what an open quest asks it to be given, before a merge takes it away.</summary>
    bool Offer()
    {
        var states = game.Quests.GetCurrentQuestsStates();
        var asked = game.Quests.CurrentMainQuest.smallQuests
            .Where((quest, index) => quest.type == QuestTypeTX.SacrificeItem && states[index] == QuestStateTX.Open)
            .Select(quest => quest.model).ToList();
        var offering = game.Board.GetItems().Find(item => asked.Contains(item.model)
            && item.AsItem() is { IsCovered: false, AllowDrag: true, IsDragging: false } && !stubborn.Contains(item));
        if (offering is null)
            return false;

        Act(() => game.Feed(offering));
        if (offering.AsItem().CurrentCell != null && game.TopWindow is null)
            stubborn.Add(offering);

        return true;
    }

    bool Feed()
    {
        if (game.Board.EmptyCells.Count > 2)
            return false;

        var food = game.Board.GetItems()
            .Where(item => item.AsItem() is { AllowFusion: true, IsCovered: false, AllowDrag: true }
                && !Keeps(item))
            .ToList();

        // What an open quest grows towards goes last. Of the rest, what cannot grow goes first, then what has no partner and is
        // past the first level, which a partner soon joins.
        var wanted = Wanted();
        bool Lonely(EntityInstance item) =>
            item.AsItem().settings.itemLevel > 1 && !food.Exists(other => other != item && other.model == item.model);
        var meal = food.OrderBy(item => wanted.Contains(item.model)).ThenByDescending(item => item.AsItem().settings.isMaxLevel)
            .ThenByDescending(Lonely).ThenBy(item => item.AsItem().settings.itemLevel).FirstOrDefault();

        // A board of guards and nothing to throw at them: the cauldron takes a guard whole, chest and all, and frees its cell.
        if (meal is null && game.Board.EmptyCells.Count == 0)
        {
            meal = game.Board.GetItems().Where(item => GuardOf(item) is { settings.allowFusion: true })
                .OrderByDescending(item => GuardOf(item)!.CurrentUnlockQty).FirstOrDefault();
        }

        if (meal is null)
            return false;

        return Act(() => game.Feed(meal));
    }

    static void Trace(string text)
    {
        if (Environment.GetEnvironmentVariable("PLAY_TRACE") is not null)
            Console.Error.WriteLine(text);
    }

    /// <summary>Sells the smallest thing that is no source, when the board has no room left; what an open quest wants goes last.</summary>
    bool Sell()
    {
        if (game.Board.EmptyCells.Count > 0)
            return false;

        var wanted = Wanted();
        var goods = game.Board.GetItems()
            .Where(item => item.AsItem() is { IsCovered: false, settings.sellPrice: not null }
                && !Keeps(item) && !stubborn.Contains(item))
            .OrderBy(item => wanted.Contains(item.model)).ThenBy(item => item.AsItem().settings.itemLevel)
            .FirstOrDefault();
        if (goods is null)
            return false;

        if (game.SelectedItem != goods)
            Act(() => game.Tap(goods));

        if (!Reachable("SellButton"))
        {
            stubborn.Add(goods);
            return true;
        }

        return Act(() => game.Click("SellButton"));
    }

    /// <summary>
    /// Taps an item so that it acts: once when the game holds it ready to act, else twice, the first tap selecting it. The frame on
    /// the board does not tell which: after a drag it sits on the drop cell while the item tapped before still acts at one tap.
    /// </summary>
    bool TapToAct(EntityInstance item, [System.Runtime.CompilerServices.CallerMemberName] string move = "")
    {
        if (game.ActiveItem != item)
            Act(() => game.Tap(item), move);

        return Act(() => game.Tap(item), move);
    }

    bool Reachable(string name) => Scenes.Roots.SelectMany(ActiveBelow).Any(found => found.Name == name && game.CanReach(found));

    static IEnumerable<SceneObject> ActiveBelow(SceneObject root) =>
        root.ActiveInHierarchy ? root.Children.SelectMany(ActiveBelow).Prepend(root) : [];
}

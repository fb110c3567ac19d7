/*
 * Ties the panel's controls to the values that the cheat methods use. WhenStarted fills the
 * dropdowns and adds handlers that copy each choice or typed number into a field; the cheat
 * buttons then read those fields. WhenEnabled and WhenDisabled work as a pair: they add and remove
 * the switch handlers, stop and resume board dragging, and set the panel's opacity. Level lists
 * depend on the chosen chain, so they are rebuilt when the chain changes and whenever the panel is
 * enabled.
 */
using System.Globalization;

namespace Lumvane.Velloran.DebugTools;

// The panel's life: its lists are filled when it first opens, and the board's drag waits while it is open.
public sealed partial class CheatsTX
{
    /// <summary>
    /// Kinds 1 to 12 in order, so the option at index i stands for value i + 1. The resource
    /// handler relies on this when it casts index + 1 back.
    /// </summary>
    static readonly GameResourceType[] ResourceKinds = [.. Enumerable.Range(1, 12).Select(kind => (GameResourceType)kind)];

    /// <summary>A whole number typed into a field: its default when empty, 0 when it is not a number.</summary>
    public static int ReadNumber(string text, int fallback) =>
        string.IsNullOrWhiteSpace(text) ? fallback : int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;

    /// <summary>
    /// Options come from the same lists that the cheat methods index later, in the same order, so
    /// an option's index can be stored as it is. The handlers added here are not removed on
    /// disable, unlike those in WhenEnabled.
    /// </summary>
    protected override void WhenStarted()
    {
        mimicDropdown.SetOptions(mimics.Select(model => model.ID));
        mimicDropdown.OnValueChanged += index => currentMimic = index;
        windowDropdown.SetOptions(_windowsList.Select(type => type.EnumValue));
        windowDropdown.OnValueChanged += index => currentWindow = index;
        FillPromotions();
        monstersDropdown.SetOptions(chainsMonsters.Select(chain => chain.Name));
        // The tuple lets one expression both store the index and rebuild the level list; the
        // discard takes the bool that RebuildLevels returns for this purpose.
        monstersDropdown.OnValueChanged += index => (chainsMonstersIndex, _) = (index, RebuildLevels(monstersLevelDropdown, chainsMonsters, index, true));
        try
        {
            bonusItemDropdown.SetOptions(chainsBonusItem.Select(chain => chain.Name));
        }
        catch (Exception exception)
        {
            Log.Info("Bonus Cheats error " + exception);
        }

        bonusItemDropdown.OnValueChanged += index => chainsBonusItemIndex = index;
        // No index is stored for the currency chain; AddOnFieldCurrency and the level handler read
        // currencyDropdown.Value instead.
        currencyDropdown.OnValueChanged += index => RebuildLevels(currencyLevelDropdown, chains, index, true);
        sourceAndPoolsDropdown.SetOptions(chainsSourceAndPools.Select(chain => chain.Name));
        sourceAndPoolsDropdown.OnValueChanged += index =>
            (chainsSourceAndPoolsIndex, _) = (index, RebuildLevels(sourceAndPoolsLevelDropdown, chainsSourceAndPools, index, false));
        // Names start at 2 because level 1 needs no reward entry to reach: index 0 is "Level_2",
        // and SwitchLevel adds the same 2 to get its target.
        levelDropdown.SetOptions(Enumerable.Range(0, LevelRewardSettings.levels.Count).Select(i => "Level_" + (i + 2)));
        levelDropdown.OnValueChanged += index => currentLevel = index;
        chapterDropdown.SetOptions(QuestsSettings.Chapters.Select(chapter => chapter.Name));
        chapterDropdown.OnValueChanged += index => currentQuest = index;
        resourceDropdown.SetOptions(ResourceKinds.Select(kind => kind.ToString()));
        resourceDropdown.OnValueChanged += index => resourceType = (GameResourceType)(index + 1);

        // The choice on show is the one that the add button uses.
        resourceType = (GameResourceType)(resourceDropdown.Value + 1);
        languageDropdown.OnValueChanged += SetLanguage;
        // The level lists can hold one entry more than the chain has items, so the index is capped
        // before it is stored.
        currencyLevelDropdown.OnValueChanged += index => size = CappedLevel(chains, currencyDropdown.Value, index);
        sourceAndPoolsLevelDropdown.OnValueChanged += index => sizeSourceAndPools = CappedLevel(chainsSourceAndPools, chainsSourceAndPoolsIndex, index);
        monstersLevelDropdown.OnValueChanged += index => sizeMonsters = CappedLevel(chainsMonsters, chainsMonstersIndex, index);

        // An emptied field gives the second argument, while text such as "abc" gives 0. For day,
        // month and year a 0 is later refused by TryMakeTime; for hour and minute it is valid.
        coinsInput.OnValueChanged += text => coinsValue = ReadNumber(text, 1);
        mergePointInput.OnValueChanged += text => mergePointValue = ReadNumber(text, 1);
        expInput.OnValueChanged += text => expValue = ReadNumber(text, 1);
        questPointsInput.OnValueChanged += text => quetsPoints = ReadNumber(text, 1);
        dayInput.OnValueChanged += text => day = ReadNumber(text, 1);
        monthInput.OnValueChanged += text => month = ReadNumber(text, 9);
        yearInput.OnValueChanged += text => year = ReadNumber(text, 2023);
        hourInput.OnValueChanged += text => hour = ReadNumber(text, 0);
        minInput.OnValueChanged += text => min = ReadNumber(text, 0);
        msgInput.OnValueChanged += text => msg = text;

        // The values are set from the clock first and the fields are then written to match, so no
        // change handler is needed to carry them over.
        time = Clock.LocalNow;
        (day, month, year, hour, min) = (time.Day, time.Month, time.Year, time.Hour, time.Minute);
        msg = "demo";
        WriteSilently(dayInput, day);
        WriteSilently(monthInput, month);
        WriteSilently(yearInput, year);
        WriteSilently(hourInput, hour);
        WriteSilently(minInput, min);
        msgInput.SetSilently(msg);
    }

    /// <summary>
    /// Each subscription here has its removal in WhenDisabled. Without that, reopening the panel
    /// would run a switch's handler twice for one tap.
    /// </summary>
    protected override void WhenEnabled()
    {
        freeResToggles[0].OnValueChanged += SetFreeResources;
        freeResToggles[1].OnValueChanged += SetFreeMana;
        fpsToggle.OnValueChanged += SetFpsPanel;
        canvasGroup.Alpha = 1;
        _dragInput.Disable();
        RebuildLevels(sourceAndPoolsLevelDropdown, chainsSourceAndPools, chainsSourceAndPoolsIndex, false);
        RebuildLevels(currencyLevelDropdown, chains, currencyDropdown.Value, true);
        RebuildLevels(monstersLevelDropdown, chainsMonsters, chainsMonstersIndex, true);
        if (sourceAndPoolsLevelDropdown.Caption is { } caption)
            caption.Text = "LvL 1";

        // The fields are rewritten from the stored values, since AddCoins can change coinsValue
        // without touching its text.
        WriteSilently(coinsInput, coinsValue);
        WriteSilently(mergePointInput, mergePointValue);
        WriteSilently(expInput, expValue);
    }

    protected override void WhenDisabled()
    {
        freeResToggles[0].OnValueChanged -= SetFreeResources;
        freeResToggles[1].OnValueChanged -= SetFreeMana;
        fpsToggle.OnValueChanged -= SetFpsPanel;
        canvasGroup.Alpha = 0.5f;
        _dragInput.Enable();
    }

    static void WriteSilently(TextInput field, int value) => field.SetSilently(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Turns a dropdown index into a valid item index. With 5 items the empty sixth entry has index
    /// 5 and becomes 4. An empty chain or a chain index out of range gives 0.
    /// </summary>
    static int CappedLevel(List<MergeChainModel> list, int chain, int index) =>
        chain >= 0 && chain < list.Count ? Math.Min(index, Math.Max(0, list[chain].items.Count - 1)) : 0;

    // The currency and creature lists end in an empty entry, as they always have.
    static bool RebuildLevels(Dropdown dropdown, List<MergeChainModel> list, int chain, bool trailingEntry)
    {
        // A chain index out of range counts as no items, so the dropdown gets no levels instead of
        // an exception.
        int count = chain >= 0 && chain < list.Count ? list[chain].items.Count : 0;
        var options = Enumerable.Range(1, count).Select(n => "LvL " + n).ToList();
        if (trailingEntry)
            options.Add("");

        dropdown.SetOptions(options);
        return true;
    }

    /// <summary>
    /// Adds to _promotionsList in the order that the dropdown shows, so currentPromo indexes both.
    /// It must run once only, as a second run would append the same offers again. The promotions
    /// share one timer.
    /// </summary>
    void FillPromotions()
    {
        var timer = new Timer();
        foreach (var group in _promotions.Settings.promotions)
        {
            foreach (var promotion in group.promotionLootbox.items)
                _promotionsList.Add(new Promotion(promotion, group, timer));
        }

        promoDropdown.SetOptions(_promotionsList.Select(promotion => promotion.Settings.item.itemId));
        promoDropdown.OnValueChanged += index => currentPromo = index;
    }
}

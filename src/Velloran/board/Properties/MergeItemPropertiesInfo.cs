/*
 * Builds the rows that describe an item or a cover. Refresh takes the bound settings list,
 * destroys the old rows and hands each entry, highest Rank first, to CreateViews, which chooses
 * the rows by the entry's type and values. Amounts are worked out from the player's stats and
 * resources before a template makes the row. Init subscribes to stat changes, each of which runs
 * Refresh again, and Dispose and WhenDestroyed unsubscribe. The list is kept in _settingsList
 * because some rows depend on the item's other entries.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Turns the settings of an item or a cover into property rows, with the player's stats applied.</summary>
public sealed class MergeItemPropertiesInfo : ViewModel
{
    public const string POSITIVE_VALUE_TEMPLATE = "+{0}";
    public const string NEGATIVE_VALUE_TEMPLATE = "-{0}";
    public const string USUAL_VALUE_TEMPLATE = "{0}";

    public Template propertiesTemplate = null!;
    public Template propertiesCapacityTemplate = null!;

    /// <summary>Leaves only what the item pays in the cauldron and what it regenerates.</summary>
    public bool showOnlyManaBonus;

    internal SceneObject _rectTransform = null!;

    /// <summary>
    /// Shown for a potion whose resource is not a RegeneratedResource and so has no maximum to
    /// read.
    /// </summary>
    const int UnlimitedPotionAmount = 100;

    [Inject] readonly ManaRefillManager _manaRefillManager = null!;
    [Inject] readonly StatsManager _statsManager = null!;
    [Inject] readonly GameResourcesManager _resourcesManager = null!;
    [Inject] readonly BoardsManager _boardsManager = null!;
    List<IEntitySettings> _settingsList = [];

    public MergeItemPropertiesInfo() => memberBinding = Member.Of<EntityModel>(nameof(EntityModel.settings));

    static ItemPropertiesInfoSettings PropertiesSettings => ItemPropertiesInfoSettings.Instance;

    public override void Init()
    {
        // Removing the handler first keeps it subscribed only once if Init runs again.
        _statsManager.OnStatChanged -= OnStatChanged;
        _statsManager.OnStatChanged += OnStatChanged;
    }

    public override void Refresh()
    {
        // Without a value the old rows stay. A value that is not a settings list counts as an
        // empty one, so the rows are cleared.
        if (Value == null)
            return;

        _rectTransform.DestroyChildren();
        _settingsList = Value as List<IEntitySettings> ?? [];
        // The sort is stable, so entries of equal Rank keep their order in the list.
        foreach (var entry in _settingsList.OrderByDescending(entry => entry.Rank))
            CreateViews(entry);
    }

    public override void Dispose()
    {
        base.Dispose();
        _statsManager.OnStatChanged -= OnStatChanged;
        _rectTransform.DestroyChildren();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        // Needed when the view is destroyed without Dispose, or stat changes would go on calling
        // Refresh on it. Removing the handler twice does no harm.
        _statsManager.OnStatChanged -= OnStatChanged;
    }

    static ItemPropertyType? ManaProperty(GameResourceType resource) => resource switch
    {
        GameResourceType.ManaBlue => ItemPropertyType.ManaBlue,
        GameResourceType.ManaPurple => ItemPropertyType.ManaPurple,
        GameResourceType.ManaRed => ItemPropertyType.ManaRed,
        _ => null,
    };

    /// <summary>
    /// Tokens resources are shown as Runes properties, so they are paired by hand here. Null means
    /// that the resource gets no row.
    /// </summary>
    static ItemPropertyType? RewardProperty(GameResourceType resource) => resource switch
    {
        GameResourceType.Gems => ItemPropertyType.Gems,
        GameResourceType.Gold => ItemPropertyType.Gold,
        GameResourceType.Experience => ItemPropertyType.Experience,
        GameResourceType.TokensBlue => ItemPropertyType.BlueRunes,
        GameResourceType.TokensPurple => ItemPropertyType.PurpleRunes,
        GameResourceType.TokensRed => ItemPropertyType.RedRunes,
        GameResourceType.TokensYellow => ItemPropertyType.YellowRunes,
        GameResourceType.TokensGreen => ItemPropertyType.GreenRunes,
        GameResourceType.TokensMagenta => ItemPropertyType.MagentaRunes,
        _ => ManaProperty(resource),
    };

    void OnStatChanged(PlayerStatType kind) => Refresh();

    void CreateViews(IEntitySettings entry)
    {
        // The first case that matches wins, so narrow cases stand before general ones. An entry
        // that matches none gets no row.
        switch (entry)
        {
            // What a tap collects is what the player takes such an item for; the cauldron's other pay is told in its description.
            case MergeItemBaseSettings item when !_settingsList.OfType<MergeItemCollectableSettings>().Any():
                CreateRewardView(item);
                break;
            case MergeItemCollectableSettings collectable when RewardProperty(collectable.type) is { } kind:
                CreateView(kind, collectable.amount);
                break;
            case MergeCoverBaseSettings { currencyFusion: GameResourceType.Gold } cover:
                CreateView(ItemPropertyType.Gold, cover.bonusFusion, USUAL_VALUE_TEMPLATE, PropertiesEffect.Neutral);
                break;
            case MergeCoverBaseSettings { currencyFusion: GameResourceType.Experience } cover:
                CreateView(ItemPropertyType.Experience, _statsManager.Scale(PlayerStatType.Experience, cover.bonusFusion));
                break;
            case MergeItemResourceRegenerationSettings source:
                CreateRegenerationViews(source);
                break;
            // With the flag set, this takes every entry not matched above. A case's place above or
            // below it therefore decides whether its rows still appear.
            case var _ when showOnlyManaBonus:
                break;
            case MergeItemPotionBonusSettings potion:
                CreatePotionViews(potion);
                break;
            case MergeItemDamageSettings { damageType: ModifierType.PercentMult } weapon:
                // A percentage is shown as it is set, without the player's stats.
                CreateView(ItemPropertyType.Damage, weapon.damage, "-{0}%");
                break;
            case MergeItemDamageSettings weapon:
                // The two scalings build on each other: GoatParamsUp, if the item lists it, scales
                // what the Damage stat has already given.
                int damage = _statsManager.Scale(PlayerStatType.Damage, weapon.damage);
                CreateView(ItemPropertyType.Damage, WithBonus(PlayerStatType.GoatParamsUp, damage), USUAL_VALUE_TEMPLATE);
                break;
            case MergeItemBonusResourceSettings grinder:
                CreateView(ItemPropertyType.ResourceIncrease, grinder.increment, "x{0}");
                break;
            case MergeItemConverterSettings { type: ConverterType.Charges }:
                // The template has no placeholder, so the amount of 1 is not shown.
                CreateView(ItemPropertyType.Charges, 1, "x2");
                break;
            case MergeItemConverterSettings { type: ConverterType.Level }:
                CreateView(ItemPropertyType.LvlUp, 1);
                break;
            case ExtendCapacitySettings pool:
                CreateCapacityView(pool.ExtendCapacity);
                break;
            // Only a consumed resource that shares its name with a property kind gets a cost row.
            case MergeItemSpawnerBaseSettings spawner when PropertiesSettings.FindNamedAfter(spawner.consumeType) is { } cost:
                CreateView(cost, spawner.consumeAmount, NEGATIVE_VALUE_TEMPLATE, PropertiesEffect.Negative);
                break;
        }
    }

    void CreateRewardView(MergeItemBaseSettings item)
    {
        if (RewardProperty(item.currencyFusion) is not { } kind)
            return;

        // A percentage becomes a share of the resource's maximum or capacity, with the fraction
        // cut off: 15 per cent of 50 mana is 7. For other resources the number is used as it
        // stands.
        int amount = (item.bonusType, _resourcesManager.GetResource(item.currencyFusion)) switch
        {
            (ModifierType.PercentMult, RegeneratedResource mana) => (int)(item.bonusFusion / 100f * mana.MaxGeneratedAmount),
            (ModifierType.PercentMult, ExperienceResource experience) => (int)(item.bonusFusion / 100f * experience.Capacity),
            _ => item.bonusFusion,
        };
        // Experience is scaled by its own stat for every item, while the GoatParamsUp and
        // DevilBloodFusion bonuses count only if the item lists them.
        CreateView(kind, kind switch
        {
            ItemPropertyType.Experience => WithBonus(PlayerStatType.GoatParamsUp, _statsManager.Scale(PlayerStatType.Experience, amount)),
            ItemPropertyType.ManaRed => WithBonus(PlayerStatType.DevilBloodFusion, amount),
            _ => amount,
        });
    }

    void CreateRegenerationViews(MergeItemResourceRegenerationSettings source)
    {
        // The extra bonus is read from the live item on the current board. It is 0 if the stat is
        // not listed, the bonus is off, there is no model or board, or the item is not found
        // there.
        var boosted = Applies(PlayerStatType.BastetManaRegeneration) && source is { regenerationBonus: true, bonusModel: { } model }
            ? _boardsManager.currentBoard?.FindInstanceByModel(model)?.GetBehaviour<MergeItemResourceRegenerationBehaviour>()
            : null;
        foreach (var entry in source.itemRegeneratedResources)
        {
            int bonus = boosted?.GetBonusValue(entry.resource) ?? 0;
            // The live bonus is added after the scaling, so the stat does not scale it again here.
            CreateManaView(entry.resource, WithBonus(PlayerStatType.BastetManaRegeneration, entry.amount) + bonus);
        }
    }

    void CreatePotionViews(MergeItemPotionBonusSettings potion)
    {
        foreach (var resource in potion.type)
        {
            var pool = _resourcesManager.GetResource(resource) as RegeneratedResource;
            CreateManaView(resource, pool?.MaxGeneratedAmount ?? UnlimitedPotionAmount);
        }
    }

    /// <summary>Mana whose bottle is still closed is kept a secret.</summary>
    void CreateManaView(GameResourceType resource, int amount)
    {
        if (ManaProperty(resource) is { } kind && _manaRefillManager.IsManaBottleOpened(resource))
            CreateView(kind, amount);
    }

    /// <summary>
    /// The kind must have an entry in the settings, because the dictionary's indexer throws for a
    /// missing key.
    /// </summary>
    void CreateView(
        ItemPropertyType kind,
        int amount,
        string template = POSITIVE_VALUE_TEMPLATE,
        PropertiesEffect effect = PropertiesEffect.Positive) =>
        CreateView(PropertiesSettings.properties[kind], amount, template, effect);

    void CreateView(ItemProperty property, int amount, string template, PropertiesEffect effect) =>
        propertiesTemplate.Instantiate<ItemPropertyView>(_rectTransform).Init(property, amount, template, effect);

    void CreateCapacityView(ExtendCapacity extendCapacity)
    {
        // The cast drops fractions, so a share of 0.25 goes in as 0. The row's Init then replaces
        // the text for modifiers that are not flat, and writes 25% from the modifier itself.
        int value = (int)_statsManager.CalculatePartialValue(extendCapacity.type, (int)extendCapacity.modifier.Value);
        propertiesCapacityTemplate.Instantiate<ItemCapacityPropertyView>(_rectTransform).Init(extendCapacity, value);
    }

    /// <summary>
    /// Only the first entry of this type is consulted. Without one the comparison is null == true,
    /// which gives false.
    /// </summary>
    bool Applies(PlayerStatType stat) =>
        _settingsList.OfType<AppliedStatsModifiersSettings>().FirstOrDefault()?.appliedStats.Contains(stat) == true;

    int WithBonus(PlayerStatType stat, int amount) => Applies(stat) ? _statsManager.Scale(stat, amount) : amount;
}

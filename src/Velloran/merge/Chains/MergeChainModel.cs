namespace Lumvane.Core.Merge;

/// <summary>A ladder of items in which two of one level merge into the next. It tells its items their chain and level on loading.</summary>
public class MergeChainModel : MultitonSettingsAssets<MergeChainModel>, IModel, ILoadedContent
{
    public string nameTerm = "";
    public string descTerm = "";
    public ChainInfoStyle infoStyle = ChainInfoStyle.Item;

    /// <summary>The main line, from level 1 up.</summary>
    public List<EntityModel> items = [];

    /// <summary>Indexed [row, level - 1]. Row 0 is <see cref="items"/>; the others are the variants.</summary>
    [NonSerialized] public EntityModel?[,] itemsGrid = new EntityModel?[1, 14];

    public List<MergeChainSpecial> specialMerges = [];

    /// <summary>Each model of a special pair, and the first pair that names it.</summary>
    [NonSerialized] public Dictionary<EntityModel, MergeChainSpecial> SpecialMergesDict = [];

    public List<IEntitySettings> settings = [];

    /// <summary>Further lines whose models stand in for the main line's at the same level; null where a level has none.</summary>
    internal List<List<EntityModel?>> variants = [];

    public event Action? OnChanged;

    public int MaxLevel => itemsGrid.GetLength(1);

    public static bool operator ==(MergeChainModel? left, MergeChainModel? right) => left?.Name == right?.Name;

    public static bool operator !=(MergeChainModel? left, MergeChainModel? right) => !(left == right);

    /// <summary>What a dragged item and its target merge into, or null.</summary>
    public EntityModel? GetNext(MergeItemBaseSettings first, MergeItemBaseSettings second)
    {
        if (first.chain != this || second.chain != this)
        {
            return null;
        }

        if (SpecialMergesDict.TryGetValue(first.model, out var special) && special.Matches(first.model, second.model))
        {
            return special.result;
        }

        return first.itemLevel == second.itemLevel && !first.isMaxLevel ? ModelAt(0, first.itemLevel + 1) : null;
    }

    public EntityModel? GetPrev(MergeItemBaseSettings itemSettings) => ModelAt(0, itemSettings.itemLevel - 1);

    /// <summary>Every model of a level, the main line's first.</summary>
    public IEnumerable<EntityModel> GetVariants(int level) =>
        Enumerable.Range(0, itemsGrid.GetLength(0)).Select(row => ModelAt(row, level)).OfType<EntityModel>();

    public T? GetSettings<T>()
        where T : class => settings.OfType<T>().FirstOrDefault();

    /// <summary>Gives the grid <paramref name="x"/> rows and <paramref name="y"/> levels, keeping what fits.</summary>
    public void ResizeGrid(int x, int y)
    {
        var grid = new EntityModel?[x, y];
        for (var row = 0; row < Math.Min(x, itemsGrid.GetLength(0)); row++)
        {
            for (var column = 0; column < y; column++)
            {
                grid[row, column] = ModelAt(row, column + 1);
            }
        }

        itemsGrid = grid;
    }

    public void InvokeChanged() => OnChanged?.Invoke();

    public void Dispose() => OnChanged = null;

    public override bool Equals(object? obj) => obj is MergeChainModel other && this == other;

    public override int GetHashCode() => Name.GetHashCode();

    void ILoadedContent.WhenLoaded()
    {
        ResizeGrid(1 + variants.Count, items.Count);
        foreach (var (row, line) in variants.Prepend<IEnumerable<EntityModel?>>(items).Index())
        {
            foreach (var (column, model) in line.Index())
            {
                if (model is not null)
                {
                    Adopt(model, row, column + 1);
                }
            }
        }

        foreach (var special in specialMerges)
        {
            SpecialMergesDict.TryAdd(special.first, special);
            SpecialMergesDict.TryAdd(special.second, special);
        }
    }

    private EntityModel? ModelAt(int row, int level) => level >= 1 && level <= MaxLevel ? itemsGrid[row, level - 1] : null;

    private void Adopt(EntityModel model, int row, int level)
    {
        var item = model.GetSettings<MergeItemBaseSettings>() ?? throw new FormatException($"\"{model.Name}\" is not a board item");
        if (item.chain is not null && item.chain != this)
        {
            throw new FormatException($"\"{model.Name}\" already belongs to the chain \"{item.chain.Name}\"");
        }

        itemsGrid[row, level <= MaxLevel ? level - 1 : throw new FormatException($"\"{model.Name}\" is above the last level")] = model;
        item.chain = this;
        item.itemLevel = level;
        item.isMaxLevel |= level == MaxLevel;
    }
}

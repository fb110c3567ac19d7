namespace Lumvane.Subsystem.Model;

/// <summary>The goods of the bank.</summary>
public sealed class BankSettings : ModuleSettings
{
    public string featureUnlockChapterId = "";

    /// <summary>The <see cref="BankModel"/> of the list that opens when a price cannot be paid.</summary>
    public IModel? supplyCurrancyCategory;

    public List<BankGroup> BankGroups = [];

    public Dictionary<string, BankGroup> BankGroupsByName { get; } = [];

    /// <summary>Indexes the groups and starts their restock timers.</summary>
    public void Init()
    {
        BankGroupsByName.Clear();
        foreach (var group in BankGroups)
        {
            BankGroupsByName.Add(group.Name, group);
            group.Init();
        }
    }
}

namespace Lumvane.Subsystem.Model;

/// <summary>What a bank window is asked to show: a category of groups, or one group.</summary>
public class BankModel : BaseModel
{
    public BankCategory category;
    public BankGroup? openGroup;

    /// <summary>Filled by the list window.</summary>
    public List<BankGroup> groups = [];
}

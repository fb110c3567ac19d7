namespace Lumvane.Subsystem.Model;

/// <summary>A good that lists what is in it. The list is only shown; the bank grants the rewards of the price.</summary>
public sealed class BankKitItem : BankItem
{
    public List<BankKitBase> kitItems = [];
}

/// <summary>One line of a kit's contents.</summary>
public class BankKitBase : BaseModel;

/// <summary>Something that a kit may hold.</summary>
public sealed class BankKitPobability : BankKitBase
{
    public int probability;
    public Sprite? icon;

    public Sprite? Icon => icon;
}

/// <summary>Something that a kit always holds.</summary>
public sealed class BankKitReward : BankKitBase
{
    public QuestElement? reward;
}

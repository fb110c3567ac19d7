namespace Lumvane.Subsystem.Model;

/// <summary>The shelves of the bank. A group may stand on several.</summary>
[Flags]
public enum BankCategory
{
    None = 0,
    SoftCurrency = 1,
    HardCurrency = 2,
    Items = 4,
    Energy = 8,
    Toolbox = 16,
}

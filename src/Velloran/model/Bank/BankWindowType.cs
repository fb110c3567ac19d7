namespace Lumvane.Subsystem.Model;

/// <summary>The windows of the bank, and the premium shop, which goes by the name of the first.</summary>
public class BankWindowType : UIWindowType
{
    public static readonly MultiEnum BankWindow = new(ENUM_NAME, nameof(BankWindow));
    public static readonly MultiEnum BankGroupsList = new(ENUM_NAME, nameof(BankGroupsList));
    public static readonly MultiEnum BankMergeEnergy = new(ENUM_NAME, nameof(BankMergeEnergy));
    public static readonly MultiEnum BankLocationEnergy = new(ENUM_NAME, nameof(BankLocationEnergy));
}

namespace Lumvane.Subsystem.Model;

/// <summary>The record of the bank's stock and restock timers, by the groups' asset names.</summary>
public sealed class BankSave : SaveObject
{
    public Dictionary<string, BankGroupSave> groups = [];
}

/// <summary>The saved form of a group, with its items by id.</summary>
public sealed class BankGroupSave
{
    public TimerSave? timer;
    public Dictionary<string, BankItemSave> items = [];
}

/// <summary>The saved form of an item: its <see cref="BankItem.step"/>.</summary>
public sealed class BankItemSave
{
    public int count;
}

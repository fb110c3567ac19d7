namespace Lumvane.Subsystem.Model;

/// <summary>The record of how far each chain has come.</summary>
public sealed class DialogsSaveData : SaveObject
{
    public Dictionary<string, DialogChainSaveData> Chains = [];
}

/// <summary>The two cursors of one chain; -1 stands for none.</summary>
public sealed class DialogChainSaveData
{
    public string ID = "";

    /// <summary>The last dialog that was read.</summary>
    [AllowNegative]
    public int OldDialogIdx = -1;

    /// <summary>The last dialog that has arrived.</summary>
    [AllowNegative]
    public int NewDialogIdx = -1;

    /// <summary>When it arrived, as <see cref="DateTime.ToBinary"/> of the UTC time.</summary>
    public long LastNewAddedDate = -1;
}

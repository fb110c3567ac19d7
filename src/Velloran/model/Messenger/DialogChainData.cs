namespace Lumvane.Subsystem.Model;

/// <summary>A chain in play: the dialogs that were read, and those that have arrived and wait to be.</summary>
public sealed class DialogChainData
{
    public readonly List<DialogSettings> OldDialogs;
    public readonly List<DialogSettings> NewDialogs;

    private readonly DialogChainSettings _settings;
    private readonly DialogChainSaveData _save;

    public DialogChainData(DialogChainSettings settings, DialogChainSaveData save)
    {
        _settings = settings;
        _save = save;
        OldDialogs = [.. settings.Dialogs.Take(save.OldDialogIdx + 1)];
        NewDialogs = [.. settings.Dialogs.Take(save.NewDialogIdx + 1).Skip(OldDialogs.Count)];
        LastText = PreviewLine();
    }

    public string ID => _settings.ID;

    public string Name => _settings.Name;

    public Sprite? Avatar => _settings.Avatar;

    /// <summary>The last text message that was read, or the chain's default text.</summary>
    public string LastText { get; private set; }

    public int NewDialogIdx => _save.NewDialogIdx;

    public long LastAddedDate => _save.LastNewAddedDate;

    /// <summary>The order of the chain list: the most recent arrival first, and then ids in descending order.</summary>
    public static int CompareByAddDate(DialogChainData x, DialogChainData y) =>
        x.LastAddedDate == y.LastAddedDate ? string.CompareOrdinal(y.ID, x.ID) : y.LastAddedDate.CompareTo(x.LastAddedDate);

    public DialogSettings? GetNextNewDialog() => NewDialogs.FirstOrDefault();

    /// <summary>Lets the next dialog arrive and returns its index, or -1 when none is left.</summary>
    public int AddNewNextDialog()
    {
        var next = _save.NewDialogIdx + 1;
        if (next >= _settings.Dialogs.Count)
        {
            Log.Error($"Dialog chain {ID} dont have dialogs to add");
            return -1;
        }

        _save.NewDialogIdx = next;
        _save.LastNewAddedDate = Clock.UtcNow.ToBinary();
        NewDialogs.Add(_settings.Dialogs[next]);
        return next;
    }

    /// <summary>Marks the next dialog as read, whether or not it has arrived, and returns its index, or -1 when none is left.</summary>
    public int SetNewDialogViewed()
    {
        var next = _save.OldDialogIdx + 1;
        if (next >= _settings.Dialogs.Count)
        {
            Log.Error($"Dialog chain {ID} dont have dialogs to view");
            return -1;
        }

        _save.OldDialogIdx = next;
        OldDialogs.Add(_settings.Dialogs[next]);
        NewDialogs.Remove(_settings.Dialogs[next]);
        LastText = PreviewLine();
        return next;
    }

    private string PreviewLine() =>
        OldDialogs.SelectMany(dialog => dialog.Messages).OfType<TextMessageSettings>().LastOrDefault() is { } last
            ? $"{last.Name}: {last.Text}"
            : _settings.DefaultText;
}

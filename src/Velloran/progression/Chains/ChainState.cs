namespace Lumvane.Velloran.State;

/// <summary>One merge chain and the highest level of it that the player has created.</summary>
public sealed class ChainState(MergeChainModel settings, ChainStateSave save) : BaseModel
{
    public readonly MergeChainModel Settings = settings;
    public readonly ChainStateSave Save = save;

    public event Action<ChainState>? OnStateUpdate;

    public string ID => Settings.Name;

    public int MaxOpenedLevel => Save.MaxOpenLevel;

    public void UpdateState(int level)
    {
        if (level > Save.MaxOpenLevel)
        {
            Save.MaxOpenLevel = level;
            OnStateUpdate?.Invoke(this);
            InvokeChanged();
        }
    }
}

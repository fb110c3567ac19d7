namespace Lumvane.Core.MergeViews;

/// <summary>A flag that reports every assignment, also one that changes nothing.</summary>
public class ActivationManager
{
    bool _active;

    public event Action<bool>? OnActiveChanged;

    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            OnActiveChanged?.Invoke(value);
        }
    }

    public void SetActiveWithoutNotify(bool active) => _active = active;
}

namespace Lumvane.Velloran;

/// <summary>Listens to one area of the game and turns what happens there into analytics events.</summary>
public abstract class AnalyticTranslator : IDisposable
{
    readonly Dictionary<string, object> _parameters = [];
    Action? _detach;

    public void Dispose()
    {
        _detach?.Invoke();
        _detach = null;
    }

    /// <summary>An item's model id or a resource's name; empty for anything else, and for no element at all.</summary>
    protected static string IdOf(QuestElement? element) => element switch
    {
        MergeItemQuestElement item => item.entityModel.ID,
        ResourceQuestElement resource => resource.type.ToString(),
        _ => "",
    };

    /// <summary>"Skeleton" for "Skeleton_03".</summary>
    protected static string FirstSegment(string modelId) => modelId.Split('_')[0];

    protected static ResourceQuestElement? FirstResource(List<QuestElement> elements) =>
        elements.OfType<ResourceQuestElement>().FirstOrDefault();

    protected static EntityModel? HighestOpened(ChainState chain) => chain.Settings.items.ElementAtOrDefault(chain.MaxOpenedLevel - 1);

    /// <summary>Attaches to a source now, and detaches from it on disposal.</summary>
    protected void Listen(Action attach, Action detach)
    {
        attach();
        _detach += detach;
    }

    protected void Send(string name, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        _parameters.Clear();
        foreach (var (key, value) in parameters)
            _parameters[key] = value;

        AnalyticManager.Event(name, _parameters);
    }
}

/*
 * Fills the scroll view with one row for each known chain and plays its entrance; Hide destroys
 * the rows again. Show only adds rows, so a new order needs Hide first and then Show.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>Lists the chains, the one that wrote last on top.</summary>
public sealed class ChainsController : Component
{
    public ScrollView Scroll = null!;
    public Template StandartChainTemplate = null!;
    public Action<string>? OnChainClick;

    private readonly List<BaseChainView> _chains = [];
    private DialogsManager _dialogsManager = null!;
    private DialogChainFactory _dialogChainFactory = null!;

    [Inject]
    public void Construct(DialogsManager dialogsManager, Injector injector) =>
        (_dialogsManager, _dialogChainFactory) = (dialogsManager, injector.Create<DialogChainFactory>());

    public void Show()
    {
        var chains = _dialogsManager.AllChains;
        // AllChains is a new list, so sorting it leaves the manager's own order alone.
        chains.Sort(DialogChainData.CompareByAddDate);
        foreach (var chain in chains)
        {
            var view = _dialogChainFactory.Create(StandartChainTemplate, chain, Scroll.Content);
            _chains.Add(view);
            // Takes the handlers present now; one added to OnChainClick later does not reach rows
            // already made.
            view.OnClick += OnChainClick;
            view.Animator?.Play();
        }
    }

    public void Hide()
    {
        foreach (var view in _chains)
        {
            view.OnClick = null;
            view.Object.Destroy();
        }

        _chains.Clear();
    }
}

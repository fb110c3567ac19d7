/*
 * Shows one of two scene objects, depending on whether the listed bottles are all full.
 * WhenStarted looks the bottles up and subscribes to them; from then on a change in a bottle or a
 * re-enable recomputes the choice, until WhenDestroyed unsubscribes.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>Tells full bottles from ones that have room, so that a refill is offered only where it adds something.</summary>
public sealed class ManaStateView : Component
{
    public List<GameResourceType> manaTypes = [];
    public SceneObject unfilledState = null!;
    public SceneObject filledState = null!;

    [Inject] internal GameResourcesManager _wallet = null!;
    private readonly List<RegeneratedResource> _resources = [];
    private bool _isStarted;

    protected override void WhenStarted()
    {
        foreach (var type in manaTypes)
        {
            var bottle = _wallet.GetResource<RegeneratedResource>(type);
            bottle.OnResourceChanged += Refresh;
            _resources.Add(bottle);
        }

        _isStarted = true;
        Refresh();
    }

    protected override void WhenEnabled()
    {
        // Before the start the bottle list is empty, and TrueForAll on an empty list would report
        // full.
        if (_isStarted)
        {
            Refresh();
        }
    }

    protected override void WhenDestroyed() => _resources.ForEach(bottle => bottle.OnResourceChanged -= Refresh);

    private void Refresh()
    {
        if (unfilledState.IsDestroyed || filledState.IsDestroyed)
        {
            return;
        }

        // Room for less than one unit counts as full, while one bottle with FreeCapacity of 1 is
        // enough for the unfilled state.
        bool full = _resources.TrueForAll(bottle => bottle.FreeCapacity < 1);
        filledState.Active = full;
        unfilledState.Active = !full;
    }
}

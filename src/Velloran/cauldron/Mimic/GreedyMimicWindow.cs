namespace Lumvane.Velloran.Brewing;

/// <summary>The mimic's offer and its prize roll, which the window's <see cref="GreedyMimicLootBoxSpawner"/> runs.</summary>
public sealed class GreedyMimicWindow : UIWindow
{
    public Button _buyButton = null!;

    [Inject] internal GreedyMimicManager _greedyMimicManager = null!;

    public override void SetModel(IModel? model)
    {
        base.SetModel(model);
        _buyButton.RemoveAllListeners();
        _buyButton.OnClick += Buy;
    }

    protected override void WhenDestroyed()
    {
        _buyButton.OnClick -= Buy;
        base.WhenDestroyed();
    }

    void Buy() => _greedyMimicManager.Buy();
}

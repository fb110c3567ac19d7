/*
 * Listens to the wallet only while enabled, lets through gains whose reason is listed in the
 * collect settings, and launches the effect from this component's own object.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Flies what a tap or a drop has just earned from the pointer to its counter.</summary>
public sealed class PointerRewards : Component
{
    [Inject] private readonly GameResourcesManager _wallet = null!;
    [Inject] private readonly FXCollectBonusManager _effects = null!;
    [Inject] private readonly AssetsManager _assets = null!;

    protected override void WhenEnabled() => _wallet.OnResourceChanged += HandleResourceChanged;

    protected override void WhenDisabled() => _wallet.OnResourceChanged -= HandleResourceChanged;

    private void HandleResourceChanged(GameResourceType type, int amount, int delta, string reason, string sourceId)
    {
        if (delta > 0 && _assets.GetModuleSettings<FXCollectSettings>().pointerReasons.Contains(reason))
        {
            // The object itself marks where the flight starts, so it moves before the spawn call;
            // the point is in the parent's space because LocalPosition is.
            var point = ScreenSpace.ToLocal(Object.Parent!, Pointer.Position);
            Object.LocalPosition = new Vector3(point.X, point.Y, 0);
            _effects.SpawnResourceCollectFX(Object, type, GameResourcesSettings.IconOf(type), delta, null);
        }
    }
}

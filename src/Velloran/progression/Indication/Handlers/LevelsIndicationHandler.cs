/*
 * Waits for the first change to the experience of a fresh game, raises the type's flag and stops
 * listening.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>Alerts once, at the first experience of a new game.</summary>
public sealed class LevelsIndicationHandler(GameResourcesManager wallet) : IndicationHandler(IndicationType.Levels)
{
    private ExperienceResource? _experience;

    protected override void DetectIndicationAlert()
    {
        base.DetectIndicationAlert();
        // Level 1 with 5 experience, or level 2 with none, is not watched; _experience then stays
        // null.
        if (wallet.Experience is { level: 1, Amount: <= 0 } fresh)
        {
            _experience = fresh;
            fresh.OnResourceChanged += OnResourceChanged;
        }
    }

    protected override void Unsubscribe() => _experience?.OnResourceChanged -= OnResourceChanged;

    private void OnResourceChanged()
    {
        Unsubscribe();
        RaiseFlag();
    }
}

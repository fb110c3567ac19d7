/*
 * Writes one slot's figure and description into an owned and a locked variant of the line alike,
 * then shows just one of the two.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The line of one skin's bonus, bright once the skin is owned.</summary>
public sealed class SkinBonusView : Component, ISkinView
{
    public SceneObject available = null!;
    public SceneObject locked = null!;
    public Label availableValueText = null!;
    public Label availableDescrText = null!;
    public Label lockedValueText = null!;
    public Label lockedDescrText = null!;

    public void UpdateView(SkinSlot slot)
    {
        var bonus = slot.Settings.Bonus!;
        locked.Active = slot.State == SkinState.Locked;
        available.Active = !locked.Active;
        // PercentMult values are fractions, so 0.25 reads +25%. Other types show the value itself
        // without its decimals, 12.8 as +12.
        availableValueText.Text = lockedValueText.Text =
            bonus.Type == StatModType.PercentMult ? $"+{(int)(bonus.Value * 100f)}%" : $"+{(int)bonus.Value}";
        availableDescrText.Text = lockedDescrText.Text = slot.Settings.descTerm.GetLocalized();
    }
}

/*
 * Puts two localized terms into its labels each time it is shown; it needs no model, and nothing
 * in it checks whether it was shown before.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>Thanks the player, once, for their first real-money purchase.</summary>
public sealed class PremiumThx : UIWindow
{
    [Term] public string thxFirstTitle = "shop/thanks/title";
    public Label title = null!;
    public string thxTerm = "shop/thanks/text";
    public Label description = null!;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void Refresh() => (title.Text, description.Text) = (thxFirstTitle.GetLocalized(), thxTerm.GetLocalized());
}

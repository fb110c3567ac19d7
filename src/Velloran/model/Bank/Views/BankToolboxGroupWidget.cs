/*
 * Passes a click on to the bound toolbox group as its buy event, and does nothing while none is
 * bound.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>Buys a whole toolbox.</summary>
public sealed class BankToolboxGroupWidget : Component, IExternalMVVMWidget
{
    private BankToolboxGroup? _groupModel;

    public void SetModel(object? model) => _groupModel = model as BankToolboxGroup;

    public void BuyAction() => _groupModel?.InvokeBuy(Object);
}

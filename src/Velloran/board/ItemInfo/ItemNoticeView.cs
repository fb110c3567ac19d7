namespace Lumvane.Core.MergeViews;

/// <summary>Shows the description of the info model that it is bound to.</summary>
public sealed class ItemNoticeView(Label label) : Component, IExternalMVVMWidget
{
    public void SetModel(object? model) => label.Localized().SetTerm((model as MergeItemInfoModel)?.Description);
}

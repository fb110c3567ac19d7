namespace Lumvane.Core.MergeViews;

/// <summary>The title and the button of the selected item's action.</summary>
public sealed class ItemActionView(Label title, ThemedButton button) : Component, IExternalMVVMWidget
{
    [Inject] private readonly GameResourcesManager _wallet = null!;
    private MergeItemActionModel? _action;
    private ResourceQuestElement? _price;

    public void SetModel(object? model)
    {
        if ((_action = model as MergeItemActionModel) is not { } action)
        {
            return;
        }

        // A title with a second line holds a countdown and is translated already.
        title.Text = action.Title is { } text && (text == "" || text.Contains('\n')) ? text : action.Title.GetLocalized();
        button.Caption.Text = action.Text?.Trim() ?? "";
        // An action that costs nothing shows what it takes instead: the time that a chest needs to open.
        bool takesTime = action is { IsAction: true, Icon: null, Price: null } && button.Caption.Text != "";
        button.Icon.Sprite = takesTime ? Glyphs.Clock : action.Icon;
        button.Icon.Object.Active = action.Icon is not null || takesTime;
        button.Tone = action.IsAction ? Theme.Confirm : Theme.Dusk;
        button.Image!.BlocksPointer = action.IsAction;
        _price = action.Price as ResourceQuestElement;
    }

    public void Press() => _action?.InvokeAction();

    protected override void AfterFrame() =>
        button.Caption.Color = _price is null || _wallet.CanTakeResource(_price) ? Theme.Light : Theme.Unaffordable;
}

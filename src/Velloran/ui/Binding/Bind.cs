namespace Lumvane.Subsystem.UI;

/// <summary>
/// Puts view models on the parts of a layout: <c>label.BindText&lt;Offer&gt;(nameof(Offer.Title))</c>. Each helper returns what it
/// was called on, so that it can stand inside a nested layout, and throws on a member of the wrong name or type.
/// </summary>
public static class Bind
{
    /// <summary>Makes the object the root of a window or a row: everything below it is bound to the model given to the result.</summary>
    public static ViewModelContainer BindRoot(this SceneObject obj) => obj.Add(new ViewModelContainer());

    /// <inheritdoc cref="BindRoot(SceneObject)"/>
    public static ViewModelContainer BindRoot(this Component component) => component.Object.BindRoot();

    /// <summary>Binds everything below the object to the model that the member holds, and hides it while there is none.</summary>
    public static SceneObject BindScope<TModel>(this SceneObject obj, string member) where TModel : IModel =>
        Attach(obj, new ViewModelContainer { memberBinding = Member.Of<TModel, IModel>(member) });

    /// <summary>Binds everything below the object to one element of a sequence; an index past the end picks the last.</summary>
    public static SceneObject BindSelected<TModel>(this SceneObject obj, string sequence, string index) where TModel : IModel =>
        Attach(obj, new ViewModelSelector
        {
            memberBinding = Member.Of<TModel, int>(index),
            collectionBinding = Member.Of<TModel, IEnumerable<IModel>>(sequence),
            selectedBaheviour = SelectorOverflowBehaviour.Clamp,
        });

    /// <summary>Fills the object with a row for each model of the member. A row's layout ends in <c>BindRoot()</c>.</summary>
    public static SceneObject BindList<TModel>(this SceneObject obj, string member, Template row) where TModel : IModel =>
        Attach(obj, new ViewModelCollection
        {
            memberBinding = Member.Of<TModel, IEnumerable<IModel>>(member),
            template = row,
            container = obj,
        });

    /// <summary>Fills the object with the row of each element's exact type. These rows are given no services.</summary>
    public static SceneObject BindList<TModel>(this SceneObject obj, string member, params (Type Model, Template Row)[] rows)
        where TModel : IModel =>
        Attach(obj, new ViewModelMultiCollection
        {
            memberBinding = Member.Of<TModel, IEnumerable<IModel>>(member),
            templates = [.. rows.Select(row => new ViewModelMultiCollection.TypedTemplate(row.Model, row.Row))],
            container = obj,
        });

    /// <summary>Shows the object while the member is true, or while it is false. Put it last among the object's bindings.</summary>
    public static SceneObject BindShown<TModel>(this SceneObject obj, string member, bool when = true) where TModel : IModel =>
        Attach(obj, new ViewModelShow { memberBinding = Member.Of<TModel, bool>(member), inverse = !when });

    /// <inheritdoc cref="BindShown{TModel}(SceneObject, string, bool)"/>
    public static SceneObject BindShown<TModel>(this Component component, string member, bool when = true) where TModel : IModel =>
        component.Object.BindShown<TModel>(member, when);

    /// <summary>Pushes the whole model to a widget, on binding and on every change. Nothing below the widget is bound.</summary>
    public static SceneObject BindWidget(this IExternalMVVMWidget widget) => widget.BindWidget<IModel>("");

    /// <summary>Pushes the member to a widget, on binding and on every change. Nothing below the widget is bound.</summary>
    public static SceneObject BindWidget<TModel>(this IExternalMVVMWidget widget, string member) where TModel : IModel =>
        Attach(((Component)widget).Object, new ViewModelExternalWidget { memberBinding = Member.Of<TModel>(member), widget = widget });

    public static Label BindText<TModel>(this Label label, string member, string format = "") where TModel : IModel =>
        Attach(label, new ViewModelText { memberBinding = Member.Of<TModel>(member), label = label, template = format });

    public static Label BindTerm<TModel>(this Label label, string member) where TModel : IModel =>
        Attach(label, new ViewModelTerm { memberBinding = Member.Of<TModel, string>(member), text = label.Localized() });

    public static Image BindSprite<TModel>(this Image image, string member, bool hideIfNull = false) where TModel : IModel =>
        Attach(image, new ViewModelImage { memberBinding = Member.Of<TModel, Sprite>(member), image = image, hideIfNull = hideIfNull });

    public static Image BindSprite<TModel>(this Image image, string member, Sprite fallback) where TModel : IModel =>
        Attach(image, new ViewModelImageWithDefault
        {
            memberBinding = Member.Of<TModel, Sprite>(member),
            image = image,
            defaultIfNull = fallback,
        });

    public static Image BindFill<TModel>(this Image image, string member) where TModel : IModel =>
        Attach(image, new ViewModelImageFilling { memberBinding = Member.Of<TModel, float>(member), image = image });

    public static Graphic BindColor<TModel>(this Graphic graphic, string member) where TModel : IModel =>
        Attach(graphic, new ViewModelColor { memberBinding = Member.Of<TModel, Color>(member), graphic = graphic });

    public static Graphic BindColor<TModel>(this Graphic graphic, string member, Color whenTrue, Color whenFalse) where TModel : IModel =>
        Attach(graphic, new ViewModelColorCondition
        {
            memberBinding = Member.Of<TModel, bool>(member),
            graphic = graphic,
            Enabled = whenTrue,
            Disabled = whenFalse,
        });

    /// <summary>Calls a method of the model on a click.</summary>
    public static Button BindClick<TModel>(this Button button, string method) where TModel : IModel
    {
        button.Object.Add(new ViewModelAction { binding = Member.Method<TModel>(method), button = button });
        return button;
    }

    public static Button BindInteractable<TModel>(this Button button, string member, bool when = true) where TModel : IModel =>
        Attach(button, new ViewModelButtonInteractable
        {
            memberBinding = Member.Of<TModel, bool>(member),
            button = button,
            inverse = !when,
        });

    public static Toggle BindOn<TModel>(this Toggle toggle, string member) where TModel : IModel =>
        Attach(toggle, new ViewModelToggle { memberBinding = Member.Of<TModel, bool>(member), toggle = toggle });

    public static TextInput BindInput<TModel>(this TextInput input, string member) where TModel : IModel =>
        Attach(input, new ViewModelTextField { memberBinding = Member.Of<TModel, IConvertible>(member), label = input });

    public static Slider BindValue<TModel>(this Slider slider, string member) where TModel : IModel =>
        Attach(slider, new ViewModelSlider { memberBinding = Member.Of<TModel, float>(member), slider = slider });

    public static Dropdown BindOptions<TModel>(this Dropdown dropdown, string member) where TModel : IModel =>
        Attach(dropdown, new ViewModelDropdown { memberBinding = Member.Of<TModel, DropdownModel>(member), dropdown = dropdown });

    private static T Attach<T>(T control, ViewModel viewModel) where T : Component
    {
        Attach(control.Object, viewModel);
        return control;
    }

    private static SceneObject Attach(SceneObject obj, ViewModel viewModel)
    {
        // Every view model activates its object when it is bound, which would undo an earlier one's hiding.
        if (obj.GetAll<ViewModel>().Any(earlier => earlier is ViewModelShow { target: null } or ViewModelImage { hideIfNull: true }))
        {
            throw new InvalidOperationException($"The binding that hides '{obj.Name}' must be its last one.");
        }

        obj.Add(viewModel);
        return obj;
    }
}

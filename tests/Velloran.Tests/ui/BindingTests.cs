/*
 * Binds small layouts to models and checks what they show, write back or refuse. Most tests build
 * a layout, hand it to Show with a model, change the model and read the labels. The members of the
 * models are plain fields and properties that announce nothing, so tests call InvokeChanged, or
 * Stock which does so, after a change. GoodRow and GiftRow build the rows for lists and creators,
 * and Texts reads back the labels below an object.
 */
namespace Lumvane.Velloran.Tests;

public sealed class BindingTests : IDisposable
{
    private readonly Driver _driver = Driver.Empty();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_tree_follows_its_model_and_a_scope_follows_a_replaced_member()
    {
        var price = new Label().BindText<Good>(nameof(Good.price), "{0} gold");
        var badge = new Image().BindShown<Good>(nameof(Good.ticked));
        var stopped = new Label().BindText<Good>(nameof(Good.Title));
        var scope = new SceneObject("Featured") { price, badge, new SceneObject("Stop") { new StopTreeViewModel(), stopped } };
        Good old = new() { price = 1.5f, ticked = true };
        var shelf = new Shelf { featured = old };
        var root = Show(new SceneObject("Root") { scope.BindScope<Shelf>(nameof(Shelf.featured)) }, shelf);
        Assert.Equal(("1.5 gold", true, ""), (price.Text, badge.Active, stopped.Text));

        shelf.featured = new Good { price = 2 };
        shelf.InvokeChanged();
        // The replaced model still raises a change. If the scope were still listening to it, the
        // label would go back to 1.5 and the badge would show again.
        old.InvokeChanged();
        Assert.Equal(("2 gold", false), (price.Text, badge.Active));

        // Without a model the label keeps its last text but is no longer active. The second notice
        // checks that staying null changes nothing further.
        shelf.featured = null;
        shelf.InvokeChanged();
        shelf.InvokeChanged();
        Assert.Equal(("2 gold", false), (price.Text, price.Object.Active));

        root.SetModel(null);
        Assert.False(root.Object.Active);
    }

    [Fact]
    public void Input_is_written_back_and_announced_once_on_each_level_from_the_inside_out()
    {
        var input = new TextInput { Label = new Label() }.BindInput<Good>(nameof(Good.price));
        var echo = new Label().BindText<Good>(nameof(Good.price));
        var shelf = new Shelf { featured = new Good() };
        Show(new SceneObject("Featured") { input, echo }.BindScope<Shelf>(nameof(Shelf.featured)), shelf);
        List<string> notices = [];
        // Subscribed after Show, so that notices raised while binding are not counted.
        shelf.featured.OnChanged += () => notices.Add("good");
        shelf.OnChanged += () => notices.Add("shelf");

        input.Text = "1.5";
        // Text that is no number throws before anything is written or announced: the price stays
        // 1.5 and the list keeps its two notices from the valid input.
        Assert.Throws<FormatException>(() => input.Get<ViewModelTextField>()!.HandleTextChanged("many"));
        Assert.Equal((1.5f, "1.5"), (shelf.featured.price, echo.Text));
        Assert.Equal(["good", "shelf"], notices);
    }

    [Fact]
    public void Reused_rows_show_the_right_data_and_their_controls_fire_once()
    {
        var list = new SceneObject("List").BindList<Shelf>(nameof(Shelf.Goods), Template.Of(GoodRow));
        var shelf = new Shelf();
        Show(new SceneObject("Root") { list }, shelf);
        shelf.Stock("a", "b", "c");
        var rows = list.Children.ToList();

        // Shrinking to one row and growing back to three must bring back the same row objects in
        // the same order, now with new data.
        shelf.Stock("d");
        Assert.Equal(["d"], Texts(list));
        shelf.Stock("e", "f", "g");
        Assert.Equal(["e", "f", "g"], Texts(list));
        Assert.Equal(rows, list.Children);

        var rowNotices = 0;
        rows[2].Require<ViewModelContainer>().ModelChanged += () => rowNotices++;
        // The third row has by now been bound to "c" and then to "g". A handler left over from the
        // first binding would show in the count of purchases or on the wrong good.
        rows[2].FindBelow<Button>()!.Click();
        rows[2].FindBelow<Toggle>()!.IsOn = true;
        Assert.Equal([(0, false), (0, false), (1, true)], shelf.Goods.Select(good => (good.bought, good.ticked)));
        Assert.Equal(1, rowNotices);
    }

    [Fact]
    public void A_mixed_list_picks_each_row_by_exact_type()
    {
        var list = new SceneObject("List")
            .BindList<Shelf>(nameof(Shelf.Goods), (typeof(Good), Template.Of(GoodRow)), (typeof(Gift), Template.Of(GiftRow)));
        // Gift derives from Good, so a match by assignability could give it the row for goods. The
        // "Free" prefix tells which row was picked.
        var shelf = new Shelf { Goods = [new Gift { Title = "a" }, new Good { Title = "b" }, new Gift { Title = "c" }] };
        Show(new SceneObject("Root") { list }, shelf);
        // Reverses the list in place, so the view has to notice new contents in the same list
        // instance.
        shelf.Goods.Reverse();
        shelf.InvokeChanged();

        Assert.Equal(["Free c", "b", "Free a"], Texts(list));
        Assert.Throws<ArgumentException>(() => list.Require<ViewModelMultiCollection>().GetPool(typeof(Shelf)));
    }

    /// <summary>
    /// With three goods the last index is 2, so 7 is clamped to 2 and shows "c". The shelf is still
    /// empty when first shown, so the selector must also bear having nothing to select.
    /// </summary>
    [Theory]
    [InlineData(1, "b")]
    [InlineData(7, "c")]
    public void A_selector_clamps_its_index(int index, string shown)
    {
        var selector = new SceneObject("Selected") { new Label().BindText<Good>(nameof(Good.Title)) };
        var shelf = new Shelf { index = index };
        Show(new SceneObject("Root") { selector.BindSelected<Shelf>(nameof(Shelf.Goods), nameof(Shelf.index)) }, shelf);
        shelf.Stock("a", "b", "c");

        Assert.Equal([shown], Texts(selector));
    }

    [Fact]
    public void A_multi_container_binds_only_the_view_of_the_exact_type()
    {
        var giftView = GiftRow();
        var multi = new ViewModelMultiContainer
        {
            memberBinding = Member.Of<Shelf>(nameof(Shelf.featured)),
            _views = [new(typeof(Gift), giftView)],
        };
        var shelf = new Shelf { featured = new Good() };
        Show(new SceneObject("Root") { new SceneObject("Multi") { multi, giftView.Object } }, shelf);
        // The featured model is a plain Good and the one view is meant for Gift, so that view is
        // left without a model.
        Assert.Null(giftView.Model);

        shelf.featured = new Gift { Title = "a" };
        shelf.InvokeChanged();
        Assert.Equal(["Free a"], Texts(multi.Object));
    }

    [Fact]
    public void A_dropdown_keeps_the_chosen_option_in_its_model()
    {
        var dropdown = new Dropdown().BindOptions<DropdownModel>("");
        var model = new DropdownModel { valueList = ["a", "b"] };
        Show(new SceneObject("Root") { dropdown }, model);
        // The model started without a value; binding it writes the first option into it.
        Assert.Equal("a", model.value);

        dropdown.Value = 1;
        Assert.Equal("b", model.value);
    }

    [Fact]
    public void Of_two_quick_requests_a_creator_keeps_only_the_second_tree()
    {
        Templates.Register("GoodRow", GoodRow);
        Templates.Register("GiftRow", GiftRow);
        using var assets = new AssetsManager();
        _driver.Await(assets.InitializeAsync());
        var creator = new ViewModelCreatorWidget { MountPoint = Scenes.Add(new SceneObject("Mount")) };
        creator.Construct(new Injector(_ => { }), assets);

        creator.SetModel(new Request(new("GoodRow"), new Good { Title = "a" }));
        // Follows with no frame in between, so the first request is overtaken before its tree can
        // stand. Five frames later a late first result would show as an extra "a".
        creator.SetModel(new Request(new("GiftRow"), new Gift { Title = "b" }));
        _driver.Step(5);
        Assert.Equal(["Free b"], Texts(creator.MountPoint));

        // A request without a template empties the mount point.
        creator.SetModel(new Request(null, null));
        _driver.Step(2);
        Assert.Empty(creator.MountPoint.Children);
    }

    [Fact]
    public void A_layout_cannot_be_bound_wrongly()
    {
        // Wrong bindings are refused while the layout is built, before any model is set: index
        // belongs to Shelf, and Title is text, neither a fill amount nor a method to click.
        Assert.Throws<ArgumentException>(() => new Label().BindText<Good>(nameof(Shelf.index)));
        Assert.Throws<ArgumentException>(() => new Image().BindFill<Good>(nameof(Good.Title)));
        Assert.Throws<ArgumentException>(() => new Button().BindClick<Good>(nameof(Good.Title)));

        var label = new Label();
        label.BindShown<Good>(nameof(Good.ticked));
        // The label already carries the binding made by BindShown, and adding a text binding after
        // it is refused.
        Assert.Throws<InvalidOperationException>(() => label.BindText<Good>(nameof(Good.Title)));
    }

    /// <summary>
    /// Builds a new row on each call, as a template needs. BindRoot comes after the controls and
    /// returns the container that receives the row's model.
    /// </summary>
    private static ViewModelContainer GoodRow() => new SceneObject("Row")
    {
        new Label().BindText<Good>(nameof(Good.Title)),
        new Button().BindClick<Good>(nameof(Good.Buy)),
        new Toggle().BindOn<Good>(nameof(Good.ticked)),
    }.BindRoot();

    private static ViewModelContainer GiftRow() => new Label().BindText<Gift>(nameof(Gift.Title), "Free {0}").BindRoot();

    private static IEnumerable<string> Texts(SceneObject root) => root.FindAllBelow<Label>().Select(label => label.Text);

    /// <summary>
    /// Uses the container the layout already has, such as one made by BindScope, and adds a root
    /// otherwise. The layout joins the scene and is initialised before the model is set.
    /// </summary>
    private static ViewModelContainer Show(SceneObject layout, IModel model)
    {
        var root = layout.Get<ViewModelContainer>() ?? layout.BindRoot();
        Scenes.Add(layout);
        root.Init();
        root.SetModel(model);
        return root;
    }

    private sealed record Request(ReferencedAsset<SceneObject>? ViewModelTemplateRef, IModel? Model) : IViewModelCreatorModel;

    private class Good : BaseModel
    {
        public float price;
        public bool ticked;
        public int bought;

        public string Title { get; set; } = "";

        /// <summary>
        /// Raises no change notice of its own.
        /// </summary>
        public void Buy() => bought++;
    }

    private sealed class Gift : Good;

    private sealed class Shelf : BaseModel
    {
        public Good? featured;
        public int index;

        public List<Good> Goods { get; set; } = [];

        /// <summary>
        /// Replaces the whole list instead of refilling it, then announces the change.
        /// </summary>
        public void Stock(params string[] titles)
        {
            Goods = [.. titles.Select(title => new Good { Title = title })];
            InvokeChanged();
        }
    }
}

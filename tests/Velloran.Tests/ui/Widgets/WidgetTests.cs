/*
 * Checks widgets that show, fill or open something from a bound model, with Bag as the model for
 * most of them. A test wires a widget to a Bag member, calls Init or Construct where the widget
 * needs it, passes a model through SetModel and looks at the objects that result. Several tests
 * send a series of models to the same widget, since leftovers from the previous one are what would
 * go wrong. The button and toggle tests use the started interface of InterfaceRig and real clicks.
 */
namespace Lumvane.Velloran.Tests;

public sealed class WidgetTests : InterfaceRig
{
    /// <summary>
    /// The model's count is 3, compared with Number 5 or, with UseSecondValue, with the second
    /// binding, which is also 3. So LESS holds for 3 and 5 but not for 3 and 3, and Inverse flips
    /// the outcome. In the last row the object stays hidden although 3 is less than 5.
    /// </summary>
    [Theory]
    [InlineData(CompareType.LESS, true, false, false, true)]
    [InlineData(CompareType.LESS, true, false, true, false)]
    [InlineData(CompareType.LESS, true, true, false, false)]
    [InlineData(CompareType.EQUALS, true, true, false, true)]
    [InlineData(CompareType.GREATER, true, false, true, true)]
    [InlineData(CompareType.LESS, false, false, false, false)] // Without a second binding nothing is compared.
    public void ThreeIsComparedWithFiveOrWithItself(CompareType type, bool hasSecond, bool useSecond, bool inverse, bool shown)
    {
        var widget = Scenes.Add(new ViewModelIntValueCompareShow
        {
            memberBinding = Member.Of<Bag>(nameof(Bag.count)),
            SecondMemberBinding = hasSecond ? Member.Of<Bag>(nameof(Bag.count)) : null,
            CompareType = type,
            Number = 5,
            UseSecondValue = useSecond,
            Inverse = inverse,
            ObjectToShow = new SceneObject().Inactive(),
        });
        widget.SetModel(new Bag { count = 3 });

        Assert.Equal(shown, widget.ObjectToShow!.Active);
    }

    /// <summary>
    /// An inverted false flag shows the target, while a member that is no bool hides it.
    /// ModelNotNull looks at the model alone: inverse is set there too, yet a present model shows
    /// the target.
    /// </summary>
    [Theory]
    [InlineData(ShowBasedType.ModelBoolValue, nameof(Bag.closed), true)]
    [InlineData(ShowBasedType.ModelBoolValue, nameof(Bag.count), false)]
    [InlineData(ShowBasedType.ModelNotNull, nameof(Bag.count), true)]
    public void ATargetShowsByAnInvertedFlagOrByItsModel(ShowBasedType type, string member, bool shown)
    {
        // Starting from the opposite state makes sure the widget really has to act.
        var target = new SceneObject { Active = !shown };
        var widget = new ViewModelShowNew { _showBasedType = type, memberBinding = Member.Of<Bag>(member), target = target };
        widget.inverse = true;
        widget.SetModel(new Bag());
        Assert.Equal(shown, target.Active);

        widget.SetModel(null);
        // Without a model only the inverted flag still shows its target.
        Assert.Equal(shown && type == ShowBasedType.ModelBoolValue, target.Active);
    }

    /// <summary>
    /// Slots make up the difference to 5 and never go below none: 2 items need 3 slots, 7 need 0.
    /// Reusing the widget checks that surplus slots go away again. SetAsFirstSibling puts the slots
    /// before the existing item, which therefore stays last.
    /// </summary>
    [Fact]
    public void EmptySlotsPadAListToItsLength()
    {
        var list = Scenes.Add(new SceneObject { new SceneObject("Item") });
        var slot = new Template("Slot", () => new DefaultView());
        var widget = new ViewModelDefaultItemsWidget { parrent = list, defaultTemplate = slot, TargetItemsCount = 5 };
        widget.SetAsFirstSibling = true;
        widget.Construct(new PoolsManager());
        foreach (var (items, slots) in new[] { (2, 3), (4, 1), (7, 0), (0, 5) })
        {
            widget.SetModel(Bag.Of(items).Contents);
            Assert.Equal(slots, list.FindAllBelow<DefaultView>().Count);
            Assert.Equal("Item", list.Children[^1].Name);
        }
    }

    /// <summary>
    /// Both labels of a row show a count: the first that of the list's model, the second that of
    /// the element. Three items thus read "3 0 3 1 3 2". Going from 3 to 1 and back to 2 catches
    /// rows that keep an old model.
    /// </summary>
    [Fact]
    public void EveryRowShowsTheListsModelBesideItsElementAlsoWhenReused()
    {
        static ViewModelContainer Count() => new Label().BindText<Bag>(nameof(Bag.count)).BindRoot();
        var list = Scenes.Add(new ViewModelValueDoubleCollection { memberBinding = Member.Of<Bag>(nameof(Bag.Contents)) });
        list.rootContainer = list;
        list.template = new Template("Row", () =>
        {
            var row = new ViewModelValueDoubleContainer();
            return row.Holding(row.ModelContainer = Count(), row.ValueContainer = Count());
        });
        list.Init();

        foreach (var (items, texts) in new[] { (3, "3 0 3 1 3 2"), (1, "1 0"), (2, "2 0 2 1") })
        {
            list.SetModel(Bag.Of(items));
            Assert.Equal(texts, string.Join(' ', list.Object.FindAllBelow<Label>().Select(label => label.Text)));
        }
    }

    /// <summary>
    /// The sender picks the MergeItemBaseSettings out of the settings list for the label below it.
    /// With an empty list there is nothing to pass on, and the label must be hidden, not left
    /// showing 4.
    /// </summary>
    [Fact]
    public void ASenderHandsDownTheBaseSettingsOfAnItem()
    {
        var level = new Label().BindText<MergeItemBaseSettings>(nameof(MergeItemBaseSettings.itemLevel));
        var sender = Scenes.Add(new ViewModelSettingsSender { memberBinding = Member.Of<Bag>(nameof(Bag.settings)) }.Holding(level));
        sender.Init();

        sender.SetModel(new Bag { settings = [new MergeItemBaseSettings { itemLevel = 4 }] });
        Assert.Equal("4", level.Text);
        sender.SetModel(new Bag());
        Assert.False(level.Object.Active);
    }

    [Fact]
    public void AButtonOpensItsWindowOnceHoweverOftenItIsInjected()
    {
        Start();
        var opener = new OpenWindowBtn { button = new Button(), windowType = new MultiEnumBinding(B) };
        scene.Holding(opener.With(opener.button, new Image()).Sized(100));
        opener.Construct(ui);
        opener.Construct(ui);
        driver.Click(opener);

        Assert.Equal(B, ui.activeWindow!.type);
        // A doubled click handler would still end with B active, so only the log would give away
        // the second request.
        Assert.DoesNotContain(driver.Log, line => line.Message.Contains("already showing"));
    }

    [Fact]
    public void DecorationsFollowAToggleWhichStaysSelected()
    {
        Start();
        var (toggle, icon, mark) = (new Toggle(), new Image(), new SceneObject());
        scene.Holding(toggle.Sized(100).With(
            icon,
            new ToggleIcon { Toggle = toggle, Icon = icon, OffAlpha = 0.5f },
            new ToggleListener { Toggle = toggle, ManagedObject = mark },
            new PreventDeselectionGroup()));
        driver.Step();
        Assert.Equal((0.5f, false), (icon.Alpha, mark.Active));

        driver.Click(toggle);
        // This click lands on an empty corner, which would normally clear the selection;
        // PreventDeselectionGroup has to keep the toggle selected.
        driver.Click(Vector2.One);
        Assert.Equal((1, true, toggle.Object), (icon.Alpha, mark.Active, PointerEvents.Selected));
    }

    sealed class Bag : BaseModel
    {
        public int count;
        public bool closed;
        public List<IEntitySettings> settings = [];

        public List<Bag> Contents { get; private init; } = [];

        /// <summary>
        /// The children are numbered from 0 and have no contents of their own, so Of(3) has count 3
        /// and children 0, 1 and 2.
        /// </summary>
        public static Bag Of(int count) =>
            new() { count = count, Contents = [.. Enumerable.Range(0, count).Select(i => new Bag { count = i })] };
    }
}

/*
 * Holds what the control tests share: the Driver that runs frames, the canvas as Root, and Heard,
 * where controls note their events. Tests build controls with the factory methods, add them to
 * Root and end a stage with AssertHeard.
 */
namespace Lumvane.Engine.Tests;

/// <summary>A running engine with a 1080 by 1920 canvas on a screen of half that size, and plain controls to put on it.</summary>
public abstract class ToolkitTest : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so the engine is already up when the canvas
    /// joins the scenes.
    /// </summary>
    protected ToolkitTest() => Root = Scenes.Add(new SceneObject("Canvas") { new Canvas(), new CanvasFitter() });

    protected Driver Driver { get; } = Driver.Empty();

    protected SceneObject Root { get; }

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ScrollView ListOf(IEnumerable<ISceneNode> items, bool sideways = false)
    {
        var content = sideways
            ? new SceneObject { new RowLayout(), new ContentFitter { FitsWidth = true } }.Docked(Anchor.Left)
            : new SceneObject { new ColumnLayout(), new ContentFitter() }.AlongTop(0).Pivoted(Anchor.Top);
        return new ScrollView { Content = content, Horizontal = sideways, Vertical = !sideways }
            .With(new Image(), new Mask()).Holding(content.Holding(items));
    }

    protected static TextInput Field(bool multiline = false)
    {
        var field = new TextInput { Label = new Label { FontSize = 40 }, Placeholder = new Label(), Multiline = multiline };
        return field.With(new Image(), new Mask()).Holding(field.Placeholder, field.Label.Stretched(10)).Sized(400, 130);
    }

    /// <summary>
    /// Tests work out scroll distances and hit points from this size of 400 by 200.
    /// </summary>
    protected Button NoisyButton(string name)
    {
        var button = new Button().With(new Image()).Named(name).Sized(400, 200);
        button.OnClick += () => Heard.Add(name);
        return button;
    }

    /// <summary>
    /// Compares the exact order and then clears the list, so a call covers only what happened since
    /// the last one. Without arguments it demands silence.
    /// </summary>
    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }
}

namespace Lumvane.Subsystem.UI;

/// <summary>A piece of the kit with parts that a layout wires up. It stands for its root object wherever a layout takes a node.</summary>
public abstract record Widget(SceneObject Object) : ISceneNode
{
    public bool IsDestroyed => Object.IsDestroyed;

    public static implicit operator SceneObject(Widget widget) => widget.Object;
}

/// <summary>A progress bar: set the fill's amount and the caption's text.</summary>
public sealed record BarWidget(SceneObject Object, Image Fill, Label Caption) : Widget(Object);

/// <summary>A picture with a text: a reward, a price, a timer, a badge.</summary>
public sealed record CaptionedWidget(SceneObject Object, Image Icon, Label Caption) : Widget(Object);

/// <summary>A scroll view and the laid-out object that its rows go under.</summary>
public sealed record ListWidget(ScrollView View, SceneObject Rows) : Widget(View.Object);

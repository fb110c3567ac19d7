namespace Lumvane.Velloran.DebugTools;

/// <summary>A dump of every loaded scene's objects, inactive ones in gray, on the press of its button.</summary>
public sealed class ScenesHierarchyTab : BaseDebugTab
{
    static readonly Color ActiveColor = new(0, 0, 0, 1);
    static readonly Color InactiveColor = new(0.5f, 0.5f, 0.5f, 1);

    public TextButton _button = null!;

    public override string Name => "ScenesHierarchy";

    public void DumpScenesHierarchy()
    {
        // From the end, since each destruction takes the child out of the list.
        var children = Object.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i] != _button.Object)
                children[i].DestroyNow();
        }

        foreach (var scene in Scenes.Loaded)
        {
            if (scene.Name != DebugScene.Name)
                DumpScene(scene);
        }

        // The objects that survive scene loads live in a scene of their own.
        DumpScene(Scenes.Persistent);
    }

    protected override void WhenStarted() => _button.Button.OnClick += DumpScenesHierarchy;

    void DumpScene(Scene scene)
    {
        AddItem("Scene: " + scene.Name, active: true);
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
            DumpObject(roots[i], last: i == roots.Count - 1, parentActive: roots[i].Active, indent: "");
    }

    void DumpObject(SceneObject node, bool last, bool parentActive, string indent)
    {
        bool active = parentActive && node.Active;
        AddItem(indent + "|--" + node.Name, active);
        string childIndent = indent + (last ? "   " : "|  ");
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
            DumpObject(children[i], last: i == children.Count - 1, parentActive: active, childIndent);
    }

    void AddItem(string text, bool active)
    {
        var label = _debugWnd.CreateLabel(Object).Require<Label>();
        label.Text = text;
        label.Alignment = TextAlignment.Left;
        label.Color = active ? ActiveColor : InactiveColor;
    }
}

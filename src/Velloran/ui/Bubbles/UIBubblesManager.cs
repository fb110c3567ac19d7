/*
 * Keeps the list of live bubbles and a dictionary of groups that are built on demand.
 * HandleSceneLoaded has to run first, since it supplies the layer that bubbles and groups are
 * parented to. CreateBubble then finds or builds the group, instantiates the template under it and
 * initialises the bubble. ShowGroup and HideGroup touch only groups that already exist.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>Builds bubbles on anchors, sorts them into groups and destroys them once they have left.</summary>
public sealed class UIBubblesManager(AssetsManager assetsManager)
{
    readonly List<UIBubble> _bubbles = [];
    readonly Dictionary<UIBubbleGroupType, UIBubbleGroup> _groups = [];
    readonly UISettings _settings = assetsManager.GetModuleSettings<UISettings>();
    UIHierarchy _hierarchy = null!;

    public IReadOnlyList<UIBubble> Bubbles => _bubbles;

    public void HandleSceneLoaded() => _hierarchy = UIHierarchy.Find();

    public UIBubble CreateBubble(UIBubbleType type, UIAnchor3D anchor, UIBubbleGroupType groupType)
    {
        var template = _settings.bubbles[type];
        // Undefined yields no group, so such a bubble hangs directly on the bubbles layer and no
        // group fade reaches it.
        var parent = GetGroup(groupType, create: true)?.Object ?? _hierarchy.bubblesLayer;
        var bubble = assetsManager.InstantiateAsync(template, parent).WaitForCompletion()!;
        bubble.Construct(assetsManager);
        bubble.hierarchy = _hierarchy;
        bubble.groupType = groupType;
        bubble.Init(anchor);
        _bubbles.Add(bubble);
        return bubble;
    }

    /// <summary>
    /// The bubble stays in Bubbles until its animation calls back, so readers of that list can
    /// still meet one that is leaving.
    /// </summary>
    public void DestroyBubble(UIBubble bubble) => bubble.PlayDestroyAnimation(() =>
    {
        bubble.Dispose();
        _bubbles.Remove(bubble);
        bubble.Object.Destroy();
    });

    public void ShowGroup(UIBubbleGroupType groupType, bool instant) => GetGroup(groupType, create: false)?.Show(instant);

    public void HideGroup(UIBubbleGroupType groupType, bool instant) => GetGroup(groupType, create: false)?.Hide(instant);

    /// <summary>The group of that type. <see cref="UIBubbleGroupType.Undefined"/> never has one.</summary>
    public UIBubbleGroup? GetGroup(UIBubbleGroupType groupType, bool create)
    {
        if (_groups.TryGetValue(groupType, out var group) || groupType == UIBubbleGroupType.Undefined || !create)
            return group;

        var template = _settings.bubbleGroupTemplate;
        group = _groups[groupType] = template.Instantiate<UIBubbleGroup>(_hierarchy.bubblesLayer);
        group.Object.FitInParent();
        return group.Named($"{template.Name}: {groupType}");
    }
}

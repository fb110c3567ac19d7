namespace Lumvane.General.Tutorials;

/// <summary>The targets that are registered at the moment.</summary>
public sealed class TutorialUITargetsManager
{
    /// <summary>The targets of each identifier, once each and oldest first. An entry stays when its last target has gone.</summary>
    public Dictionary<MultiEnum, List<IUITarget>> Targets { get; set; } = [];

    public void AddTarget(IUITarget target)
    {
        var targets = GetTargets(target.EnumValue) ?? (Targets[target.EnumValue] = []);
        if (!targets.Contains(target))
            targets.Add(target);
    }

    public void RemoveTarget(IUITarget target) => Targets.Values.FirstOrDefault(targets => targets.Contains(target))?.Remove(target);

    public List<IUITarget>? GetTargets(MultiEnum id) => Targets.GetValueOrDefault(id);

    public IUITarget? GetTarget(MultiEnum id) => GetTargets(id)?.FirstOrDefault();
}

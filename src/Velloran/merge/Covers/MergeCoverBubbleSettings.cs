namespace Lumvane.Core.Merge;

/// <summary>Makes a cover a bubble, which the player can buy out before it bursts.</summary>
[SettingsRequire(typeof(MergeCoverBaseSettings))]
public sealed class MergeCoverBubbleSettings : EntitySettings
{
    /// <summary>Seconds until it bursts.</summary>
    public int cooldown = 120;

    /// <summary>The term on the button that buys it out.</summary>
    [Term] public string skipTitle = "";

    /// <summary>One of these takes the item's place when the bubble bursts.</summary>
    public List<EntityModelWeighted> fallbackItems = [];

    public override EntityBehaviour CreateBehaviour() => new MergeCoverBubbleBehaviour(this);
}

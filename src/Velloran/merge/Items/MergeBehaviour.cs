namespace Lumvane.Core.Merge;

/// <summary>A behaviour of an item or a cover, with its settings entry and the services that nearly all of them use.</summary>
public abstract class MergeBehaviour<TSettings>(TSettings settings) : EntityBehaviour
{
    public readonly TSettings settings = settings;

    public override Type? SaveType => null;

    [Inject]
    protected ItemsManager Items { get; set; } = null!;

    [Inject]
    protected BoardsManager Boards { get; set; } = null!;

    [Inject]
    protected SoundCoreManager Sound { get; set; } = null!;

    protected void Play(SoundSlot slot, float delay = 0) => Sound.TryPlayOne(slot, true, delay);
}

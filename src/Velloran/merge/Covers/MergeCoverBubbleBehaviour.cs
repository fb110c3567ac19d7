/*
 * Runs a bubble cover's countdown and ends the bubble in one of two ways: ClaimBubble removes the
 * cover and leaves the item, while LooseBubble, raised by the timer's completion, replaces the
 * item with a random fallback. The timer follows the item under the cover, whose enable and
 * disable events resume and suspend it. Both endings dispose the timer before they touch the
 * board.
 */
namespace Lumvane.Core.Merge;

/// <summary>A bubble's countdown. It runs on the wall clock, but the bubble bursts only while its board is on show.</summary>
public sealed class MergeCoverBubbleBehaviour(MergeCoverBubbleSettings settings) : MergeBehaviour<MergeCoverBubbleSettings>(settings)
{
    public Timer cooldown { get; } = new();

    public MergeCoverBaseBehaviour cover => field ??= entity.GetBehaviour<MergeCoverBaseBehaviour>()!;

    public MergeItemBaseBehaviour _itemBehaviour => cover.ItemBehaviour;

    public MergeItemBaseSettings itemSettings => _itemBehaviour.settings;

    public override Type SaveType => typeof(MergeCoverBubbleSave);

    public override void Init()
    {
        cooldown.OnComplete += LooseBubble;
        cooldown.Init(settings.cooldown, 0, true, false, false);
        if (_itemBehaviour.Board is null)
        {
            _itemBehaviour.OnBoardSet += HandleBoardSet;
        }
        else
        {
            HandleBoardSet();
        }

        _itemBehaviour.OnEnable += HandleEnable;
        _itemBehaviour.OnDisable += HandleDisable;
    }

    public override void Dispose()
    {
        // An item can outlive its cover, as after a claim, so the handlers must come off it here;
        // an item already torn down needs none of this.
        if (_itemBehaviour.IsTornDown)
        {
            return;
        }

        _itemBehaviour.OnBoardSet -= HandleBoardSet;
        _itemBehaviour.OnEnable -= HandleEnable;
        _itemBehaviour.OnDisable -= HandleDisable;
        cooldown.Dispose();
    }

    public override SaveObject Save() => new MergeCoverBubbleSave { cooldown = cooldown.Save() };

    public override void Load(SaveObject save)
    {
        if (((MergeCoverBubbleSave)save).cooldown is { } saved)
        {
            cooldown.Load(saved);
            // The restored timer is held until the item's OnEnable resumes it, so a bubble whose
            // time ran out does not burst during loading.
            cooldown.Suspend();
        }
    }

    public void HandleEnable() => cooldown.Resume();

    public void HandleDisable() => cooldown.Suspend();

    public void HandleBoardSet()
    {
        // With no board, or one that is not active, the countdown is held.
        if (_itemBehaviour.Board is { IsActive: true })
        {
            Boards.SetDirty();
        }
        else
        {
            cooldown.Suspend();
        }
    }

    /// <summary>Frees the item. The caller takes the price.</summary>
    public void ClaimBubble()
    {
        // Stopping the timer first keeps LooseBubble from replacing an item that was just bought
        // out.
        cooldown.Dispose();
        Items.DestroyCover(entity, "BubbleClaim");
    }

    public void LooseBubble()
    {
        cooldown.Dispose();
        var fallback = settings.fallbackItems.GetRandomModel();
        cover.ItemEntity.PreDestroy();
        _itemBehaviour.ReplaceWith(fallback, "BubbleLoose", "BubbleLoose", callSpawnBehaviour: false);
    }
}

namespace Lumvane.Core.MergeViews;

/// <summary>What the ad warning shows: the cover that asked, and what to run when the player agrees.</summary>
public sealed class ItemActionModel(EntityInstance entity, Action callback) : BaseModel
{
    public EntityInstance Entity { get; } = entity;

    public Action Callback { get; } = callback;
}

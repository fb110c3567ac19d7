namespace Lumvane.Core.MergeViews;

/// <summary>Takes effects out of their pools and hangs them where they are to play.</summary>
static class EffectPools
{
    /// <summary>The holder is destroyed when it ends.</summary>
    public static FXHolder Show(this IObjectsPool<FXHolder> pool, SceneObject? parent)
    {
        var holder = pool.Lock();
        holder.Object.SetParent(parent);
        holder.Object.LocalPosition = Vector3.Zero;
        return holder;
    }

    /// <summary>The holder returns to the pool when it ends. Without a pool or a parent, nothing shows.</summary>
    public static FXHolder? Lend(this IObjectsPool<FXHolder>? pool, SceneObject? parent)
    {
        if (pool == null || !parent.IsAlive())
            return null;

        var holder = pool.Show(parent);
        holder.pool = pool;
        return holder;
    }
}

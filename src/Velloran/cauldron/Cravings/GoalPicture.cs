namespace Lumvane.Velloran.Brewing;

/// <summary>What the bubble and the order cards both say about an order.</summary>
static class GoalPicture
{
    /// <summary>Shows the craved item alive if it has a skeleton, and as its icon if not.</summary>
    public static void Draw(EntityModel goal, Image image, SkeletonView skeleton)
    {
        skeleton.Enabled = goal.skeletonData != null;
        image.Enabled = goal.skeletonData == null;
        if (goal.skeletonData != null)
            skeleton.ShowIdle(goal.skeletonData);
        else
            image.Sprite = goal.UIIcon;
    }

    public static string LevelOf(EntityModel goal, string term) =>
        term.GetLocalizedFormat(goal.GetSettings<MergeItemBaseSettings>()!.itemLevel);

    public static void DrawProgress(CravingOrder order, Label count, Image bar)
    {
        count.Text = $"{order.Amount}/{order.GoalSettings.count}";
        bar.FillAmount = (float)order.Amount / order.GoalSettings.count;
    }
}

namespace Lumvane.Core.MergeViews;

/// <summary>How items and covers alike are drawn: as a still icon or an animated skeleton, with a countdown.</summary>
static class BoardFigure
{
    /// <summary>The cell size for which the pictures are laid out.</summary>
    public const int DEFAULT_CELL_SIZE = 250;

    public const string Panic = "panic";
    public const string Touch = "touch";
    public const string Spawn = "spawn";

    /// <summary>What the board plays on the figure of an item or a cover.</summary>
    public static readonly string[] Clips = [SkeletonView.IdleClip, Panic, Touch, Spawn];

    /// <summary>Shows the skeleton, idling, when there is one, and else the icon.</summary>
    public static void Show(Image image, SkeletonView skeleton, Sprite? icon, SkeletonData? data)
    {
        image.Sprite = icon;
        image.Color = Color.White.WithAlpha(data == null ? 1 : 0);
        skeleton.Object.Active = data != null;
        if (data != null)
            skeleton.ShowIdle(data).Initialize();
    }

    public static Vector3 ScaleFor(Vector2 cellSize) => new(new Vector2(cellSize.X / DEFAULT_CELL_SIZE), 1);

    public static bool IsPanicking(SkeletonView skeleton) => skeleton.Current(SkeletonView.MainTrack)?.Clip == Panic;

    /// <summary>Minutes and seconds. Whole hours are dropped.</summary>
    public static string Countdown(long ticks) =>
        ticks > 0 ? new TimeSpan(ticks).ToString(@"mm\:ss", System.Globalization.CultureInfo.InvariantCulture) : "00:00";
}

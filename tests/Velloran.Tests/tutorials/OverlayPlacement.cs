namespace Lumvane.Velloran.Tests;

/// <summary>What a lesson's picture hides of what it points at, or of what its step is about.</summary>
static class OverlayPlacement
{
    /// <summary>Looks at the step at rest, and at its "Tap to continue" once that shows.</summary>
    public static List<string> Faults(GameDriver game)
    {
        List<string> faults = [];
        game.Settle();
        string step = $"{game.Tutorials.CurrentStep()} {game.Tutorials.CurrentActivity?.GetType().Name}";
        var overlay = game.Overlay;
        var speech = Boxes(overlay.AvatarTextTooltip.textBg.Object, overlay.TextTooltip.Object)
            .Concat(overlay.AvatarTextTooltip.Avatar.SelectMany(avatar => Boxes(avatar.Object)))
            .ToList();

        // The items and buttons at the ends of the arrow, and the cauldron while it is being taught.
        List<Vector2> shown = [];
        if (overlay.ArrowView.IsActive)
            shown.AddRange(overlay.ArrowView.To is { } to ? [overlay.ArrowView.From, to] : [overlay.ArrowView.From]);
        if (game.Tutorials.CurrentStep() == "Tutorial/Core/Chain38")
            shown.Add(game.PointOf(Scenes.Find("Cauldron")!));

        foreach (var point in shown)
            faults.AddRange(speech.Where(box => box.Contains(point)).Select(_ => $"{step}: the cat's words hide {point}"));

        // Under a window the item bar is out of sight anyway.
        if (game.TopWindow == null)
        {
            var hands = overlay.ArrowView.Object.FindAllBelow<Image>().SelectMany(hand => Boxes(hand.Object)).ToList();
            var itemBar = Scenes.FindFirst<ItemInfoHUDView>()!.Object.FindAllBelow<Label>()
                .Where(label => label.Text != "")
                .SelectMany(label => Boxes(label.Object));
            faults.AddRange(itemBar.Where(words => hands.Exists(words.Overlaps)).Select(words => $"{step}: the hand covers {words}"));
        }

        if (!overlay.Button.IsActive)
            return faults;

        game.Seconds(overlay.HelpTextShowDelay + 0.5f);
        var help = Boxes(overlay.HelpText!).Single();
        if (game.TopWindow == null)
        {
            var items = game.Board.AllCells.Where(cell => cell.item != null)
                .Select(cell => OnScreen(game.CellView(cell.pos.X, cell.pos.Y).Object));
            faults.AddRange(items.Where(help.Overlaps).Select(cell => $"{step}: 'Tap to continue' lies over the item at {cell}"));
        }

        if (help.Intersect(new Rect(Vector2.Zero, Display.Size)) != help)
            faults.Add($"{step}: 'Tap to continue' leaves the screen");

        return faults;
    }

    static IEnumerable<Rect> Boxes(params SceneObject[] parts) => parts.Where(part => part.ActiveInHierarchy).Select(OnScreen);

    static Rect OnScreen(SceneObject part)
    {
        Layout.Resolve();
        var rect = part.Rect;
        Vector2[] corners = [rect.Min, rect.Max, new(rect.Left, rect.Top), new(rect.Right, rect.Bottom)];
        var onScreen = corners.Select(corner => ScreenSpace.ToScreen(part, corner)).ToList();
        return Rect.Between(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
    }
}

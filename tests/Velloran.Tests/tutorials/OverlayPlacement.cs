using SkiaSharp;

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
            if (overlay.HoleView.IsActive)
                faults.AddRange(HalfLit(game, shown, [.. speech, .. hands]).Select(cell => $"{step}: the spotlight half lights the item at {cell}"));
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

            // Words under the cloud are out of sight anyway.
            var words = Scenes.FindAll<Label>()
                .Where(label => label.Text != "" && !label.Object.IsWithin(overlay.Object))
                .SelectMany(label => Boxes(label.Object))
                .Where(box => help.Overlaps(box) && !speech.Exists(cloud => cloud.Contains(box.Center)));
            faults.AddRange(words.Select(box => $"{step}: 'Tap to continue' lies over the words at {box}"));
        }

        if (help.Intersect(new Rect(Vector2.Zero, Display.Size)) != help)
            faults.Add($"{step}: 'Tap to continue' leaves the screen");

        return faults;
    }

    /// <summary>
    /// The cells, beside those at the ends of the arrow, whose item the spotlight neither leaves in the dark nor takes in whole. It
    /// compares the middle of each item with the overlay shown and hidden, leaving out what the cat and the hand cover.
    /// </summary>
    static IEnumerable<Vector2> HalfLit(GameDriver game, List<Vector2> shown, List<Rect> covered)
    {
        using var lit = Renderer.Snapshot();
        game.Overlay.SetVisibility(false);
        using var bare = Renderer.Snapshot();
        game.Overlay.SetVisibility(true);
        using var litPixels = lit.PeekPixels();
        using var barePixels = bare.PeekPixels();

        foreach (var cell in game.Board.AllCells.Where(cell => cell.item != null))
        {
            var box = OnScreen(game.CellView(cell.pos.X, cell.pos.Y).Object);
            if (shown.Exists(box.Contains))
                continue;

            var (seen, touched, bright) = (0, 0, 0);
            for (int i = 0; i < 10; i++)
            {
                for (int j = 0; j < 10; j++)
                {
                    var point = box.Min + box.Size * new Vector2(0.15f + 0.07f * i, 0.15f + 0.07f * j);
                    if (covered.Exists(part => part.Contains(point)))
                        continue;

                    var (x, y) = ((int)point.X, lit.Height - 1 - (int)point.Y);
                    float before = Brightness(barePixels.GetPixelColor(x, y));
                    if (before < 0.15f)
                        continue;

                    seen++;
                    float ratio = Brightness(litPixels.GetPixelColor(x, y)) / before;
                    (touched, bright) = (touched + (ratio >= 0.75f ? 1 : 0), bright + (ratio >= 0.9f ? 1 : 0));
                }
            }

            // The soft edge of a spotlight on the next cell may brush an item lightly.
            if (touched * 100 >= seen * 15 && bright * 100 < seen * 80)
                yield return box.Center;
        }
    }

    static float Brightness(SKColor color) => (0.3f * color.Red + 0.59f * color.Green + 0.11f * color.Blue) / 255;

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

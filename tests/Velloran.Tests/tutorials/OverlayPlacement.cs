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

        var hands = overlay.ArrowView.IsActive
            ? overlay.ArrowView.Object.FindAllBelow<Image>().SelectMany(hand => Boxes(hand.Object)).ToList()
            : [];

        // Under a window the board and the HUD are out of sight anyway.
        if (game.TopWindow == null)
        {
            // The item bar's words, and those of the button in the spotlight: the hand may lie over the dimmed neighbours of
            // that button, but not over its label. A badge's mark is no words.
            if (overlay.ArrowView.IsActive)
            {
                var hole = overlay.HoleView.IsActive ? Boxes(overlay.HoleView.HoleImage.Object).Single() : default;
                var read = Scenes.FindFirst<ItemInfoHUDView>()!.Object.FindAllBelow<Label>()
                    .Where(label => label.Text != "")
                    .SelectMany(label => Boxes(label.Object))
                    .Concat(Scenes.FindFirst<HUDHierarchy>()!.Object.FindAllBelow<Label>()
                        .Where(label => label.Text.Length > 1 && label.Object.ActiveInHierarchy)
                        .Select(Ink)
                        .Where(words => overlay.HoleView.IsActive && hole.Contains(words.Center)))
                    .Distinct();
                faults.AddRange(HandOver(game, read).Select(words => $"{step}: the hand covers the words at {words}"));

                // The fingertip may touch the item in the reward slot, but not hide a part of it, even while it pops in.
                var slot = Scenes.FindAll<MainStorageView>()
                    .Where(view => view.icon.Object.ActiveInHierarchy)
                    .SelectMany(view => Boxes(view.icon.Object))
                    .Select(icon => new Rect(icon.Center - new Vector2(29.5f), new Vector2(59)))
                    .Where(icon => overlay.HoleView.IsActive && hole.Contains(icon.Center));
                faults.AddRange(HandOver(game, slot, 0.01f).Select(icon => $"{step}: the hand covers the item at {icon}"));
            }

            var cells = game.Board.AllCells.Select(cell => OnScreen(game.CellView(cell.pos.X, cell.pos.Y).Object));
            faults.AddRange(cells.Where(cell => speech.Exists(cloud => Covered(cell, cloud) > 0.1f))
                .Select(cell => $"{step}: the cat hides the item at {cell.Center}"));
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
        }

        // Words under the cloud are out of sight anyway; under a window, those of the window and of the bottom bar are read.
        var words = Scenes.FindAll<Label>()
            .Where(label => label.Text != "" && !label.Object.IsWithin(overlay.Object))
            .SelectMany(label => Boxes(label.Object).Select(box => (label.Text, Box: box)))
            .Where(word => help.Overlaps(word.Box) && !speech.Exists(cloud => cloud.Contains(word.Box.Center)));
        faults.AddRange(words.Select(word => $"{step}: 'Tap to continue' lies over \"{word.Text}\" at {word.Box}"));

        // Nor may it crowd the cloud's own last line.
        foreach (var text in new[] { overlay.AvatarTextTooltip.Text, overlay.TextTooltip.Text }.Where(text => text.Object.ActiveInHierarchy))
        {
            var line = text.CaretAt(text.Text.Length);
            var rect = text.Object.Rect;
            var last = Rect.Between(ScreenSpace.ToScreen(text.Object, new Vector2(rect.Left, line.Y)),
                ScreenSpace.ToScreen(text.Object, new Vector2(rect.Right, line.Y + line.Height)));
            last = Rect.Between(Vector2.Min(last.Min, last.Max), Vector2.Max(last.Min, last.Max));
            float gap = MathF.Max(help.Top, last.Top) - MathF.Min(help.Bottom, last.Bottom) - help.Height - last.Height;
            if (gap < 10)
                faults.Add($"{step}: 'Tap to continue' lies {gap:0.#} from the cat's last line");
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

    /// <summary>The boxes in which the hand changes more than a share of the pixels.</summary>
    static IEnumerable<Rect> HandOver(GameDriver game, IEnumerable<Rect> boxes, float most = 0.03f)
    {
        // The ripple of a tap comes and goes; the hand stays.
        var arrow = game.Overlay.ArrowView;
        Image[] hands = [arrow.ArrowImage, arrow.ArrowImageScroll, arrow.ArrowImageScale];
        var colors = hands.Select(hand => hand.Color).ToList();
        using var shown = Renderer.Snapshot();
        foreach (var hand in hands)
            hand.Color = Color.Clear;
        using var bare = Renderer.Snapshot();
        for (int i = 0; i < hands.Length; i++)
            hands[i].Color = colors[i];
        using var shownPixels = shown.PeekPixels();
        using var barePixels = bare.PeekPixels();
        foreach (var box in boxes.ToList())
        {
            var (seen, changed) = (0, 0);
            for (int x = (int)box.Left; x < (int)box.Right; x++)
            {
                for (int y = (int)box.Bottom; y < (int)box.Top; y++)
                {
                    if (x < 0 || y < 0 || x >= shown.Width || y >= shown.Height)
                        continue;
                    seen++;
                    int row = shown.Height - 1 - y;
                    if (MathF.Abs(Brightness(shownPixels.GetPixelColor(x, row)) - Brightness(barePixels.GetPixelColor(x, row))) > 0.1f)
                        changed++;
                }
            }

            if (changed > seen * most)
                yield return box;
        }
    }

    /// <summary>The part of a one-line label that its letters take.</summary>
    static Rect Ink(Label label)
    {
        var box = OnScreen(label.Object);
        float width = MathF.Min(box.Width, label.PreferredWidth * box.Width / label.Object.Rect.Width);
        return new Rect(box.Center.X - width / 2, box.Y, width, box.Height);
    }

    /// <summary>How much of a box another covers, from 0 to 1.</summary>
    static float Covered(Rect box, Rect by)
    {
        var both = box.Intersect(by);
        return both.Width <= 0 || both.Height <= 0 ? 0 : both.Width * both.Height / (box.Width * box.Height);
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

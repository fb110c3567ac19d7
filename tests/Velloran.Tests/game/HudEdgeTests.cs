namespace Lumvane.Velloran.Tests;

public sealed class HudEdgeTests
{
    /// <summary>
    /// On the narrowest window, with offers, doors and merge bonuses all on show, every button and tag of the board's HUD keeps
    /// as much room from the side of the picture as the medallions at the left edge do.
    /// </summary>
    [Fact]
    public void NothingOnTheHudTouchesTheSideOfTheNarrowestWindow()
    {
        using var game = GameDriver.Start();
        game.ReachChapter(6);
        game.StartPromotion("promotion_starter_pack_01");
        GameplayType.fields.ForEach(room => game.Get<RoomsManager>().OpenRoom(room.EnumValue));
        game.Resize(360, 640);
        game.Settle();

        var picture = Scenes.Find("HUD")!.Children[0];
        float scale = picture.WorldScale.X, margin = 24 * scale;
        var parts = Below(picture).Where(part => part.Name == "Tag" || part.Get<Button>() is not null)
            .Where(part => part.ActiveInHierarchy && part.IsVisibleFrom(Camera.Main))
            .ToList();

        Assert.Contains(parts, part => part.Name == "Tag" && part.Path.Contains("Offers"));
        Assert.All(parts, part => Assert.True(
            part.WorldBounds.Left >= picture.WorldBounds.Left + margin && part.WorldBounds.Right <= picture.WorldBounds.Right - margin,
            $"{part.Path} stands {(part.WorldBounds.Left - picture.WorldBounds.Left) / scale:0} and {(picture.WorldBounds.Right - part.WorldBounds.Right) / scale:0} from the sides"));
    }

    static IEnumerable<SceneObject> Below(SceneObject parent) => parent.Children.SelectMany(child => Below(child).Prepend(child));
}

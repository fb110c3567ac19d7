namespace Lumvane.Core.MergeViews;

/// <summary>A room's picture, as tall as the window. In a wider one it goes on in mirror images that sink into the night.</summary>
public sealed class RoomBackdrop : Graphic
{
    public Sprite? Sprite { get; set; }

    public Vector2 PictureSize { get; set; }

    public override void Draw(DrawContext context)
    {
        var frame = Object.Rect;
        if (Sprite == null || frame.IsEmpty)
            return;

        var size = PictureSize * (frame.Height / PictureSize.Y);
        var picture = new Rect(-size / 2, size);
        float spare = (frame.Width - size.X) / 2;
        for (int copy = (int)MathF.Ceiling((spare - 1) / size.X); copy > 0; copy--)
        {
            // Each copy is tucked a little under its neighbour, so that no seam opens between them.
            var pose = Matrix3x2.CreateScale(copy % 2 == 0 ? 1 : -1, 1);
            context.DrawSprite(Sprite, picture, Color, pose * Matrix3x2.CreateTranslation(copy * (size.X - 4), 0));
            context.DrawSprite(Sprite, picture, Color, pose * Matrix3x2.CreateTranslation(-copy * (size.X - 4), 0));
        }

        context.DrawSprite(Sprite, picture, Color);
        if (spare < 1)
            return;

        var dusk = new Rect(size.X / 2, frame.Bottom, MathF.Max(spare, size.X / 3), frame.Height);
        context.DrawSprite(Dusk, dusk, Theme.Night);
        context.DrawSprite(Dusk, dusk, Theme.Night, Matrix3x2.CreateScale(-1, 1));
    }

    Sprite Dusk => field ??= Sprite.Load("board/dusk");
}
